/*
 * Drives the menus through simulated keyboard, pad and mouse input, then checks the focus, the
 * pages shown, the text on the buttons and the bindings in force. The MenuDriver in d holds the
 * world and the devices, and the helpers at the end add raw presses and look-ups to it. Steps
 * within a test build on each other: the focus or open page that one step leaves is where the next
 * begins, so their order matters. Each test has its own driver, because xUnit builds a new
 * instance for each.
 */
namespace Ostrel.Content.Tests.Menus;

/// <summary>The controls and accessibility pages, by keys alone, by the pad alone and by the mouse alone.</summary>
public sealed class ControlsMenuTests : IDisposable
{
    private readonly MenuDriver d = new();

    public void Dispose() => d.Dispose();

    [Fact]
    public void Right_on_the_language_row_changes_the_language_and_keeps_the_focus()
    {
        OpenSettings();
        d.Press("right");
        Assert.Equal(GameIdentity.Languages[1], d.World.Localization.CurrentLanguage);
        Assert.Equal("LanguageButton", d.Focused);
        // The row wraps: from index 1 the first press goes back to 0 and the second to the last
        // language.
        d.Press("left", "left");
        Assert.Equal(GameIdentity.Languages[^1], d.World.Localization.CurrentLanguage);
        Assert.Equal(11, d.Saved()[3]);
    }

