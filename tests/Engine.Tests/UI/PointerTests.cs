/*
 * Drives the mouse or the touchscreen over rectangles laid out by UIFixture and checks which
 * objects hear about it. Positions are given in canvas units from the bottom-left corner and
 * turned into pixels by the fixture's Screen, and the fixture's Mouse runs one frame per state.
 * PointerJournal, attached to a rectangle, writes down the events it receives, so a test compares
 * its lines with the expected sequence. The button test counts Clicked calls instead.
 */
namespace Ostrel.Engine.Tests.UI;

/// <summary>Pointer down, drag and up go to the rectangle under the pointer; a click is a press and release over it.</summary>
public class PointerTests
{
    [Fact]
    public void Down_drag_and_up_reach_the_topmost_handler_with_screen_positions()
    {
        // At half the reference size the scale factor is 0.5, so canvas units and pixels differ:
        // (100, 100) becomes pixel (50, 490), with y counted from the top.
        var f = new UIFixture(960f, 540f);
        var under = f.Rect("Under", Vector2.Zero, Vector2.Zero, new Vector2(600f, 600f));
        var underJournal = under.GameObject.AddComponent(new PointerJournal());
        // A later sibling lies on top, so Over hides the corner of Under where the press lands.
        var over = f.Rect("Over", Vector2.Zero, Vector2.Zero, new Vector2(300f, 300f));
        var journal = over.GameObject.AddComponent(new PointerJournal());
        var press = f.Screen(new Vector2(100f, 100f));
        var away = f.Screen(new Vector2(1000f, 900f));

        f.Mouse(press, down: true);
        f.Mouse(press + new Vector2(5f, 0f), down: true);
        // The same position again must add no drag line.
        f.Mouse(press + new Vector2(5f, 0f), down: true);
        // This point lies outside both rectangles. The drag and the release still go to the object
        // that took the press.
        f.Mouse(away, down: true);
        f.Mouse(away, down: false);

        Assert.Equal([$"down {press}", $"drag {press + new Vector2(5f, 0f)}", $"drag {away}", $"up {away}"], journal.Lines);
        Assert.Empty(underJournal.Lines);
    }

    [Fact]
    public void A_press_on_a_label_reaches_the_handler_of_the_object_behind_it_only_when_it_takes_presses()
    {
        var f = new UIFixture();
        var area = f.Rect("Area", Vector2.Zero, Vector2.Zero, new Vector2(400f, 400f));
        var journal = area.GameObject.AddComponent(new PointerJournal());
        var icon = f.Rect("Icon", Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f), area.GameObject);
        icon.GameObject.AddComponent(new Image());
        var point = f.Screen(new Vector2(50f, 50f));

        f.Mouse(point, down: true);
        f.Mouse(point, down: false);

        // The icon takes the press and hands it up to its parent's handler.
        Assert.Equal([$"down {point}", $"up {point}"], journal.Lines);
    }

    [Fact]
    public void A_button_is_clicked_by_a_press_and_release_over_it_only()
    {
        var f = new UIFixture();
        // Anchor and pivot at the middle put the button over 860 to 1060 by 500 to 580 canvas
        // units, so (960, 540) is its centre and (100, 100) is well outside.
        var rect = f.Rect("Play", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 80f));
        rect.GameObject.AddComponent(new Image());
        var button = rect.GameObject.AddComponent(new Button());
        var clicks = 0;
        button.Clicked += () => clicks++;
        var centre = f.Screen(new Vector2(960f, 540f));
        var outside = f.Screen(new Vector2(100f, 100f));

        f.Mouse(centre, down: true);
        Assert.True(button.IsPressed);
        f.Mouse(centre, down: false);
        Assert.Equal(1, clicks);

        // Two half clicks follow: pressed inside and released outside, then pressed outside and
        // released inside. Neither may raise the count.
        f.Mouse(centre, down: true);
        f.Mouse(outside, down: false);
        f.Mouse(outside, down: true);
        f.Mouse(centre, down: false);
        Assert.Equal(1, clicks);

        // A group that is not interactable blocks clicks on the button sharing its object, so a
        // full press and release leaves the count at 1.
        rect.GameObject.AddComponent(new CanvasGroup { Interactable = false });
        f.Mouse(centre, down: true);
        f.Mouse(centre, down: false);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Two_fingers_press_two_rectangles_at_once()
    {
        var f = new UIFixture();
        var left = f.Rect("Left", Vector2.Zero, Vector2.Zero, new Vector2(500f, 500f)).GameObject.AddComponent(new PointerJournal());
        var right = f.Rect("Right", new Vector2(1f, 0f), Vector2.Zero, new Vector2(500f, 500f)).GameObject.AddComponent(new PointerJournal());
        var touches = f.World.Input.Touchscreen;

        // Both touches are set before the one frame runs, so they begin together. The right
        // rectangle spans 1420 to 1920 units, which takes in x = 1800.
        touches.SetTouch(0, f.Screen(new Vector2(100f, 100f)), true);
        touches.SetTouch(1, f.Screen(new Vector2(1800f, 100f)), true);
        f.Frame();

        Assert.Single(left.Lines);
        Assert.Single(right.Lines);
    }

    /// <summary>
    /// Positions are written with the default vector formatting. The expected strings interpolate
    /// vectors the same way, so the comparison does not depend on the culture.
    /// </summary>
    private sealed class PointerJournal : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
    {
        public List<string> Lines { get; } = [];

        public void OnPointerDown(PointerEventData eventData) => Lines.Add($"down {eventData.Position}");

        public void OnDrag(PointerEventData eventData) => Lines.Add($"drag {eventData.Position}");

        public void OnPointerUp(PointerEventData eventData) => Lines.Add($"up {eventData.Position}");
    }
}
