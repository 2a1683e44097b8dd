/*
 * Drives a FocusGroup through simulated keys, pads and mouse, then compares the focused button,
 * its look and the recorded clicks with what is expected. Most tests build a Menu, which lays out
 * a column of buttons on a UIFixture canvas, adds the group after them and runs one frame so that
 * the focus is in place. Device state set by a test takes effect when a frame runs, so input comes
 * first, then Frame, then the assertions. Menu.Press wraps that order, and its static form serves
 * the grid test, which has no Menu. The last test covers VerticalLayout and uses the fixture
 * alone.
 */
namespace Ostrel.Engine.Tests.UI;

/// <summary>Keyboard and gamepad focus: moving it, choosing, going back, and which panel listens.</summary>
public class FocusTests
{
    [Theory]
    [InlineData("down", "B")]
    [InlineData("down down", "C")]
    [InlineData("down down down", "A")] // wraps round at the bottom
    [InlineData("up", "C")]
    [InlineData("tab tab", "C")]
    [InlineData("shift-tab", "C")]
    [InlineData("pad-down", "B")]
    [InlineData("stick-down stick-down", "C")]
    [InlineData("pad-up", "C")]
    public void Keys_and_the_gamepad_move_the_focus_down_a_column(string presses, string expected)
    {
        var f = new Menu();
        f.Press(presses);
        Assert.Equal(expected, f.Group.Focused!.GameObject.Name);
        // Counting over the whole column catches a button that kept its focus flag after the focus
        // moved on.
        Assert.Equal(1, f.Buttons.Count(b => b.HasFocus));
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("space")]
    [InlineData("pad-a")]
    public void Enter_space_and_a_click_the_focused_button(string press)
    {
        var f = new Menu();
        // Moving to B first shows that the click follows the focus: a press that chose the first
        // button would record A.
        f.Press("down " + press);
        Assert.Equal(["B"], f.Clicks);
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("backspace")]
    [InlineData("pad-b")]
    public void Escape_and_b_go_back(string press)
    {
        var f = new Menu();
        var cancelled = 0;
        f.Group.Cancelled += () => cancelled++;
        f.Press(press);
        Assert.Equal(1, cancelled);
        // Going back must not also choose the focused button, A.
        Assert.Empty(f.Clicks);
    }

    [Fact]
    public void The_first_selected_button_has_the_focus_on_opening_or_the_first_shown_one_when_it_is_hidden()
    {
        var f = new Menu(first: "B");
        Assert.Equal("B", f.Group.Focused!.GameObject.Name);

        // The preferred button is itself hidden here, so the group has to pass over A and take the
        // next shown one.
        var g = new Menu(first: "A", hide: "A");
        Assert.Equal("B", g.Group.Focused!.GameObject.Name);

        // A focused button that is hidden hands the focus on.
        g.Find("B").GameObject.SetActive(false);
        // The test runs a frame between hiding B and reading the focus, so the group can notice
        // that its button has gone.
        g.Frame();
        Assert.Equal("C", g.Group.Focused!.GameObject.Name);
    }

    [Fact]
    public void The_focused_button_is_drawn_in_the_focus_colour_and_larger_and_gets_its_look_back()
    {
        var f = new Menu();
        var a = f.Find("A");
        // The tint goes on the button's own Image, replacing the ButtonColor given by Menu, so the
        // group has to restore that colour when the focus leaves.
        Assert.Equal(f.Group.FocusColor, a.GetComponent<Image>()!.Color);
        Assert.Equal(f.Group.FocusScale, a.Transform.LocalScale.X, 4);

        f.Press("down");
        Assert.Equal(Menu.ButtonColor, a.GetComponent<Image>()!.Color);
        Assert.Equal(1f, a.Transform.LocalScale.X, 4);
        Assert.Equal(f.Group.FocusColor, f.Find("B").GetComponent<Image>()!.Color);
    }

    [Theory]
    [InlineData("right", "G1")]
    [InlineData("down", "G3")]
    [InlineData("right right right", "G0")] // wraps to the start of the same row
    [InlineData("down right", "G4")]
    [InlineData("up", "G3")]
    public void In_a_grid_the_focus_moves_to_the_nearest_button_that_way(string presses, string expected)
    {
        var f = new UIFixture();
        var group = f.CanvasObject.AddComponent(new FocusGroup());
        for (var i = 0; i < 6; i++)
        {
            // Column is i % 3 and row is i / 3, with y growing upward. G4 has column 1 and row 1,
            // so it sits at (500, 650), right of G3 and below G1. The top row is G0 to G2, which
            // is why a third "right" from G0 comes back to G0, and "up" from G0 wraps to G3.
            var rect = f.Rect("G" + i, Vector2.Zero, new Vector2(200f + (300f * (i % 3)), 800f - (150f * (i / 3))), new Vector2(250f, 100f));
            rect.GameObject.AddComponent(new Image());
            rect.GameObject.AddComponent(new Button());
        }

        // No frame has run on this canvas yet, so the focus is placed by hand and the presses
        // start from G0.
        group.FocusFirst();
        Menu.Press(f, presses);
        Assert.Equal(expected, group.Focused!.GameObject.Name);
    }