    [Fact]
    public void By_keys_alone_a_key_is_rebound_and_a_conflict_swaps_the_two()
    {
        OpenSettings();
        d.FocusOn("ControlsButton");
        d.Press("enter");
        Assert.True(d.Shown(ControlsPage.Name));
        Assert.False(d.Shown(SettingsPanel.Name));
        Assert.Equal("BindMove_up", d.Focused);

        // Enter on a binding button starts a capture: the button shows an ellipsis and the message
        // appears until a key, a cancel or the time-out ends it.
        d.Press("enter");
        Assert.Equal("…", Cell("BindMove_up"));
        Assert.True(d.Shown("ControlsMessage"));
        PressKey(Key.I);
        Assert.Equal("<Keyboard>/i", d.World.Options.Current.Bindings.PathOf("Move/up"));
        Assert.Equal("I", Cell("BindMove_up"));
        Assert.Equal("BindMove_up", d.Focused);
        Assert.True(d.Shown(ControlsPage.Name), "the key that was bound is not also a menu command");

        // S is Move down's: binding it to Move up gives Move down the I, and the page says so.
        d.Press("enter");
        PressKey(Key.S);
        Assert.Equal("<Keyboard>/s", PathOf("Move/up"));
        Assert.Equal("<Keyboard>/i", PathOf("Move/down"));
        Assert.Contains("Move down", d.Text("ControlsMessage"), StringComparison.Ordinal);

        // Escape cancels a rebinding without leaving the page; the next Escape leaves it.
        d.Press("enter", "escape");
        Assert.Equal("S", Cell("BindMove_up"));
        Assert.True(d.Shown(ControlsPage.Name));
        d.Press("escape");
        Assert.True(d.Shown(SettingsPanel.Name));
        Assert.Equal("ControlsButton", d.Focused);

        // The choice is in options.json.
        Assert.Contains("\\u003CKeyboard\\u003E/i", File.ReadAllText(d.World.Options.FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void By_the_pad_alone_the_nose_gun_moves_to_a_button_and_a_stick_slot_refuses_a_button()
    {
        OpenSettings();
        d.FocusOn("ControlsButton", "pad-down");
        d.Press("pad-a");
        d.FocusOn("BindFire_keys", "pad-down");
        // The pad's slot lies to the right of the keys' slot in the same row, so moving down to
        // the row and then right reaches it.
        d.Press("pad-right");
        Assert.Equal("BindFire_pad", d.Focused);
        d.Press("pad-a");
        PadButton(GamepadButton.ButtonWest);
        Assert.Equal("<Gamepad>/buttonWest", PathOf("Fire/pad"));
        Assert.Equal("X", Cell("BindFire_pad"));

        d.FocusOn("BindFireDirection_up", "pad-up");
        d.Press("pad-right");
        Assert.Equal("BindFireDirection_pad", d.Focused);
        d.Press("pad-a");
        // This slot takes a whole stick, so a button leaves the default right stick in place and
        // the page shows a message.
        PadButton(GamepadButton.ButtonNorth);
        Assert.Equal("<Gamepad>/rightStick", PathOf("FireDirection/pad"));
        Assert.True(d.Shown("ControlsMessage"));

        d.FocusOn("ResetBindingsButton", "pad-down");
        d.Press("pad-a");
        // Comparing with None shows that no choice at all is left, not just that Fire is back; the
        // button then shows RB, the default.
        Assert.Equal(BindingChoices.None, d.World.Options.Current.Bindings);
        Assert.Equal("RB", Cell("BindFire_pad"));
    }

    [Fact]
    public void By_the_mouse_alone_the_page_opens_scrolls_and_rebinds_to_a_mouse_button()
    {
        d.Open("MainMenu");
        d.Click("SettingsButton");
        ScrollTo("ControlsButton");
        d.Click("ControlsButton");
        Assert.True(d.Shown(ControlsPage.Name));
        d.Click("BindMove_up");
        // The button is held for one frame and released in the next, so that the capture sees a
        // press.
        d.World.Input.Mouse.SetButton(MouseButton.Middle, true);
        d.Frames(1);
        d.World.Input.Mouse.SetButton(MouseButton.Middle, false);
        d.Frames(1);
        Assert.Equal("<Mouse>/middleButton", PathOf("Move/up"));

        // A rebinding no press answers ends by itself, so the mouse never gets stuck.
        d.Click("BindMove_up");
        // Turns the time-out from seconds into frames at 60 a second, with 5 to spare: a time-out
        // of 4 would give 245 frames. The binding made above must survive it.
        d.Frames((int)(BindingCapture.TimeOut * 60f) + 5);
        Assert.False(d.Shown("ControlsMessage"));
        Assert.Equal("<Mouse>/middleButton", PathOf("Move/up"));
    }

    [Fact]
    public void The_menus_answer_their_rebound_keys_and_keep_space_and_backspace()
    {
        // Confirm and Back move to F and Q. Below, each old key is tried before its replacement,
        // so the panel's state tells which of the two acted.
        d.World.Options.Set(new GameOptions { Bindings = BindingChoices.None.With("Confirm/keys", "<Keyboard>/f").With("Back/keys", "<Keyboard>/q") }, save: false);
        d.Open("MainMenu");
        d.FocusOn("SettingsButton");
        d.Press("enter");
        Assert.False(d.Shown(SettingsPanel.Name));
        PressKey(Key.F);
        Assert.True(d.Shown(SettingsPanel.Name));
        d.Press("escape");
        Assert.True(d.Shown(SettingsPanel.Name));
        PressKey(Key.Q);
        Assert.False(d.Shown(SettingsPanel.Name));
        // Nothing moves the focus before this press, so it also relies on the closed panel having
        // given the focus back to the settings button.
        d.Press("space");
        Assert.True(d.Shown(SettingsPanel.Name));
        PressKey(Key.Backspace);
        Assert.False(d.Shown(SettingsPanel.Name));
    }

    [Fact]
    public void A_rebound_pause_key_pauses_the_level_and_goes_on_from_the_pause()
    {
        d.World.Options.Set(new GameOptions { Bindings = BindingChoices.None.With("Pause/keys", "<Keyboard>/p") }, save: false);
        d.Open("TestLevel");
        d.Press("escape");
        Assert.False(d.Shown(PausePanel.Name));
        PressKey(Key.P);
        Assert.True(d.Shown(PausePanel.Name));
        PressKey(Key.P);
        Assert.False(d.Shown(PausePanel.Name));
        // A hidden panel alone would not prove that the game goes on; the time scale must be back
        // at 1 too.
        Assert.Equal(1f, d.World.Time.TimeScale, 5);
    }

    [Fact]
    public void The_accessibility_rows_step_with_the_arrows_and_the_keys()
    {
        OpenSettings();
        d.FocusOn("AccessibilityButton");
        d.Press("enter");
        Assert.True(d.Shown(AccessibilityPage.Name));
        Assert.Equal("OptionShakeStrengthButton", d.Focused);
        d.Press("left", "left");
        Assert.Equal(0.8f, d.World.Options.Current.ShakeStrength, 3);
        // The split leaves just the row's own name, so this clicks the row itself, which steps the
        // value up from 0.8 to 0.9. The Down arrow is clicked separately below.
        d.Click("OptionShakeStrengthButton/Up".Split('/')[0]);
        Assert.Equal(0.9f, d.World.Options.Current.ShakeStrength, 3);
        ClickArrow("OptionShakeStrengthButton", "Down");
        Assert.Equal(0.8f, d.World.Options.Current.ShakeStrength, 3);
        d.FocusOn("OptionTextScaleButton");
        d.Press("right", "right", "right", "right", "right");
        Assert.Equal(2f, d.World.Options.Current.TextScale, 3);
        Assert.Equal("OptionTextScaleButton", d.Focused);
    }

    /// <summary>
    /// Reads the label the player sees, not the stored path: a slot bound to buttonWest reads X
    /// here.
    /// </summary>
    private string Cell(string name) => d.World.FindIncludingInactive(name)!.Transform.Find("Name")!.GameObject.GetComponent<TextLabel>()!.Text;

    /// <summary>
    /// Gives the path in force, falling back on the defaults, so it also answers for a slot that
    /// has no choice of its own.
    /// </summary>
    private string? PathOf(string slot) => ControlSlots.PathOf(d.World, ControlSlots.Defaults(d.World), slot);

    /// <summary>
    /// Press and release need a frame between them, because input is read once a frame and a key
    /// set and cleared within one would go unseen. Two more frames pass before the test reads the
    /// result.
    /// </summary>
    private void PressKey(Key key)
    {
        d.World.Input.Keyboard.SetKey(key, true);
        d.Frames(1);
        d.World.Input.Keyboard.SetKey(key, false);
        d.Frames(2);
    }

    private void PadButton(GamepadButton button)
    {
        d.Pad.SetButton(button, true);
        d.Frames(1);
        d.Pad.SetButton(button, false);
        d.Frames(2);
    }

    /// <summary>
    /// Finds the arrow under its own row, so other rows may use the same child names. The pointer
    /// rests on it for a frame before the button goes down, so the press lands on the arrow.
    /// </summary>
    private void ClickArrow(string button, string arrow)
    {
        var rect = d.World.Find(button)!.Transform.Find(arrow)!.GameObject.GetComponent<UIRect>()!;
        d.World.Input.Mouse.SetPosition(rect.LocalPointToScreen(rect.Rect.Center));
        d.Frames(1);
        d.World.Input.Mouse.SetButton(MouseButton.Left, true);
        d.Frames(1);
        d.World.Input.Mouse.SetButton(MouseButton.Left, false);
        d.Frames(1);
    }

    // The wheel scrolls the list until the button shows.
    private void ScrollTo(string name)
    {
        // Scrolls one notch a frame and stops as soon as the button shows, or after 20 notches;
        // the assertion after the loop then reports a button that never came into view.
        for (var i = 0; i < 20 && !d.Shown(name); i++)
        {
            d.World.Input.Mouse.AddScroll(new Vector2(0f, -1f));
            d.Frames(1);
        }

        Assert.True(d.Shown(name));
    }

    private void OpenSettings()
    {
        d.Open("MainMenu");
        d.FocusOn("SettingsButton");
        d.Press("enter");
        // Tests press keys straight after this call, so the page must open with the focus on the
        // language row.
        Assert.Equal("LanguageButton", d.Focused);
    }
}
