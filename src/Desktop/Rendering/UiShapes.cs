using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// The plain shapes of interface images, drawn through their screen mapping (so rotation and scale come
/// for free) in the library's batched immediate mode: rectangles, rounded rectangles, ellipses and rings,
/// whole or filled as bars or sweeps.
/// </summary>
internal static class UiShapes
{
    private const int RoundSegments = 40;

    public static void Draw(in UIDrawItem item, Image image, Rl.Color color)
    {
        var fill = image.FillMethod == ImageFillMethod.None ? 1f : image.FillAmount;
        if (fill <= 0f || color.A == 0)
        {
            return;
        }

        switch (image.FillMethod)
        {
            case ImageFillMethod.Horizontal:
                Quad(item, image.FillOrigin == 1 ? new Vector2(1f - fill, 0f) : Vector2.Zero, image.FillOrigin == 1 ? Vector2.One : new Vector2(fill, 1f), color);
                return;
            case ImageFillMethod.Vertical:
                Quad(item, image.FillOrigin == 1 ? new Vector2(0f, 1f - fill) : Vector2.Zero, image.FillOrigin == 1 ? Vector2.One : new Vector2(1f, fill), color);
                return;
            case ImageFillMethod.Radial360:
                Sweep(item, image.Shape, color, image.FillOrigin, image.FillClockwise, fill);
                return;
            default:
                Whole(item, image.Shape, color);
                return;
        }
    }

    private static void Whole(in UIDrawItem item, ImageShape shape, Rl.Color color)
    {
        if (shape is ImageShape.Circle or ImageShape.Ring)
        {
            Sweep(item, shape, color, 0, true, 1f);
            return;
        }

        if (shape == ImageShape.RoundedRectangle && MathF.Abs(item.ScreenRotation) < 0.01f)
        {
            // The library's roundness is the corner radius over half the shorter side: a quarter side is 0.5.
            var b = item.Bounds;
            Rl.Raylib.DrawRectangleRounded(new Rl.Rectangle(b.X, b.Y, b.Width, b.Height), 0.5f, 6, color);
            return;
        }

        Quad(item, Vector2.Zero, Vector2.One, color);
    }

    // The part of the rectangle from min to max (fractions, 0,0 bottom-left): a whole rectangle or a bar.
    private static void Quad(in UIDrawItem item, Vector2 min, Vector2 max, Rl.Color color)
    {
        var bl = item.ScreenPointAt(min);
        var tl = item.ScreenPointAt(new Vector2(min.X, max.Y));
        var tr = item.ScreenPointAt(max);
        var br = item.ScreenPointAt(new Vector2(max.X, min.Y));
        // Bind the plain white texture: whatever was drawn before (a font's glyph atlas, say) may still be
        // bound, and these untextured quads would sample it.
        Rl.Rlgl.SetTexture(Rl.Rlgl.GetTextureIdDefault());
        Rl.Rlgl.Begin(Rl.DrawMode.Quads);
        Rl.Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rl.Rlgl.Vertex2f(tl.X, tl.Y);
        Rl.Rlgl.Vertex2f(bl.X, bl.Y);
        Rl.Rlgl.Vertex2f(br.X, br.Y);
        Rl.Rlgl.Vertex2f(tr.X, tr.Y);
        Rl.Rlgl.End();
        Rl.Rlgl.SetTexture(0);
    }

    /// <summary>
    /// A sweep of <paramref name="fill"/> of a full turn from the origin (0 bottom, 1 right, 2 top,
    /// 3 left): of the ellipse, of the ring, or of the whole rectangle for the other shapes.
    /// </summary>
    private static void Sweep(in UIDrawItem item, ImageShape shape, Rl.Color color, int origin, bool clockwise, float fill)
    {
        // Angles in the rectangle's fraction space, y up: 0 points up; origin 0 (bottom) is half a turn.
        var start = (origin & 3) switch { 0 => MathF.PI, 1 => MathF.PI * 0.5f, 2 => 0f, _ => MathF.PI * 1.5f };
        var sweep = MathF.Tau * Math.Clamp(fill, 0f, 1f) * (clockwise ? 1f : -1f);
        var segments = Math.Max(1, (int)MathF.Ceiling(RoundSegments * MathF.Abs(sweep) / MathF.Tau));
        var ring = shape == ImageShape.Ring;
        var rect = shape is not (ImageShape.Circle or ImageShape.Ring);
        var thickness = 0.125f * Math.Min(item.Size.X, item.Size.Y);
        var inner = ring ? new Vector2(Math.Max(0f, 0.5f - (thickness / Math.Max(1f, item.Size.X))), Math.Max(0f, 0.5f - (thickness / Math.Max(1f, item.Size.Y)))) : Vector2.Zero;
        var centre = new Vector2(0.5f);
        // Bind the plain white texture: whatever was drawn before (a font's glyph atlas, say) may still be
        // bound, and these untextured quads would sample it.
        Rl.Rlgl.SetTexture(Rl.Rlgl.GetTextureIdDefault());
        Rl.Rlgl.Begin(Rl.DrawMode.Quads);
        Rl.Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var s = 0; s < segments; s++)
        {
            var a0 = start + (sweep * s / segments);
            var a1 = start + (sweep * (s + 1) / segments);
            var o0 = Edge(a0, rect);
            var o1 = Edge(a1, rect);
            var i0 = ring ? centre + ((o0 - centre) * inner * 2f) : centre;
            var i1 = ring ? centre + ((o1 - centre) * inner * 2f) : centre;
            Vertex(item, i0);
            Vertex(item, o0);
            Vertex(item, o1);
            Vertex(item, i1);
        }

        Rl.Rlgl.End();
        Rl.Rlgl.SetTexture(0);
    }

    // The point of the outline in direction a (0 up, clockwise): the ellipse, or the rectangle's edge.
    private static Vector2 Edge(float a, bool rect)
    {
        var d = new Vector2(MathF.Sin(a), MathF.Cos(a));
        if (rect)
        {
            d /= Math.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        }

        return new Vector2(0.5f) + (d * 0.5f);
    }

    private static void Vertex(in UIDrawItem item, Vector2 fraction)
    {
        var p = item.ScreenPointAt(fraction);
        Rl.Rlgl.Vertex2f(p.X, p.Y);
    }
}
