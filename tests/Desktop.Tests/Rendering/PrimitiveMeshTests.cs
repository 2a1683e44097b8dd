/*
 * Checks the geometry that PrimitiveMeshes.Build makes for every mesh kind, in near and far form:
 * winding, normals, size and symmetry in z. Kinds feeds those four theories, and the triangle
 * checks read their points through Corners. The last theory compares the vertex counts of the two
 * forms for five kinds.
 */
using Ostrel.Desktop.Rendering;

namespace Ostrel.Desktop.Tests.Rendering;

public sealed class PrimitiveMeshTests
{
    /// <summary>
    /// Built from the enum, so a new kind is tested at once; unless DocumentedSize lists it, it is
    /// expected to be one unit each way.
    /// </summary>
    public static TheoryData<MeshKind, bool> Kinds => [.. Enum.GetValues<MeshKind>().SelectMany(k => new[] { (k, false), (k, true) })];

    /// <summary>The size of each shape as the engine documents it (width, height, depth).</summary>
    private static Vector3 DocumentedSize(MeshKind kind) => kind switch
    {
        MeshKind.Capsule => new Vector3(1f, 2f, 1f),
        MeshKind.Plane => new Vector3(10f, 0f, 10f),
        _ => Vector3.One,
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_triangle_faces_outward_counter_clockwise_so_culling_keeps_the_outside(MeshKind kind, bool far)
    {
        var mesh = PrimitiveMeshes.Build(kind, far);

        for (var t = 0; t < mesh.TriangleCount; t++)
        {
            var (a, b, c) = Corners(mesh, t);
            // The cross product points to the side from which a, b, c run counter-clockwise. A
            // triangle without area gives zero and fails the check as well.
            var facing = Vector3.Cross(b - a, c - a);
            var centroid = (a + b + c) / 3f;
            // In a convex shape around the origin the centroid itself points outward. The plane
            // passes through the origin, where that would give zero, so up is used instead.
            var outward = kind == MeshKind.Plane ? Vector3.UnitY : centroid;
            Assert.True(Vector3.Dot(facing, outward) > 0f, $"{kind} triangle {t} faces inward");
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Vertex_normals_are_unit_length_and_agree_with_their_triangles(MeshKind kind, bool far)
    {
        var mesh = PrimitiveMeshes.Build(kind, far);

        for (var t = 0; t < mesh.TriangleCount; t++)
        {
            var (a, b, c) = Corners(mesh, t);
            // With unit lengths the dot product below is a cosine: 0.3 lets a smooth normal lean
            // up to about 72 degrees from its flat face.
            var facing = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            for (var k = 0; k < 3; k++)
            {
                var n = mesh.Normal(mesh.Indices[(t * 3) + k]);
                Assert.Equal(1f, n.Length(), 3);
                Assert.True(Vector3.Dot(n, facing) > 0.3f, $"{kind} triangle {t}: a normal points away from its face");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_shape_has_its_documented_size_centred_on_the_origin_and_stays_low_poly(MeshKind kind, bool far)
    {
        var mesh = PrimitiveMeshes.Build(kind, far);
        // Reversed extremes, so the first vertex replaces both.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            min = Vector3.Min(min, mesh.Position(v));
            max = Vector3.Max(max, mesh.Position(v));
        }

        var size = DocumentedSize(kind);
        // Checking both ends tests size and centre together: a capsule must run from y = -1 to y =
        // 1.
        AssertClose(size * -0.5f, min);
        AssertClose(size * 0.5f, max);
        Assert.InRange(mesh.TriangleCount, 2, 100);
        Assert.InRange(mesh.VertexCount, 3, 120);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_shape_is_its_own_mirror_image_in_z_as_the_coordinate_change_needs(MeshKind kind, bool far)
    {
        var mesh = PrimitiveMeshes.Build(kind, far);
        var points = Enumerable.Range(0, mesh.VertexCount).Select(mesh.Position).ToList();

        foreach (var p in points)
        {
            // Drawn space negates z, so vertices can be used as built only if negating z gives the
            // same set of points. The limit is a squared distance, so a partner may be 0.001 away.
            var mirrored = p with { Z = -p.Z };
            Assert.Contains(points, q => Vector3.DistanceSquared(q, mirrored) < 1e-6f);
        }
    }

    private static (Vector3 A, Vector3 B, Vector3 C) Corners(MeshGeometry mesh, int triangle) =>
        (mesh.Position(mesh.Indices[triangle * 3]), mesh.Position(mesh.Indices[(triangle * 3) + 1]), mesh.Position(mesh.Indices[(triangle * 3) + 2]));

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }

    /// <summary>
    /// Multiplying out keeps the ratio in whole numbers: 50 near vertices allow at most 30 far
    /// ones.
    /// </summary>
    [Theory]
    [InlineData(MeshKind.Sphere)]
    [InlineData(MeshKind.Capsule)]
    [InlineData(MeshKind.Cylinder)]
    [InlineData(MeshKind.Cone)]
    [InlineData(MeshKind.LowPoly)]
    public void A_far_form_has_at_most_three_fifths_of_the_vertices(MeshKind kind) =>
        Assert.True(PrimitiveMeshes.Build(kind, far: true).VertexCount * 5 <= PrimitiveMeshes.Build(kind).VertexCount * 3);
}
