/*
 * Checks the vertices LineStrips.Write makes from a LineRenderer, without a graphics card. Each
 * test builds a line with Line, gives Write an eye position, a palette and an array to fill, then
 * reads the corners back through World. A segment becomes two triangles that face the eye, with
 * corners 0, 1 and 3 at its start and 2, 4 and 5 at its end. The tests rely on that order, so a
 * change to it in Write has to be followed here.
 */
using Ostrel.Desktop.Rendering;

namespace Ostrel.Desktop.Tests.Rendering;

/// <summary>A line's quads in the vertex buffer: where their corners lie, how wide they are, which colours they carry.</summary>
public sealed class LineStripsTests
{
    /// <summary>
    /// The last value counts the segments drawn, not those the line has. In the last shape points 0
    /// to 2 lie on the z axis, and so does the eye: of three segments only the one from (0, 0, 10)
    /// to (2, 0, 10) is drawn.
    /// </summary>
    public static TheoryData<Vector3[], bool, Vector3, int> Shapes => new()
    {
        // A shot's trail seen from above and behind, as the arena's camera sees it.
        { [new(0f, 1f, 0f), new(0f, 1f, 2f)], false, new Vector3(0f, 18f, -12f), 1 },
        // A bent beam seen from aside.
        { [new(-3f, 1f, 0f), new(0f, 2f, 1f), new(3f, 1f, 0f)], false, new Vector3(1f, 4f, -10f), 2 },
        // A ring (the last point joins the first), seen from high above.
        { [new(1f, 0f, 0f), new(0f, 0f, 1f), new(-1f, 0f, 0f), new(0f, 0f, -1f)], true, new Vector3(0.3f, 20f, 0.2f), 4 },
        // The middle segment points at the eye: it has no side to widen and is left out.
        { [new(0f, 0f, 0f), new(0f, 0f, 5f), new(0f, 0f, 10f), new(2f, 0f, 10f)], false, new Vector3(0f, 0f, -10f), 1 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_segment_is_a_quad_across_it_and_the_view_as_wide_as_the_line_there(Vector3[] points, bool loop, Vector3 eye, int drawn)
    {
        // The ends differ in width and the multiplier is not 1, so swapped ends or a forgotten
        // multiplier would show in the width checks.
        var line = Line(points, loop, start: 0.4f, end: 0.1f, multiplier: 2f);
        // Room is made for all segments, though Write may fill less of it; only the first written
        // entries hold vertices, and the loop below stops there.
        var room = new LineVertex[LineStrips.Segments(line) * LineStrips.VerticesPerSegment];

        var written = LineStrips.Write(line, eye, ColourVision.Standard, room);

        Assert.Equal(loop ? points.Length : points.Length - 1, LineStrips.Segments(line));
        Assert.Equal(drawn * LineStrips.VerticesPerSegment, written);
        for (var q = 0; q < written; q += LineStrips.VerticesPerSegment)
        {
            // Corners 0 and 1 lie across the segment's start, 5 and 2 across its end (the library's space).
            var (a0, a1, b1, b0) = (World(room[q]), World(room[q + 1]), World(room[q + 2]), World(room[q + 5]));
            // The triangles 0-1-2 and 3-4-5 share the quad's diagonal, so 3 repeats corner 0 and 4
            // repeats corner 2.
            Assert.Equal(room[q].Position, room[q + 3].Position);
            Assert.Equal(room[q + 2].Position, room[q + 4].Position);
            var a = (a0 + a1) * 0.5f;
            var b = (b0 + b1) * 0.5f;
            // The segment is found by its start point, because skipped segments shift the count:
            // in the last shape the first quad belongs to segment 2.
            var s = Array.FindIndex(points, p => Vector3.Distance(p, a) < 1e-4f);
            Assert.True(s >= 0, $"a quad starts at {a}, on no point of the line");
            // The remainder closes the ring: with four points, segment 3 ends at point 0.
            Assert.True(Vector3.Distance(points[(s + 1) % points.Length], b) < 1e-4f, $"the quad from point {s} ends at {b}");

            var across = Vector3.Normalize(a1 - a0);
            // Both products are zero when the width runs at right angles to the segment and to the
            // line of sight from the quad's middle, which turns the quad's face to the eye.
            Assert.Equal(0f, Vector3.Dot(across, Vector3.Normalize(b - a)), 4);
            Assert.Equal(0f, Vector3.Dot(across, Vector3.Normalize(eye - ((a + b) * 0.5f))), 4);
            // Width goes by the segment's share of the line, not by distance: in the bent beam
            // segment 1 of 2 runs from 0.5 to 1.
            Assert.Equal(line.WidthAt((float)s / LineStrips.Segments(line)), Vector3.Distance(a0, a1), 4);
            Assert.Equal(line.WidthAt((float)(s + 1) / LineStrips.Segments(line)), Vector3.Distance(b0, b1), 4);
        }
    }

    [Fact]
    public void The_ends_carry_the_lines_colours_times_the_material_held_to_what_the_picture_shows()
    {
        var line = Line([new(0f, 1f, 0f), new(0f, 1f, 4f)], loop: false, start: 0.3f, end: 0.3f, multiplier: 1f);
        line.StartColor = new Color(0.5f, 1f, 2f, 1f);
        line.EndColor = new Color(1f, 1f, 1f, 0f);
        line.Material.Color = new Color(1f, 0.5f, 1f, 0.8f);
        var room = new LineVertex[LineStrips.VerticesPerSegment];

        LineStrips.Write(line, new Vector3(0f, 10f, -5f), ColourVision.Standard, room);

        // Start: 0.5 × 1, 1 × 0.5, 2 × 1 held to 1, and alpha 1 × 0.8. The end's alpha is 0 × 0.8
        // = 0.
        Assert.All(new[] { 0, 1, 3 }, (int i) => Assert.Equal(new Vector4(0.5f, 0.5f, 1f, 0.8f), room[i].Color));
        Assert.All(new[] { 2, 4, 5 }, (int i) => Assert.Equal(new Vector4(1f, 0.5f, 1f, 0f), room[i].Color));
    }

    [Fact]
    public void The_colours_go_through_the_colour_blind_palette_in_use()
    {
        var line = Line([new(0f, 1f, 0f), new(0f, 1f, 4f)], loop: false, start: 0.3f, end: 0.3f, multiplier: 1f);
        line.StartColor = new Color(1f, 0.2f, 0.6f);
        line.EndColor = new Color(1f, 0.2f, 0.6f);
        var room = new LineVertex[LineStrips.VerticesPerSegment];

        LineStrips.Write(line, new Vector3(0f, 10f, -5f), ColourVision.RedGreen, room);

        // Red-green takes the red-green difference out of a warm colour's blue: the enemies' rose reads red.
        var expected = ColourVisionFilter.Apply(ColourVision.RedGreen, line.StartColor);
        // Shows that the palette really changes this colour, from a blue of 0.6 to under 0.1;
        // otherwise the next check would also pass for a Write that ignored the palette.
        Assert.True(expected.B < 0.1f);
        Assert.All(room, v => Assert.Equal(new Vector4(expected.R, expected.G, expected.B, 1f), v.Color));
    }

    [Fact]
    public void Points_local_to_the_object_are_drawn_where_the_object_takes_them()
    {
        var line = Line([new(0f, 0f, 0f), new(0f, 0f, 2f)], loop: false, start: 0.2f, end: 0.2f, multiplier: 1f);
        line.UseWorldSpace = false;
        line.Transform.Position = new Vector3(5f, 1f, 3f);
        // Yaw 90 turns local +z to world +x, so the end (0, 0, 2) becomes (2, 0, 0) and, moved by
        // the position, (7, 1, 3).
        line.Transform.Rotation = VectorMath.Euler(0f, 90f, 0f);
        var room = new LineVertex[LineStrips.VerticesPerSegment];

        LineStrips.Write(line, new Vector3(6f, 12f, 3f), ColourVision.Standard, room);

        // The mean of a pair of corners is the line's own point; the width cancels out.
        Assert.True(Vector3.Distance(new Vector3(5f, 1f, 3f), (World(room[0]) + World(room[1])) * 0.5f) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(7f, 1f, 3f), (World(room[2]) + World(room[5])) * 0.5f) < 1e-4f);
    }

    /// <summary>
    /// Vertices are stored mirrored in z, and mirroring a second time undoes it, so the same call
    /// leads back to the world.
    /// </summary>
    private static Vector3 World(LineVertex v) => Handedness.ToRender(v.Position);

    private static LineRenderer Line(Vector3[] points, bool loop, float start, float end, float multiplier)
    {
        var line = new GameObject(new World(), "Line").AddComponent(new LineRenderer
        {
            Loop = loop,
            StartWidth = start,
            EndWidth = end,
            WidthMultiplier = multiplier,
        });
        line.SetPositions(points);
        return line;
    }
}
