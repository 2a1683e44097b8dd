/*
 * Feeds simulated keyboard, mouse and gamepad input through a world and checks what the player's
 * actions report. The usual path is to build a Consumer, which subscribes and enables its own
 * action set, then change a device's state and run a frame, since the tests read a change only
 * after the frame that follows it. Sticks also pass through the dead zones and curve held in the
 * world's options. The last tests cover the action set itself: separate copies, callback objects
 * and lookup by name or binding.
 */
namespace Ostrel.Game.Tests.Player;

/// <summary>The player's action set, driven through real devices the way a component consumes it.</summary>
public class ControlsActionTests
{
    /// <summary>A consumer as the components are: it keeps the last value each action reported.</summary>
    private sealed class Consumer
    {
        /// <summary>
        /// The handlers are attached before Enable, so no report can be missed. Move and Aim change
        /// only when Performed is raised and otherwise keep their last value, so a release must
        /// itself be reported or the craft would go on moving.
        /// </summary>
        public Consumer(World world)
        {
            Actions = new PlayerInputActions(world);
            var controls = Actions.PlayerControls;
            controls.Move.Performed += c => { Move = c.ReadVector2(); MoveEvents++; };
            controls.FireDirection.Performed += c => Aim = c.ReadVector2();
            controls.Fire.Started += _ => FireStarts++;
            Actions.Enable();
        }

        public PlayerInputActions Actions { get; }

        public Vector2 Move { get; private set; }

        public int MoveEvents { get; private set; }

        public Vector2 Aim { get; private set; }

        public int FireStarts { get; private set; }
    }

