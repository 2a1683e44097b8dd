namespace Ostrel.Desktop.Rendering;

/// <summary>
/// A line's strip as triangles in the library's space: each segment a quad turned toward the eye
/// (its width across the segment and the view), two triangles of plain corners, so a whole frame's
/// lines go into one vertex buffer.
/// </summary>
internal static class LineStrips
{
    /// <summary>Vertices of one segment's quad.</summary>
    public const int VerticesPerSegment = 6;

    /// <summary>The segments of <paramref name="line"/>: one between each two points, and one more closing a loop.</summary>
    public static int Segments(LineRenderer line)
    {
        var count = line.PositionCount;
        return count < 2 ? 0 : line.Loop ? count : count - 1;
    }

    /// <summary>
    /// Writes the quads of <paramref name="line"/> seen from <paramref name="eye"/> (world space), in
    /// the colour-blind palette <paramref name="vision"/>, into <paramref name="into"/>, which has room
    /// for <see cref="Segments"/> of them, and returns the vertices written. A segment seen end on (or of no length) has no side to widen and is left out.
    /// </summary>
    public static int Write(LineRenderer line, Vector3 eye, ColourVision vision, Span<LineVertex> into)
    {
        var count = line.PositionCount;
        var segments = Segments(line);
        var n = 0;
        for (var s = 0; s < segments; s++)
        {
            var a = line.GetWorldPosition(s);
            var b = line.GetWorldPosition((s + 1) % count);
            var ta = (float)s / segments;
            var tb = (float)(s + 1) / segments;
            var side = Vector3.Cross(b - a, eye - ((a + b) * 0.5f));
            if (side.LengthSquared() < 1e-12f)
            {
                continue;
            }

            side = Vector3.Normalize(side);
            var sa = side * (line.WidthAt(ta) * 0.5f);
            var sb = side * (line.WidthAt(tb) * 0.5f);
            var ca = Tint(ColourVisionFilter.Apply(vision, line.ColorAt(ta)));
            var cb = Tint(ColourVisionFilter.Apply(vision, line.ColorAt(tb)));
            var a0 = new LineVertex(Handedness.ToRender(a - sa), ca);
            var b1 = new LineVertex(Handedness.ToRender(b + sb), cb);
            into[n] = a0;
            into[n + 1] = new LineVertex(Handedness.ToRender(a + sa), ca);
            into[n + 2] = b1;
            into[n + 3] = a0;
            into[n + 4] = b1;
            into[n + 5] = new LineVertex(Handedness.ToRender(b - sb), cb);
            n += VerticesPerSegment;
        }

        return n;
    }

    // The picture holds 0 … 1 a channel: brighter colours are drawn at full, as the library's bytes had them.
    private static Vector4 Tint(Color c) => Vector4.Clamp(new Vector4(c.R, c.G, c.B, c.A), Vector4.Zero, Vector4.One);
}
