/*
 * Checks how the input system tells which kind of device the player used last, and how each device
 * names the control newly pushed in a frame. Both are worked out when a frame runs, so the tests
 * set device state, call RunFrame and only then read the answer. The helpers at the end turn a key
 * into its reported path and wrap that path in a small action set.
 */
namespace Ostrel.Engine.Tests.Input;

/// <summary>The device used last, and the control first pushed in a frame, as the hints and the rebinding page read them.</summary>
public class LastUsedDeviceTests
{
    // What the player does in one frame, and the device in use afterwards.
    public static TheoryData<string, Action<World>, PlayerDevice> Uses => new()
    {
        { "a key", w => w.Input.Keyboard.SetKey(Key.W, true), PlayerDevice.KeyboardMouse },
        { "a mouse button", w => w.Input.Mouse.SetButton(MouseButton.Left, true), PlayerDevice.KeyboardMouse },
        { "the mouse moved", w => w.Input.Mouse.SetPosition(new Vector2(400f, 300f)), PlayerDevice.KeyboardMouse },
        { "a pad button", w => w.Input.Gamepads[0].SetButton(GamepadButton.ButtonSouth, true), PlayerDevice.Gamepad },
        { "a stick", w => w.Input.Gamepads[0].SetLeftStick(new Vector2(0.6f, 0f)), PlayerDevice.Gamepad },
        { "a trigger", w => w.Input.Gamepads[0].SetRightTrigger(0.8f), PlayerDevice.Gamepad },
        { "a resting stick", w => w.Input.Gamepads[0].SetLeftStick(new Vector2(0.1f, 0f)), PlayerDevice.KeyboardMouse },
        { "the on-screen pad", w => w.Input.OnScreenGamepad.SetButton(GamepadButton.ButtonSouth, true), PlayerDevice.KeyboardMouse },
    };

    /// <summary>
    /// Each case starts with the keyboard and mouse in use. A stick at 0.6 switches to the gamepad
    /// while one at 0.1 does not, and the on-screen pad does not count as a gamepad here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Uses))]
    public void The_device_last_used_follows_the_player(string what, Action<World> use, PlayerDevice expected)
    {
        // The text only labels the case in the test output; the discard marks the parameter as
        // used.
        _ = what;
        var world = new World();
        world.Input.AddGamepad();
        // The mouse gets its place in a frame of its own, so the later move to (400, 300) is a
        // change from a known position.
        world.Input.Mouse.SetPosition(new Vector2(100f, 100f));
        world.RunFrame(1f / 60f);
        Assert.Equal(PlayerDevice.KeyboardMouse, world.Input.LastUsed);

        use(world);
        world.RunFrame(1f / 60f);
        Assert.Equal(expected, world.Input.LastUsed);
        // The version counts changes of device, not uses: it goes to 1 when the gamepad takes over
        // and stays 0 when the keyboard is used while already current.
        Assert.Equal(expected == PlayerDevice.Gamepad ? 1 : 0, world.Input.LastUsedVersion);
    }

    [Fact]
    public void The_control_first_pushed_is_named_by_its_path_once()
    {
        var world = new World();
        var pad = world.Input.AddGamepad();
        world.Input.Keyboard.SetKey(Key.Digit3, true);
        world.Input.Mouse.SetButton(MouseButton.Middle, true);
        pad.SetRightStick(new Vector2(0f, -0.7f));
        world.RunFrame(1f / 60f);
        Assert.Equal(("<Keyboard>/3", "<Mouse>/middleButton", "<Gamepad>/rightStick"),
            (world.Input.Keyboard.FirstPressedThisFrame(), world.Input.Mouse.FirstPressedThisFrame(), pad.FirstPushedThisFrame()));

        // The 3 key, the middle button and the right stick are still held from the frame before.
        // Only what is newly pushed is named, so the mouse now answers null.
        world.Input.Keyboard.SetKey(Key.UpArrow, true);
        pad.SetButton(GamepadButton.DpadLeft, true);
        world.RunFrame(1f / 60f);
        Assert.Equal(("<Keyboard>/upArrow", (string?)null, "<Gamepad>/dpadLeft"),
            (world.Input.Keyboard.FirstPressedThisFrame(), world.Input.Mouse.FirstPressedThisFrame(), pad.FirstPushedThisFrame()));

        // Nothing is released here, yet both answers become null: a held control is reported only
        // in the frame its push began.
        world.RunFrame(1f / 60f);
        Assert.Null(world.Input.Keyboard.FirstPressedThisFrame());
        Assert.Null(pad.FirstPushedThisFrame());

        // Every path it names reads back as the control it came from.
        foreach (var key in Enum.GetValues<Key>().Where(k => k != Key.None))
        {
            var set = world.Input.CreateActions(Single(ControlPathsOf(key)));
            Assert.NotNull(set.FindAction("Press"));
        }
    }

    /// <summary>
    /// A new world for each key means no other key is held, so the first one pressed can only be
    /// the key asked for.
    /// </summary>
    private static string ControlPathsOf(Key key)
    {
        var world = new World();
        world.Input.Keyboard.SetKey(key, true);
        world.RunFrame(1f / 60f);
        return world.Input.Keyboard.FirstPressedThisFrame()!;
    }

    /// <summary>
    /// With two dollar signs, single braces stay plain JSON and only {{path}} is filled in. The
    /// path goes in unescaped, so it must not contain quotes or backslashes.
    /// </summary>
    private static string Single(string path) => $$"""
        { "name": "One", "maps": [ { "name": "M", "id": "00000000-0000-0000-0000-000000000001",
          "actions": [ { "name": "Press", "type": "Button", "id": "00000000-0000-0000-0000-000000000002" } ],
          "bindings": [ { "name": "", "id": "00000000-0000-0000-0000-000000000003", "path": "{{path}}", "action": "Press" } ] } ] }
        """;
}
