/*
 * Builds meshes with the MeshShapes builders and ShapeGroup and checks their geometry: closed
 * surfaces, outward faces, unit normals, vertex and triangle counts. One theory runs over the
 * whole Built table and looks up an expected volume in Volumes under the same text key, so those
 * strings tie the two tables and the theory data together. The other tests each take one builder
 * and compare its mesh with counts, areas or extents worked out by hand. ShapeChecks measures
 * closure, signed volume and the agreement of normals with faces.
 */
using Ostrel.Tests;

namespace Ostrel.Engine.Tests.Rendering;

public sealed class MeshShapeTests
{
    /// <summary>
    /// Each point is a radius and a height. Both ends lie off the axis, so the lathe has to close
    /// them with discs, unlike Bulb, which ends in poles.
    /// </summary>
    private static readonly Vector2[] Column = [new(0.5f, 0f), new(0.5f, 2f)];

    // A closed profile from the bottom pole to the top one: five points, three rings off the axis.
    private static readonly Vector2[] Bulb = [new(0f, 0f), new(0.6f, 0.3f), new(0.8f, 1f), new(0.5f, 1.6f), new(0f, 2f)];

    /// <summary>Every builder's result, with the volume it must enclose when it can be worked out.</summary>
    public static TheoryData<string, float?> Shapes => [.. Built.Keys.Select(k => (k, Volumes.TryGetValue(k, out var v) ? v : (float?)null))];

    /// <summary>
    /// The values are functions, so a shape is built inside its own test case and a builder that
    /// throws fails just that case. This also lets them use LShape, whose initializer runs after
    /// this one: building the shapes right here would pass null.
    /// </summary>
    private static Dictionary<string, Func<MeshShape>> Built { get; } = new()
    {
        ["lathe, a column with its end discs"] = () => MeshShapes.Lathe("column", Column, 8),
        ["lathe, a bulb closed at both poles, smooth"] = () => MeshShapes.Lathe("bulb", Bulb, 7, Shading.Smooth),
        ["lathe, a bulb, flat"] = () => MeshShapes.Lathe("bulb", Bulb, 6, Shading.Flat),
        ["lathe, a ring of a square cross-section"] = () => MeshShapes.Lathe("ring", [new(2f, 0f), new(3f, 0f), new(3f, 1f), new(2f, 1f)], 12, loop: true),
        ["extrusion, a star given a depth"] = () => MeshShapes.Extrude("star", Outlines.Star(5, 1f, 0.4f), 0.5f),
        ["extrusion, an L along a bent path"] = () => MeshShapes.Extrude("rail", LShape, [new(0f, 0f, 0f), new(0f, 0f, 3f), new(2f, 1f, 5f), new(5f, 1f, 5f)]),
        ["prism, a hexagonal tower"] = () => MeshShapes.Prism("tower", Outlines.Polygon(6, 1f), 4f),
        ["sweep, a body tapering to a point with a twist"] = () => MeshShapes.Sweep(
            "tail", Outlines.Polygon(5, 0.5f), Outlines.Arc(4f, 0f, 120f, 10, 1f), new SweepStyle { Scale = t => new Vector2(1f - t, 1f - t), TwistDegrees = 90f }),
        ["sweep, a ring round a closed circle"] = () => MeshShapes.Sweep("crown", Outlines.Rectangle(0.4f, 0.6f), Outlines.Circle(3f, 16), new SweepStyle { Loop = true }),
        ["sweep, a tread round two wheels"] = () => MeshShapes.Extrude("tread", Outlines.Rectangle(0.8f, 0.2f), Outlines.Stadium(3f, 0.6f, 5), loop: true),
        ["sweep, up a path that starts straight up"] = () => MeshShapes.Sweep("spire", Outlines.Rectangle(0.5f, 0.5f), [Vector3.Zero, new(0f, 3f, 0f), new(1f, 5f, 0f)]),
        ["bevelled box"] = () => MeshShapes.BevelledBox("slab", new Vector3(2f, 1f, 3f), 0.2f),
        ["merge, a mirrored and a scaled part"] = () => new ShapeGroup("pair")
            .Add(MeshShapes.Extrude("fin", LShape, 0.3f), new Vector3(2f, 0f, 0f), VectorMath.Euler(0f, 30f, 0f), new Vector3(-1f, 1f, 1f))
            .Add(MeshShapes.BevelledBox("slab", Vector3.One, 0.1f), new Vector3(-2f, 0f, 0f), Quaternion.Identity, new Vector3(2f, 0.5f, 1f))
            .Build(),
    };