    [Fact]
    public void A_dialog_opened_over_a_menu_takes_the_keys_and_gives_them_back_when_it_closes()
    {
        var f = new Menu();
        var dialog = new GameObject(f.Ui.World, "Dialog", f.Ui.CanvasObject.Transform);
        dialog.AddComponent(new UIRect()).Stretch();
        // The dialog is hidden before its group is added, so the menu is still the one listening
        // when the first "down" arrives.
        dialog.SetActive(false);
        var dialogGroup = dialog.AddComponent(new FocusGroup());
        // The dialog hangs under the canvas object that carries the menu's group, so Yes is a
        // descendant of both groups' objects.
        var yes = f.Ui.Rect("Yes", Vector2.Zero, new Vector2(900f, 100f), new Vector2(200f, 80f), dialog);
        yes.GameObject.AddComponent(new Image());
        var yesClicks = 0;
        yes.GameObject.AddComponent(new Button()).Clicked += () => yesClicks++;
        // Closing is left to this handler: the group reports the cancel, and hiding the dialog is
        // what returns the keys to the menu.
        dialogGroup.Cancelled += () => dialog.SetActive(false);
        f.Find("B").Clicked += () => dialog.SetActive(true);

        // The Enter that opens the dialog does not also choose in it.
        f.Press("down enter");
        Assert.True(dialogGroup.IsTop);
        Assert.Equal(0, yesClicks);
        Assert.Equal("Yes", dialogGroup.Focused!.GameObject.Name);

        // The menu below hears nothing while the dialog is open.
        f.Press("down");
        Assert.Equal("B", f.Group.Focused!.GameObject.Name);

        // The menu kept B focused while it was covered. The next Enter therefore clicks B and
        // opens the dialog a second time, and the Enter after that clicks Yes, which makes one Yes
        // click in the whole test.
        f.Press("escape");
        Assert.True(f.Group.IsTop);
        Assert.Equal("B", f.Group.Focused!.GameObject.Name);
        f.Press("enter");
        Assert.True(dialog.ActiveSelf);
        f.Press("enter");
        Assert.Equal(1, yesClicks);
    }

