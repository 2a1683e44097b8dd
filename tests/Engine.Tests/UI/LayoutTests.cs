/*
 * Places rectangles on a canvas and checks hit tests, local points, scale and drawn bounds at
 * several window sizes. Inputs are given in canvas units and turned into screen points by the
 * fixture, so the same expectations hold for each window in the table. Canvas coordinates have
 * their origin in the middle and y upwards, while drawn bounds are in window units measured from
 * the top.
 */
namespace Ostrel.Engine.Tests.UI;

/// <summary>Rectangles laid out on a canvas that scales its 1920 × 1080 reference to the window.</summary>
public class LayoutTests
{
    /// <summary>
    /// The first window matches the reference, so its scale is 1. The second has another shape, so
    /// its width and height ratios differ.
    /// </summary>
    public static TheoryData<float, float> Windows => new() { { 1920f, 1080f }, { 960f, 720f } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_screen_point_lands_in_the_right_rectangle_and_converts_to_its_local_point(float width, float height)
    {
        var f = new UIFixture(width, height);
        var panel = f.Rect("Panel", Vector2.Zero, new Vector2(100f, 100f), new Vector2(400f, 200f));
        var badge = f.Rect("Badge", new Vector2(1f, 1f), Vector2.Zero, new Vector2(100f, 40f), panel.GameObject);
        // Anchored and pivoted at the panel's top-right corner, the badge covers x from 400 to 500
        // and y from 260 to 300, inside the panel.
        badge.Pivot = new Vector2(1f, 1f);
        panel.GameObject.AddComponent(new Image());
        badge.GameObject.AddComponent(new Image());

        // Canvas units from the bottom-left corner of the canvas, wherever the window puts it.
        var canvasLeft = f.Canvas.Rect.X;
        var canvasBottom = f.Canvas.Rect.Y;
        var insidePanel = f.Screen(new Vector2(100f + 50f, 100f + 30f));
        var insideBadge = f.Screen(new Vector2(100f + 400f - 10f, 100f + 200f - 10f));
        var outside = f.Screen(new Vector2(90f, 90f));

        Assert.Same(panel.GameObject, f.World.Interface.RaycastAt(insidePanel));
        // The point lies in both rectangles, and the child wins because it is drawn over its
        // parent.
        Assert.Same(badge.GameObject, f.World.Interface.RaycastAt(insideBadge));
        Assert.Null(f.World.Interface.RaycastAt(outside));

        Assert.True(panel.TryScreenPointToLocalPoint(insidePanel, out var local));
        Assert.Equal(new Vector2(50f, 30f), Round(local));
        Assert.True(badge.TryScreenPointToLocalPoint(insideBadge, out var badgeLocal));
        // Local points are measured from the pivot, here the top-right corner, so a point inside
        // the badge is negative on both axes.
        Assert.Equal(new Vector2(-10f, -10f), Round(badgeLocal));
        Assert.Equal(-f.Canvas.Rect.Width / 2f, canvasLeft, 3);
        Assert.Equal(-f.Canvas.Rect.Height / 2f, canvasBottom, 3);
    }

    [Fact]
    public void The_canvas_scale_blends_width_and_height_ratios()
    {
        var f = new UIFixture(960f, 720f);

        // Width ratio 1/2, height ratio 2/3, matched half-way in log space.
        Assert.Equal(MathF.Sqrt(0.5f * (2f / 3f)), f.Canvas.ScaleFactor, 5);
        // At 1 only the height counts, which also shows that the scale follows a changed setting
        // without running a frame.
        f.Canvas.MatchWidthOrHeight = 1f;
        Assert.Equal(2f / 3f, f.Canvas.ScaleFactor, 5);
    }

    [Fact]
    public void Stretched_rectangles_follow_the_window_and_rotation_turns_counter_clockwise()
    {
        var f = new UIFixture(1280f, 720f);
        var bar = f.Rect("Bar", Vector2.Zero, Vector2.Zero, Vector2.Zero);
        bar.AnchorMin = new Vector2(0f, 1f);
        bar.AnchorMax = new Vector2(1f, 1f);
        bar.Pivot = new Vector2(0.5f, 1f);
        // With the anchors spread across the top edge, the width is added to the parent's: 40
        // units less than the canvas. The height is a plain 60, as both anchors share the same y.
        bar.SizeDelta = new Vector2(-40f, 60f);
        var arrow = f.Rect("Arrow", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 20f));
        arrow.Transform.LocalRotation = VectorMath.Euler(0f, 0f, 90f);
        bar.GameObject.AddComponent(new Image());
        arrow.GameObject.AddComponent(new Image());

        var items = f.World.Interface.CollectDrawItems();
        // Both ratios are 2/3 here, so the bar is about 1253.3 wide and 40 high, touching the top
        // of the window.
        var s = f.Canvas.ScaleFactor;
        Assert.Equal(1280f - (40f * s), items[0].Size.X, 2);
        Assert.Equal(60f * s, items[0].Size.Y, 2);
        Assert.Equal(0f, items[0].Bounds.Y, 2);

        // Turned a quarter counter-clockwise, the long arrow stands upright on screen.
        var bounds = items[1].Bounds;
        Assert.Equal(20f * s, bounds.Width, 2);
        Assert.Equal(100f * s, bounds.Height, 2);
        // Screen y runs downwards, so a counter-clockwise turn of 90 has the opposite sign here.
        Assert.Equal(-90f, items[1].ScreenRotation, 2);
    }

    /// <summary>
    /// Rounding to two decimals hides the small float errors of converting to screen units and
    /// back.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
}