    /// <summary>
    /// Each axis is the sum of its two keys, so opposite keys cancel: W, S and D leave (1, 0).
    /// Diagonals keep both full components, which makes W with D (1, 1) and not a vector of length
    /// 1. The last row shows that the two composites do not disturb each other.
    /// </summary>
    public static TheoryData<Key[], Vector2, Vector2> Keys => new()
    {
        // keys held → the move composite (W A S D, unnormalised) and the aim composite (arrows)
        { [Key.W], new Vector2(0f, 1f), Vector2.Zero },
        { [Key.W, Key.D], new Vector2(1f, 1f), Vector2.Zero },
        { [Key.S, Key.A], new Vector2(-1f, -1f), Vector2.Zero },
        { [Key.W, Key.S], Vector2.Zero, Vector2.Zero },
        { [Key.W, Key.S, Key.D], new Vector2(1f, 0f), Vector2.Zero },
        { [Key.A, Key.D, Key.S], new Vector2(0f, -1f), Vector2.Zero },
        { [Key.UpArrow], Vector2.Zero, new Vector2(0f, 1f) },
        { [Key.RightArrow, Key.DownArrow], Vector2.Zero, new Vector2(1f, -1f) },
        { [Key.LeftArrow, Key.RightArrow], Vector2.Zero, Vector2.Zero },
        { [Key.W, Key.LeftArrow], new Vector2(0f, 1f), new Vector2(-1f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void Letter_keys_move_and_arrow_keys_aim(Key[] keys, Vector2 move, Vector2 aim)
    {
        var world = new World();
        var consumer = new Consumer(world);
        foreach (var key in keys)
        {
            world.Input.Keyboard.SetKey(key, true);
        }

        world.RunFrame(ControlsFixture.Frame);

        Assert.Equal(move, consumer.Move);
        Assert.Equal(aim, consumer.Aim);
    }

    [Fact]
    public void Releasing_the_keys_reports_a_final_zero_that_stays()
    {
        var world = new World();
        var consumer = new Consumer(world);
        world.Input.Keyboard.SetKey(Key.W, true);
        world.Input.Keyboard.SetKey(Key.D, true);
        world.RunFrame(ControlsFixture.Frame);
        world.Input.Keyboard.SetKey(Key.D, false);
        world.RunFrame(ControlsFixture.Frame);
        Assert.Equal(new Vector2(0f, 1f), consumer.Move);

        world.Input.Keyboard.ReleaseAll();
        world.RunFrame(ControlsFixture.Frame);
        var events = consumer.MoveEvents;
        for (var i = 0; i < 5; i++)
        {
            world.RunFrame(ControlsFixture.Frame);
        }

        Assert.Equal(Vector2.Zero, consumer.Move);
        // The three reports are (1, 1) for W and D together, (0, 1) once D is up and (0, 0) after
        // the release. Two keys set before the same frame give one report, and the five idle
        // frames add none, so an unchanged value is not reported again.
        Assert.Equal(3, events);
        Assert.Equal(events, consumer.MoveEvents);
    }

    /// <summary>
    /// Half way through the range, (0.525 - 0.125) / 0.8 gives 0.5. Only the length is remapped and
    /// the direction stays, so (3, 4), of length 5, is capped to length 1 and becomes (0.6, 0.8).
    /// Both sticks get the same deflection because their dead zones are equal here.
    /// </summary>
    public static TheoryData<Vector2, Vector2> StickDeflections => new()
    {
        // With both dead zones at 0.125: below it nothing; the length is remapped from [0.125, 0.925] to [0, 1] and capped.
        { new Vector2(0.1f, 0f), Vector2.Zero },
        { new Vector2(0f, 0.525f), new Vector2(0f, 0.5f) },
        { new Vector2(-0.925f, 0f), new Vector2(-1f, 0f) },
        { new Vector2(0f, -1f), new Vector2(0f, -1f) },
        { new Vector2(3f, 4f), new Vector2(0.6f, 0.8f) },
    };

    [Theory]
    [MemberData(nameof(StickDeflections))]
    public void Sticks_pass_through_the_dead_zone(Vector2 deflection, Vector2 expected)
    {
        var world = new World();
        world.Options.Set(new GameOptions { LeftStickDeadZone = 0.125f, RightStickDeadZone = 0.125f }, save: false);
        var consumer = new Consumer(world);
        var pad = world.Input.AddGamepad();
        pad.SetLeftStick(deflection);
        pad.SetRightStick(deflection);
        world.RunFrame(ControlsFixture.Frame);

        Assert.Equal(expected.X, consumer.Move.X, 1e-4f);
        Assert.Equal(expected.Y, consumer.Move.Y, 1e-4f);
        Assert.Equal(expected.X, consumer.Aim.X, 1e-4f);
        Assert.Equal(expected.Y, consumer.Aim.Y, 1e-4f);
    }

    // The stick's deflection, and what the left (move) and right (aim) sticks read with the default
    // dead zones 0.15 and 0.2 and the outer edge 0.925, linear and squared.
    [Theory]
    [InlineData(0.14f, StickCurve.Linear, 0f, 0f)]
    [InlineData(0.18f, StickCurve.Linear, 0.0387f, 0f)]
    [InlineData(0.5f, StickCurve.Linear, 0.4516f, 0.4138f)]
    [InlineData(0.5f, StickCurve.Squared, 0.2039f, 0.1712f)]
    [InlineData(0.925f, StickCurve.Squared, 1f, 1f)]
    public void Each_stick_has_its_own_dead_zone_and_the_curve_the_player_chose(float deflection, StickCurve curve, float move, float aim)
    {
        var world = new World();
        var consumer = new Consumer(world);
        var pad = world.Input.AddGamepad();
        world.RunFrame(ControlsFixture.Frame);
        // Set after a frame has already run, so the curve has to be picked up in play. Only the
        // curve is given, which leaves both dead zones at their defaults.
        world.Options.Set(new GameOptions { StickCurve = curve }, save: false);
        pad.SetLeftStick(new Vector2(0f, deflection));
        pad.SetRightStick(new Vector2(deflection, 0f));
        world.RunFrame(ControlsFixture.Frame);

        // For a deflection of 0.5 the left stick reads (0.5 - 0.15) / 0.775 = 0.4516 and the right
        // (0.5 - 0.2) / 0.725 = 0.4138. The squared curve is applied after this remapping, giving
        // 0.2039 and 0.1712. At 0.18 only the left stick is past its dead zone.
        Assert.Equal(move, consumer.Move.Y, 1e-3f);
        Assert.Equal(aim, consumer.Aim.X, 1e-3f);
    }

    [Fact]
    public void A_dead_zone_changed_in_play_holds_from_the_next_frame()
    {
        var world = new World();
        var consumer = new Consumer(world);
        var pad = world.Input.AddGamepad();
        pad.SetRightStick(new Vector2(0.3f, 0f));
        world.RunFrame(ControlsFixture.Frame);
        Assert.NotEqual(Vector2.Zero, consumer.Aim);

        world.Options.Set(new GameOptions { RightStickDeadZone = 0.35f }, save: false);
        // Pushed further than before, from 0.3 to 0.32, so the drop to zero can only come from the
        // new dead zone of 0.35. With the default 0.2 this deflection would still aim.
        pad.SetRightStick(new Vector2(0.32f, 0f));
        world.RunFrame(ControlsFixture.Frame);
        Assert.Equal(Vector2.Zero, consumer.Aim);
    }

    [Fact]
    public void Fire_starts_once_per_press_of_either_button()
    {
        var world = new World();
        var consumer = new Consumer(world);
        var pad = world.Input.AddGamepad();

        world.Input.Mouse.SetButton(MouseButton.Right, true);
        world.RunFrame(ControlsFixture.Frame);
        world.RunFrame(ControlsFixture.Frame);
        Assert.Equal(1, consumer.FireStarts);

        // The release gets a frame of its own, so the action has ended before the shoulder button
        // begins a new press. Holding the first button for two frames counted once.
        world.Input.Mouse.SetButton(MouseButton.Right, false);
        world.RunFrame(ControlsFixture.Frame);
        pad.SetButton(GamepadButton.RightShoulder, true);
        world.RunFrame(ControlsFixture.Frame);
        Assert.Equal(2, consumer.FireStarts);
    }

    [Fact]
    public void Every_copy_is_its_own_and_reads_only_while_enabled()
    {
        var world = new World();
        var enabled = new Consumer(world);
        var disabled = new Consumer(world);
        // The Consumer's constructor enables its actions, so this copy has to be turned off
        // explicitly. Both copies listen to the same keyboard, and the key must reach only the
        // other one.
        disabled.Actions.Disable();

        world.Input.Keyboard.SetKey(Key.D, true);
        world.RunFrame(ControlsFixture.Frame);

        Assert.Equal(new Vector2(1f, 0f), enabled.Move);
        Assert.Equal(Vector2.Zero, disabled.Move);
        Assert.False(disabled.Actions.PlayerControls.enabled);
        Assert.True(enabled.Actions.PlayerControls.enabled);
        Assert.Same(enabled.Actions.asset, enabled.Actions.PlayerControls.Move.Map.Asset);
        Assert.False(enabled.Actions.Contains(disabled.Actions.PlayerControls.Move));
    }

    /// <summary>
    /// Writes down each callback as the action's name and its phase, such as "Move Performed", so a
    /// test can tell which object was called and for what.
    /// </summary>
    private sealed class Recorder : PlayerInputActions.IPlayerControlsActions
    {
        public List<string> Calls { get; } = [];

        public void OnMove(InputAction.CallbackContext context) => Calls.Add("Move " + context.Phase);

        public void OnFireDirection(InputAction.CallbackContext context) => Calls.Add("FireDirection " + context.Phase);

        public void OnFire(InputAction.CallbackContext context) => Calls.Add("Fire " + context.Phase);
    }

    [Fact]
    public void SetCallbacks_moves_the_handlers_to_the_new_object()
    {
        var world = new World();
        var actions = new PlayerInputActions(world);
        var first = new Recorder();
        var second = new Recorder();
        // Each call replaces the registered object instead of adding to it, so first hears nothing
        // once second is set, and null removes second without a successor. The up arrow is pressed
        // only after that, which is why no FireDirection entry may appear.
        actions.PlayerControls.SetCallbacks(first);
        actions.PlayerControls.SetCallbacks(second);
        actions.Enable();

        world.Input.Keyboard.SetKey(Key.W, true);
        world.RunFrame(ControlsFixture.Frame);
        actions.PlayerControls.SetCallbacks(null);
        world.Input.Keyboard.SetKey(Key.UpArrow, true);
        world.RunFrame(ControlsFixture.Frame);

        Assert.Empty(first.Calls);
        Assert.Contains("Move Performed", second.Calls);
        Assert.DoesNotContain(second.Calls, c => c.StartsWith("FireDirection", StringComparison.Ordinal));
    }

    [Fact]
    public void Actions_are_found_by_name_or_fail_clearly()
    {
        var actions = new PlayerInputActions(new World());

        Assert.Same(actions.PlayerControls.Fire, actions.FindAction("PlayerControls/Fire"));
        // An unknown name gives null by default and throws only when the caller asks for it, so
        // callers using the short form have to check the result.
        Assert.Null(actions.FindAction("Jump"));
        Assert.Throws<ArgumentException>(() => actions.FindAction("Jump", throwIfNotFound: true));
        Assert.Equal(14, actions.bindings.Count());
        // The result is a zero-based position, and the action that owns the binding comes back
        // through the out parameter. Adding or reordering bindings changes both this 5 and the
        // total of 14.
        Assert.Equal(5, actions.FindBinding(new InputBinding { Path = "<Gamepad>/leftStick" }, out var move));
        Assert.Same(actions.PlayerControls.Move, move);
    }
}