    /// <summary>
    /// The area is 1 × 0.3 + 0.3 × 0.7 = 0.51, the figure Volumes uses for the merged fin, so
    /// change both together. The corner at (0.3, 0.3) makes the outline concave.
    /// </summary>
    private static readonly Vector2[] LShape = [new(0f, 0f), new(1f, 0f), new(1f, 0.3f), new(0.3f, 0.3f), new(0.3f, 1f), new(0f, 1f)];

    /// <summary>
    /// A key missing here gives a null volume, and that shape's volume is checked for its sign
    /// alone. The bevelled box starts at 6, loses a prism of cross-section 0.2² / 2 = 0.02 along
    /// four edges of each shortened length 1.6, 0.6 and 2.6, and 5/6 of a 0.2 cube at each of eight
    /// corners: 6 − 0.384 − 0.053 ≈ 5.563. In the merge, mirroring keeps the fin's 0.153, and the
    /// slab's scale multiplies its volume by 2 × 0.5 × 1 = 1.
    /// </summary>
    private static Dictionary<string, float> Volumes { get; } = new()
    {
        // Eight segments: the column's cross-section is an octagon of area 4 r² sin 45°.
        ["lathe, a column with its end discs"] = 4f * 0.25f * MathF.Sin(MathF.PI / 4f) * 2f,
        ["extrusion, a star given a depth"] = 5f * 1f * 0.4f * MathF.Sin(MathF.PI / 5f) * 0.5f,
        ["prism, a hexagonal tower"] = 1.5f * MathF.Sqrt(3f) * 4f,
        ["bevelled box"] = (2f * 1f * 3f) - (0.02f * (4f * (1.6f + 0.6f + 2.6f))) - (8f * 5f / 6f * 0.2f * 0.2f * 0.2f),
        ["merge, a mirrored and a scaled part"] = (0.51f * 0.3f) + (2f * 0.5f * (1f - (0.005f * 4f * (0.8f + 0.8f + 0.8f)) - (8f * 5f / 6f * 0.001f))),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_built_shape_is_closed_faces_out_and_its_normals_agree_with_its_faces(string name, float? volume)
    {
        var shape = Built[name]();

        // Closure is checked first because an enclosed volume has a meaning just for a surface
        // without gaps.
        Assert.Null(ShapeChecks.Gap(shape));
        Assert.True(ShapeChecks.Volume(shape) > 0f, $"{name} encloses a negative volume: its faces face in");
        if (volume is { } expected)
        {
            // The tolerance is relative, a thousandth of the expected volume: about 0.01 for the
            // tower's 10.39.
            Assert.Equal(expected, ShapeChecks.Volume(shape), expected * 1e-3f);
        }

        // The bound is loose because smooth shading shares one normal between faces that slant
        // differently.
        Assert.True(ShapeChecks.LeastAgreement(shape) > 0.3f, $"{name}: a normal points away from its face");
        foreach (var n in shape.Normals)
        {
            Assert.Equal(1f, n.Length(), 3);
        }

        Assert.InRange(shape.VertexCount, 3, MeshShape.MaxVertices);
    }

    /// <summary>
    /// With 8 segments and 5 points, smooth gives 3 rings of 8 plus 2 poles = 26 vertices, and two
    /// fans of 8 plus two bands of 16 = 48 triangles. Flat shares nothing between faces: 16 fan
    /// triangles of 3 vertices and 16 quads of 4 make 112. The rounded column has two side rings,
    /// two cap rings and two cap centres, 34 in all.
    /// </summary>
    [Theory]
    [InlineData("smooth", 8, 5, 3 * 8 + 2, 2 * 8 * 3)]
    [InlineData("smooth", 6, 3, 6 + 2, 2 * 6)]
    [InlineData("flat", 8, 5, (2 * 3 * 8) + (4 * 8 * 2), 2 * 8 * 3)]
    [InlineData("rounded", 8, 2, (4 * 8) + 2, 4 * 8)]
    public void A_lathe_has_one_ring_of_vertices_a_profile_point_and_two_triangles_a_quad(string shading, int segments, int points, int vertices, int triangles)
    {
        // Closed profiles run pole to pole; two points make a column capped at both ends.
        Vector2[] profile = points == 2 ? Column : [.. Bulb.Take(points - 1), Bulb[^1]];
        // Text other than "smooth" and "flat" falls through to Rounded, so a misspelt row would
        // run with that shading.
        var look = shading switch { "smooth" => Shading.Smooth, "flat" => Shading.Flat, _ => Shading.Rounded };

        var shape = MeshShapes.Lathe("counted", profile, segments, look);

        Assert.Equal(vertices, shape.VertexCount);
        Assert.Equal(triangles, shape.TriangleCount);
    }

    [Fact]
    public void A_lathes_normals_point_away_from_its_axis_and_its_caps_straight_up_and_down()
    {
        var shape = MeshShapes.Lathe("column", Column, 8);

        for (var v = 0; v < shape.VertexCount; v++)
        {
            var (p, n) = (shape.Positions[v], shape.Normals[v]);
            var radial = new Vector3(p.X, 0f, p.Z);
            // Sorting by normal also keeps the cap centres out of the other branch, where their
            // zero radial vector could not be normalized.
            if (MathF.Abs(n.Y) > 0.99f)
            {
                // The column runs from height 0 to 2, so 1 separates the top cap from the bottom
                // one.
                Assert.Equal(p.Y > 1f ? 1f : -1f, n.Y, 3);
            }
            else
            {
                Assert.Equal(0f, n.Y, 3);
                Assert.True(Vector3.Dot(n, Vector3.Normalize(radial)) > 0.99f, $"the side normal at {p} is {n}");
            }
        }
    }

    [Fact]
    public void An_extrusions_caps_fill_a_concave_outline_on_both_faces()
    {
        var star = Outlines.Star(5, 1f, 0.4f);

        var shape = MeshShapes.Extrude("star", star, 0.5f);

        // Ten corners: ten side quads and two caps of eight triangles, each face flat.
        Assert.Equal((10 * 2) + (2 * 8), shape.TriangleCount);
        Assert.Equal((10 * 4) + (2 * 10), shape.VertexCount);
        // Keys are exact z values, so a cap vertex slightly off its plane adds a key and fails the
        // comparison with −0.25 and 0.25 below.
        var capArea = new Dictionary<float, float>();
        for (var t = 0; t < shape.TriangleCount; t++)
        {
            var (a, b, c) = ShapeChecks.Corners(shape, t);
            var face = Vector3.Cross(b - a, c - a);
            // A cap triangle's cross product lies along z, while a side's has no z part. Half its
            // length is the triangle's area.
            if (MathF.Abs(face.Z) > 1e-6f && MathF.Abs(face.X) + MathF.Abs(face.Y) < 1e-5f)
            {
                Assert.Equal(MathF.Sign(a.Z), MathF.Sign(face.Z));
                capArea[a.Z] = capArea.GetValueOrDefault(a.Z) + (face.Length() * 0.5f);
            }
        }

        // Ten triangles from the centre, each 1/2 × 1 × 0.4 × sin 36°, give about 1.176. Caps that
        // covered the notches between the star's points would come out larger.
        var starArea = 5f * 0.4f * MathF.Sin(MathF.PI / 5f);
        Assert.Equal([-0.25f, 0.25f], capArea.Keys.Order());
        Assert.All(capArea.Values, area => Assert.Equal(starArea, area, 4));
    }

    [Fact]
    public void A_sweep_scales_and_twists_its_cross_section_along_the_path()
    {
        var shape = MeshShapes.Sweep(
            "blade",
            Outlines.Rectangle(1f, 0.2f),
            [Vector3.Zero, new Vector3(0f, 0f, 5f), new Vector3(0f, 0f, 10f)],
            new SweepStyle { TwistDegrees = 90f, Scale = t => new Vector2(1f + t, 1f + t) });

        // At the start the long side lies across (x); half way it is turned 45°; at the end it stands up (y), twice as long.
        var start = shape.Positions.ToArray().Where(p => p.Z < 0.01f).ToList();
        // The scale has reached 2 here, so the half sides 0.5 and 0.1 become 1 and 0.2, and the
        // quarter turn swaps their axes.
        var end = shape.Positions.ToArray().Where(p => p.Z > 9.99f).ToList();
        Assert.Equal(0.5f, start.Max(p => p.X), 3);
        Assert.Equal(0.1f, start.Max(p => p.Y), 3);
        Assert.Equal(1f, end.Max(p => p.Y), 3);
        Assert.Equal(0.2f, end.Max(p => p.X), 3);
    }
}
