/*
 * Checks that a binding chosen in the options replaces the described binding with the same slot,
 * and that an unfit choice leaves the described one in place. A choice reaches the action set in
 * two ways: through Rebound, which sets the options before the set is built, or through
 * Options.Set while the world is running. Press then holds an input for one frame and releases it
 * in the next, and the tests read the fixture's events and log.
 */
namespace Ostrel.Engine.Tests.Input;

/// <summary>Bindings the player chose, by slot, take the place of the described ones; choices that do not fit are ignored.</summary>
public class RebindingTests
{
    /// <summary>
    /// Twelve of the fifteen bindings have a slot. The two composites have none, and Fire's two pad
    /// bindings share the name Fire/pad only once: the right shoulder holds it, the right trigger
    /// stays without.
    /// </summary>
    [Fact]
    public void Every_rebindable_binding_has_its_slot_and_a_composite_has_none()
    {
        var f = new ActionFixture();
        Assert.Equal(
            ["Move/up", "Move/down", "Move/left", "Move/right", "FireDirection/pad", "FireDirection/up", "FireDirection/down",
             "FireDirection/left", "FireDirection/right", "Fire/keys", "Fire/pad", "Move/pad"],
            f.Actions.ActionMaps[0].Bindings.Where(b => b.Slot is not null).Select(b => b.Slot));
        Assert.All(f.Actions.ActionMaps[0].Bindings.Where(b => b.IsComposite), b => Assert.Null(b.Slot));
    }

    // What the rebound slot's old input and its new input press, and what the action reports.
    public static TheoryData<string, string, Action<World, bool>, Action<World, bool>, string> Rebinds => new()
    {
        { "Move/up", "<Keyboard>/i", (w, d) => w.Input.Keyboard.SetKey(Key.W, d), (w, d) => w.Input.Keyboard.SetKey(Key.I, d), "Move" },
        { "Fire/keys", "<Keyboard>/space", (w, d) => w.Input.Mouse.SetButton(MouseButton.Right, d), (w, d) => w.Input.Keyboard.SetKey(Key.Space, d), "Fire" },
        { "Fire/keys", "<Mouse>/leftButton", (w, d) => w.Input.Mouse.SetButton(MouseButton.Right, d), (w, d) => w.Input.Mouse.SetButton(MouseButton.Left, d), "Fire" },
        { "Fire/pad", "<Gamepad>/buttonSouth", (w, d) => w.Input.Gamepads[0].SetButton(GamepadButton.RightShoulder, d), (w, d) => w.Input.Gamepads[0].SetButton(GamepadButton.ButtonSouth, d), "Fire" },
        { "Move/pad", "<Gamepad>/dpad", (w, d) => w.Input.Gamepads[0].SetLeftStick(d ? Vector2.UnitY : Vector2.Zero), (w, d) => w.Input.Gamepads[0].SetButton(GamepadButton.DpadUp, d), "Move" },
    };

    [Theory]
    [MemberData(nameof(Rebinds))]
    public void A_rebound_action_answers_its_new_input_and_no_longer_its_old_one(string slot, string path, Action<World, bool> old, Action<World, bool> chosen, string action)
    {
        // Runs the same case with the choice made before the set exists and with it made after a
        // frame has run, since both must give the same result.
        foreach (var reboundWhileRunning in new[] { false, true })
        {
            var f = reboundWhileRunning ? new ActionFixture() : Rebound(slot, path);
            f.World.Input.AddGamepad();
            f.Frame();
            if (reboundWhileRunning)
            {
                // Copying the current options with only Bindings replaced leaves the other options
                // as they are.
                f.World.Options.Set(f.World.Options.Current with { Bindings = BindingChoices.None.With(slot, path) }, save: false);
            }

            // The old input goes first, while the journal holds nothing for this action, so any
            // event found would come from the replaced binding.
            Press(f, old);
            Assert.DoesNotContain(f.Events, e => e.Action == action);

            Press(f, chosen);
            // The pattern takes in both phases, so this reads as the action, and either phase, and
            // a value. Asking for a value other than zero rules out the event a release reports.
            Assert.Contains(f.Events, e => e.Action == action && e.Phase is InputActionPhase.Started or InputActionPhase.Performed && e.Value != Vector2.Zero);
            Assert.Empty(f.Log.Lines);
        }
    }

    [Fact]
    public void The_other_bindings_keep_theirs_and_going_back_to_the_default_restores_the_old_input()
    {
        var f = Rebound("Move/up", "<Keyboard>/i");
        Press(f, (w, d) => w.Input.Keyboard.SetKey(Key.D, d));
        // D was not rebound and still gives right, then zero on release, since a pass-through
        // action reports the return to rest as well.
        Assert.Equal([Vector2.UnitX, Vector2.Zero], f.Performed("Move"));

        f.World.Options.Set(f.World.Options.Current with { Bindings = BindingChoices.None }, save: false);
        // Without this the two values from the D key would still lead the list compared below.
        f.Events.Clear();
        Press(f, (w, d) => w.Input.Keyboard.SetKey(Key.W, d));
        Assert.Equal([Vector2.UnitY, Vector2.Zero], f.Performed("Move"));
    }

    /// <summary>
    /// What fits depends on the slot: a composite part wants a key or mouse button, Move/pad a
    /// stick, and Fire/pad a button. The last two rows fail earlier, as their paths cannot be
    /// resolved to a control at all.
    /// </summary>
    [Theory]
    [InlineData("Move/up", "<Gamepad>/buttonSouth", "not a key or a mouse button")]
    [InlineData("Move/up", "<Mouse>/position", "not a control a player presses")]
    [InlineData("Move/pad", "<Gamepad>/buttonSouth", "not a stick")]
    [InlineData("Fire/pad", "<Gamepad>/leftStick", "a stick, not a button")]
    [InlineData("Fire/keys", "<Keyboard>/noSuchKey", "names no control")]
    [InlineData("Fire/keys", "w", "not a control path")]
    public void A_choice_that_does_not_fit_keeps_the_default_and_is_said_once(string slot, string path, string said)
    {
        var f = Rebound(slot, path);
        // A second set with the same description and a later change of an unrelated option both
        // give the bad choice another chance to be reported; the log must still hold one line.
        var second = f.World.Input.CreateActions(ActionFixture.Description);
        second.Enable();
        f.World.Input.AddGamepad();
        f.Frame();
        f.World.Options.Set(f.World.Options.Current with { MasterVolume = 0.5f }, save: false);
        f.Frame();

        var line = Assert.Single(f.Log.Lines);
        Assert.Contains(said, line.Message, StringComparison.Ordinal);
        Assert.Contains(slot, line.Message, StringComparison.Ordinal);
        var described = f.Actions.ActionMaps[0].Bindings.First(b => b.Slot == slot).Path;
        // A slot begins with its action's name, so Fire/pad is cut at index 4 to look up Fire.
        Assert.Contains(f.Actions.FindAction(slot[..slot.IndexOf('/', StringComparison.Ordinal)])!.Bindings, b => b.Path == described);
    }

    private static ActionFixture Rebound(string slot, string path)
    {
        // The choice is in force before the set is built, as when the options were loaded at start.
        var world = new World();
        world.Options.Set(new GameOptions { Bindings = BindingChoices.None.With(slot, path) }, save: false);
        return new ActionFixture(world);
    }

    /// <summary>
    /// Both halves need their own frame: without the first the press would never be read, and
    /// without the second the input would still be held for the next step.
    /// </summary>
    private static void Press(ActionFixture f, Action<World, bool> input)
    {
        input(f.World, true);
        f.Frame();
        input(f.World, false);
        f.Frame();
    }
}
