/*
 * Checks that ShapeGroup and MeshShapes.Merge place copies of a part correctly in one mesh. The
 * theory puts a single bevelled slab through rotations, stretches and mirrorings and inspects
 * normals, closure and volume through ShapeChecks. The fact merges one fin twice and compares
 * positions, normals and indices vertex by vertex, relying on parts being stored in the order
 * given.
 */
using Ostrel.Tests;

namespace Ostrel.Engine.Tests.Rendering;

public sealed class ShapeGroupTests
{
    /// <summary>
    /// Each row holds Euler angles in degrees and a scale. One negative factor reverses the winding
    /// of the triangles, so the merge must turn them back; two negatives cancel, and the winding
    /// must stay.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Placements => new()
    {
        { "turned", new Vector3(0f, 90f, 30f), Vector3.One },
        { "stretched and turned", new Vector3(20f, 45f, 0f), new Vector3(3f, 1f, 0.5f) },
        { "mirrored", new Vector3(0f, 30f, 0f), new Vector3(-1f, 1f, 1f) },
        { "mirrored twice", Vector3.Zero, new Vector3(-2f, -1f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_merged_part_keeps_each_normal_square_to_its_face_under_its_placement(string placement, Vector3 degrees, Vector3 scale)
    {
        // Flat shading: every normal is its face's, so the check is exact; the slanted bevels turn
        // differently from the faces under a stretch, which only the inverse transpose gets right.
        var slab = MeshShapes.BevelledBox("slab", new Vector3(1f, 0.6f, 0.8f), 0.15f);

        var merged = new ShapeGroup(placement).Add(slab, new Vector3(1f, 2f, 3f), VectorMath.Euler(degrees), scale).Build();

        Assert.Equal(slab.VertexCount, merged.VertexCount);
        Assert.True(ShapeChecks.LeastAgreement(merged) > 0.9999f, $"{placement}: a normal leans off its face");
        Assert.Null(ShapeChecks.Gap(merged));
        Assert.True(ShapeChecks.Volume(merged) > 0f, $"{placement}: the part is turned inside out");
        // Volume grows by the product of the scale factors: 3 × 1 × 0.5 = 1.5 for the stretched
        // row. The absolute value is needed because a mirroring makes the product negative while
        // the volume stays positive.
        Assert.Equal(ShapeChecks.Volume(slab) * MathF.Abs(scale.X * scale.Y * scale.Z), ShapeChecks.Volume(merged), 3);
    }

    [Fact]
    public void Merging_puts_every_part_where_its_placement_says_and_keeps_them_apart()
    {
        var fin = MeshShapes.Extrude("fin", [new(0f, 0f), new(1f, 0f), new(0f, 1f)], 0.1f);
        var turn = VectorMath.Euler(0f, 90f, 0f);

        // Row vectors apply the left matrix first, so the second fin turns about its own origin
        // and then moves to x = 3. The other order would swing the offset round onto the z axis.
        var pair = MeshShapes.Merge(
            "pair",
            (fin, Matrix4x4.CreateTranslation(-3f, 0f, 0f)),
            (fin, Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(3f, 0f, 0f)));

        Assert.Equal(fin.VertexCount * 2, pair.VertexCount);
        Assert.Equal(fin.TriangleCount * 2, pair.TriangleCount);
        for (var v = 0; v < fin.VertexCount; v++)
        {
            AssertClose(fin.Positions[v] + new Vector3(-3f, 0f, 0f), pair.Positions[v]);
            AssertClose(Vector3.Transform(fin.Positions[v], turn) + new Vector3(3f, 0f, 0f), pair.Positions[fin.VertexCount + v]);
            // Normals take the rotation but not the translation, as they are directions.
            AssertClose(Vector3.Transform(fin.Normals[v], turn), pair.Normals[fin.VertexCount + v]);
        }

        // The second part's triangles point at its own vertices only.
        for (var i = fin.Indices.Length; i < pair.Indices.Length; i++)
        {
            Assert.InRange(pair.Indices[i], fin.VertexCount, pair.VertexCount - 1);
        }
    }

    /// <summary>
    /// Compares by distance because rotation leaves rounding errors that an exact comparison would
    /// reject.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
