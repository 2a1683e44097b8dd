/*
 * Checks how ControlHints turns placeholders and bindings into words, from a direct call up to a
 * running label. Fill gets the device as an argument, Rebound answers for one control, and
 * HintLabel follows the input the world sees as frames run. Each test starts from its own World(),
 * whose bindings stay at their defaults until the test sets options on it.
 */
namespace Ostrel.Game.Tests.Player;

/// <summary>Hints name the controls of the device the player used last, as bound now.</summary>
public class HintTests
{
    /// <summary>
    /// The text between placeholders passes through unchanged, so each expected string in Cases has
    /// five parts in this order.
    /// </summary>
    private const string Hint = "{Move} | {Aim} | {Fire} | {Skip} | {Pause}";

    // The device, the bindings chosen, and the hint's text.
    public static TheoryData<PlayerDevice, string?, string?, string> Cases => new()
    {
        { PlayerDevice.KeyboardMouse, null, null, "W A S D | Mouse / ↑ ← ↓ → | Right click | Enter | Esc" },
        { PlayerDevice.Gamepad, null, null, "Left stick | Right stick | RB | A | Start" },
        { PlayerDevice.KeyboardMouse, "Move/up", "<Keyboard>/i", "I A S D | Mouse / ↑ ← ↓ → | Right click | Enter | Esc" },
        { PlayerDevice.KeyboardMouse, "Fire/keys", "<Keyboard>/space", "W A S D | Mouse / ↑ ← ↓ → | Space | Enter | Esc" },
        { PlayerDevice.Gamepad, "Move/pad", "<Gamepad>/dpad", "D-pad | Right stick | RB | A | Start" },
        { PlayerDevice.Gamepad, "Fire/pad", "<Gamepad>/leftTrigger", "Left stick | Right stick | LT | A | Start" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hint_names_the_controls_of_the_device_as_bound(PlayerDevice device, string? slot, string? path, string expected)
    {
        var world = World();
        if (slot is not null)
        {
            world.Options.Set(new GameOptions { Bindings = BindingChoices.None.With(slot, path) }, save: false);
        }

        Assert.Equal(expected, ControlHints.Fill(world, Hint, device));
    }

    [Fact]
    public void The_tutorial_names_a_control_as_rebound_and_keeps_its_own_words_for_the_defaults()
    {
        var world = World();
        // Null means there is no rebinding to report, which leaves the caller to use its own
        // wording.
        Assert.Null(ControlHints.Rebound(world, "Move", ControlDevice.Keys));
        Assert.Null(ControlHints.Rebound(world, "Nose", ControlDevice.Pad));

        world.Options.Set(new GameOptions
        {
            Bindings = BindingChoices.None.With("Move/up", "<Keyboard>/i").With("Fire/pad", "<Gamepad>/leftTrigger").With("Pause/keys", "<Keyboard>/p"),
        }, save: false);
        // One changed key out of four returns the whole group. Keys and Mouse give the same
        // answer, while Pad stays null because no pad slot for Move was changed.
        Assert.Equal("I A S D", ControlHints.Rebound(world, "Move", ControlDevice.Keys));
        Assert.Equal("I A S D", ControlHints.Rebound(world, "Move", ControlDevice.Mouse));
        Assert.Null(ControlHints.Rebound(world, "Move", ControlDevice.Pad));
        // "Nose" on the pad reports the control bound in the "Fire/pad" slot.
        Assert.Equal("LT", ControlHints.Rebound(world, "Nose", ControlDevice.Pad));
        Assert.Equal("P", ControlHints.Rebound(world, "Pause", ControlDevice.Keys));
        Assert.Null(ControlHints.Rebound(world, "Aim", ControlDevice.Mouse));
    }

    [Fact]
    public void A_hint_label_follows_the_device_the_player_picks_up()
    {
        var world = World();
        world.Localization.SetText("Test/Move", "English", "Move: {Move}");
        var label = new GameObject(world, "Hint").AddComponent(new TextLabel());
        label.GameObject.AddComponent(new HintLabel { Term = new LocalizedString("Test", "Move") });
        world.RunFrame(1f / 60f);
        Assert.Equal("Move: W A S D", label.Text);

        var pad = world.Input.AddGamepad();
        pad.SetLeftStick(new Vector2(0.8f, 0f));
        world.RunFrame(1f / 60f);
        world.RunFrame(1f / 60f);
        Assert.Equal("Move: Left stick", label.Text);

        // The stick is centred before the key goes down, so the key is the only input held when
        // the label is read again.
        pad.SetLeftStick(Vector2.Zero);
        world.Input.Keyboard.SetKey(Key.D, true);
        world.RunFrame(1f / 60f);
        world.RunFrame(1f / 60f);
        Assert.Equal("Move: W A S D", label.Text);
    }

    private static World World()
    {
        var world = new World();
        world.Localization.AddLanguage("English");
        world.Localization.CurrentLanguage = "English";
        Ostrel.Content.ControlTexts.Register(world.Localization);
        return world;
    }
}