    [Theory]
    [InlineData(true, "C")]
    [InlineData(false, "A")]
    public void A_group_shown_again_keeps_its_focus_unless_it_starts_afresh_each_time(bool remember, string expected)
    {
        var f = new Menu();
        f.Group.RememberFocus = remember;
        f.Press("down down");
        f.Ui.CanvasObject.SetActive(false);
        f.Frame();
        // Hiding the canvas takes away the focus flag and the enlarged scale whether or not the
        // group remembers. What RememberFocus decides is where the focus lands when the canvas is
        // shown again.
        Assert.False(f.Find("C").HasFocus);
        Assert.Equal(1f, f.Find("C").Transform.LocalScale.X, 4);

        f.Ui.CanvasObject.SetActive(true);
        f.Frame();
        Assert.Equal(expected, f.Group.Focused!.GameObject.Name);
        Assert.Equal(f.Group.FocusScale, f.Group.Focused.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void The_mouse_moves_the_focus_to_the_button_under_it()
    {
        var f = new Menu();
        // Pointer positions that arrive just after opening do not move the focus, so the menu is
        // given time to settle before the mouse moves.
        f.Frame(20);
        var c = f.Find("C").GetComponent<UIRect>()!;
        f.Ui.World.Input.Mouse.SetPosition(c.LocalPointToScreen(c.Rect.Center));
        f.Frame();
        Assert.Equal("C", f.Group.Focused!.GameObject.Name);
    }

    [Fact]
    public void A_pointer_resting_over_a_button_when_the_menu_opens_leaves_the_focus_on_the_first()
    {
        var f = new UIFixture();
        var a = f.Rect("A", Vector2.Zero, new Vector2(960f, 900f), new Vector2(300f, 80f));
        var c = f.Rect("C", Vector2.Zero, new Vector2(960f, 300f), new Vector2(300f, 80f));
        foreach (var rect in (UIRect[])[a, c])
        {
            rect.GameObject.AddComponent(new Image());
            rect.GameObject.AddComponent(new Button());
        }

        // A window that has just opened reports where the pointer already is a few frames late.
        var group = f.CanvasObject.AddComponent(new FocusGroup());
        f.Frame(3);
        f.World.Input.Mouse.SetPosition(c.LocalPointToScreen(c.Rect.Center));
        // The pointer arrives after three frames and rests for three more; six frames after
        // opening, the focus must still be on A.
        f.Frame(3);
        Assert.Equal("A", group.Focused!.GameObject.Name);

        // Once settled, moving the pointer there takes the focus.
        f.Frame(20);
        // The pointer already rests on the centre of C, so it is shifted by 5 units to count as a
        // move. The button is 300 wide, so the new point is still inside it.
        f.World.Input.Mouse.SetPosition(c.LocalPointToScreen(c.Rect.Center + new Vector2(5f, 0f)));
        f.Frame();
        Assert.Equal("C", group.Focused!.GameObject.Name);
    }

    [Fact]
    public void A_second_pad_lying_on_its_stick_stops_moving_the_focus_once_the_first_is_used()
    {
        var f = new Menu(count: 5);
        var input = f.Ui.World.Input;
        var first = input.AddGamepad("First");
        var lying = input.AddGamepad("Lying");
        // The stick stays at this value for the whole test. Until another pad is used it counts as
        // a real press, which is why the first frame moves the focus from A to B.
        lying.SetLeftStick(new Vector2(0f, -0.9f));
        f.Frame();
        Assert.Equal("B", f.Group.Focused!.GameObject.Name);

        first.SetButton(GamepadButton.DpadUp, true);
        f.Frame();
        first.SetButton(GamepadButton.DpadUp, false);
        // 120 frames are 2 s, far beyond the 0.45 s delay and the 0.14 s interval, so a stick that
        // was still heard would have gone on moving the focus.
        f.Frame(120);
        Assert.Equal("A", f.Group.Focused!.GameObject.Name);
    }

    [Fact]
    public void A_held_direction_repeats_in_real_time_even_when_the_game_is_slowed()
    {
        var f = new Menu(count: 6);
        // At this scale the 40 frames of the test make about 0.03 s of game time, so a repeat
        // counted in game time would never reach its delay.
        f.Ui.World.Time.TimeScale = 0.05f;
        f.Ui.World.Input.Keyboard.SetKey(Key.DownArrow, true);

        // One move at once, none during the delay, then one every interval (0.45 s, then 0.14 s).
        f.Frame();
        Assert.Equal("B", f.Group.Focused!.GameObject.Name);
        // 20 frames after the first move are 0.33 s, still inside the delay. Ten more make 0.5 s,
        // past 0.45 s, so one repeat has come. Nine more make 0.65 s, past the second repeat at
        // about 0.59 s but short of a third at about 0.73 s.
        f.Frame(20);
        Assert.Equal("B", f.Group.Focused!.GameObject.Name);
        f.Frame(10);
        Assert.Equal("C", f.Group.Focused!.GameObject.Name);
        f.Frame(9);
        Assert.Equal("D", f.Group.Focused!.GameObject.Name);
    }

    [Fact]
    public void A_focused_slider_takes_left_and_right_and_leaves_up_and_down_to_the_group()
    {
        var f = new Menu();
        // The handler sits on the same object as button A, which has the focus, so the group
        // offers it each direction before moving.
        var stepper = f.Find("A").GameObject.AddComponent(new Stepper());
        f.Press("right right left");
        Assert.Equal(1, stepper.Value);
        Assert.Equal("A", f.Group.Focused!.GameObject.Name);

        f.Press("down");
        Assert.Equal("B", f.Group.Focused!.GameObject.Name);
    }

    [Fact]
    public void A_vertical_layout_closes_up_round_hidden_children()
    {
        var f = new UIFixture();
        var column = f.Rect("Column", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 600f));
        var layout = column.GameObject.AddComponent(new VerticalLayout { Spacing = 10f, PaddingTop = 5f });
        // Offsets run down from the column's top, hence the negative y. With Row1 hidden, Row2
        // starts at 5 + 50 + 10 = 65 and the content is 65 + 50 = 115 high. With Row1 shown, its
        // 50 and one more spacing of 10 push Row2 to 125.
        var rows = Enumerable.Range(0, 3).Select(i => f.Rect("Row" + i, Vector2.Zero, Vector2.Zero, new Vector2(300f, 50f), column.GameObject)).ToArray();
        rows[1].GameObject.SetActive(false);
        f.Frame();

        Assert.Equal(new Vector2(0f, -5f), rows[0].AnchoredPosition);
        Assert.Equal(new Vector2(0f, -65f), rows[2].AnchoredPosition);
        Assert.Equal(115f, layout.ContentHeight);

        rows[1].GameObject.SetActive(true);
        f.Frame();
        Assert.Equal(new Vector2(0f, -125f), rows[2].AnchoredPosition);
    }

    /// <summary>
    /// Stands in for a slider: it uses up sideways moves and declines the others.
    /// </summary>
    private sealed class Stepper : Behaviour, IFocusMoveHandler
    {
        public int Value { get; private set; }

        public bool OnFocusMove(Vector2 direction)
        {
            // Returning false hands the direction back to the group, which then moves the focus;
            // true means it was used here and the focus stays.
            if (direction.X == 0f)
            {
                return false;
            }

            // The cast drops fractions, so a full step of 1 or -1 counts, while 0.5 would add
            // nothing and still be reported as used.
            Value += (int)direction.X;
            return true;
        }
    }

    /// <summary>A column of buttons A, B, C … under a canvas with a focus group.</summary>
    private sealed class Menu
    {
        public static readonly Color ButtonColor = new(0.1f, 0.2f, 0.3f, 1f);

        /// <summary>
        /// Buttons must exist before the group is added, because FirstSelected is looked up by
        /// name, and a button to be hidden is hidden before the group first looks for one to focus.
        /// </summary>
        public Menu(int count = 3, string? first = null, string? hide = null)
        {
            for (var i = 0; i < count; i++)
            {
                var name = ((char)('A' + i)).ToString();
                var rect = Ui.Rect(name, Vector2.Zero, new Vector2(960f, 900f - (120f * i)), new Vector2(300f, 80f));
                rect.GameObject.AddComponent(new Image { Color = ButtonColor });
                var button = rect.GameObject.AddComponent(new Button());
                // The name is declared inside the loop, so each handler records its own button's
                // letter.
                button.Clicked += () => Clicks.Add(name);
                Buttons.Add(button);
                if (name == hide)
                {
                    rect.GameObject.SetActive(false);
                }
            }

            Group = Ui.CanvasObject.AddComponent(new FocusGroup { FirstSelected = first is null ? null : Find(first) });
            Frame();
        }

        public UIFixture Ui { get; } = new();

        public FocusGroup Group { get; }

        public List<Button> Buttons { get; } = [];

        public List<string> Clicks { get; } = [];

        /// <summary>
        /// Also finds hidden buttons, since the list does not depend on active state. Throws when
        /// the name is unknown.
        /// </summary>
        public Button Find(string name) => Buttons.Single(b => b.GameObject.Name == name);

        public void Frame(int count = 1) => Ui.Frame(count);

        public void Press(string presses) => Press(Ui, presses);

        /// <summary>Each press is held for a frame and let go for a frame.</summary>
        public static void Press(UIFixture ui, string presses)
        {
            var input = ui.World.Input;
            // Reuses the first physical pad, so several calls on one world share it, and adds one
            // if there is none.
            var pad = input.Gamepads.FirstOrDefault(p => !p.IsOnScreen) ?? input.AddGamepad();
            foreach (var press in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                Set(press, true);
                ui.Frame();
                // Without the release and its frame, "down down" would be one long hold and move
                // the focus once.
                Set(press, false);
                ui.Frame();
            }

            void Set(string press, bool down)
            {
                switch (press)
                {
                    case "up": input.Keyboard.SetKey(Key.UpArrow, down); break;
                    case "down": input.Keyboard.SetKey(Key.DownArrow, down); break;
                    case "left": input.Keyboard.SetKey(Key.LeftArrow, down); break;
                    case "right": input.Keyboard.SetKey(Key.RightArrow, down); break;
                    case "tab": input.Keyboard.SetKey(Key.Tab, down); break;
                    case "shift-tab":
                        // Both keys change before the frame runs, so Tab is seen with Shift
                        // already down.
                        input.Keyboard.SetKey(Key.LeftShift, down);
                        input.Keyboard.SetKey(Key.Tab, down);
                        break;
                    case "enter": input.Keyboard.SetKey(Key.Enter, down); break;
                    case "space": input.Keyboard.SetKey(Key.Space, down); break;
                    case "escape": input.Keyboard.SetKey(Key.Escape, down); break;
                    case "backspace": input.Keyboard.SetKey(Key.Backspace, down); break;
                    case "pad-up": pad.SetButton(GamepadButton.DpadUp, down); break;
                    case "pad-down": pad.SetButton(GamepadButton.DpadDown, down); break;
                    // The slight sideways tilt checks that the stronger axis decides the
                    // direction.
                    case "stick-down": pad.SetLeftStick(down ? new Vector2(0.1f, -0.9f) : Vector2.Zero); break;
                    case "pad-a": pad.SetButton(GamepadButton.ButtonSouth, down); break;
                    case "pad-b": pad.SetButton(GamepadButton.ButtonEast, down); break;
                    // A misspelt press fails the test instead of passing as no input.
                    default: throw new ArgumentException("No such press: " + press);
                }
            }
        }
    }
}
