/*
 * Checks that ShapeGeometry.From keeps a shape's vertex order and counts while passing positions
 * and normals through Handedness.ToRender, and that its triangles still wind outwards. Shapes
 * hands the theory only the names, and the test builds the shape from Built by that name, so a
 * failure can say which one broke.
 */
using Ostrel.Desktop.Rendering;

namespace Ostrel.Desktop.Tests.Rendering;

public sealed class ShapeGeometryTests
{
    public static TheoryData<string> Shapes => [.. Built.Keys];

    // Shapes that are not their own mirror image in z, unlike every primitive.
    private static Dictionary<string, Func<MeshShape>> Built { get; } = new()
    {
        ["a fin leaning forward"] = () => MeshShapes.Extrude("fin", [new(0f, 0f), new(1f, 0f), new(0.2f, 1f)], 0.2f),
        ["a rail bending to +z"] = () => MeshShapes.Extrude("rail", Outlines.Rectangle(0.3f, 0.3f), [Vector3.Zero, new(0f, 0f, 2f), new(1f, 0.5f, 3f)]),
        ["a group of turned parts"] = () => new ShapeGroup("pair")
            .Add(MeshShapes.BevelledBox("slab", new Vector3(1f, 0.5f, 2f), 0.1f), new Vector3(0f, 0f, 2f), VectorMath.Euler(0f, 30f, 10f))
            .Build(),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void In_the_librarys_space_a_shape_is_the_worlds_mirrored_in_z_and_its_triangles_still_face_out(string name)
    {
        var shape = Built[name]();

        var mesh = ShapeGeometry.From(shape);

        Assert.Equal(shape.VertexCount, mesh.VertexCount);
        Assert.Equal(shape.TriangleCount, mesh.TriangleCount);
        for (var v = 0; v < shape.VertexCount; v++)
        {
            Assert.Equal(Handedness.ToRender(shape.Positions[v]), mesh.Position(v));
            Assert.Equal(Handedness.ToRender(shape.Normals[v]), mesh.Normal(v));
        }

        for (var t = 0; t < mesh.TriangleCount; t++)
        {
            var (a, b, c) = (mesh.Indices[t * 3], mesh.Indices[(t * 3) + 1], mesh.Indices[(t * 3) + 2]);
            // Mirroring z alone would turn triangles inside out. Take a face with edges (1,0,0)
            // and (0,1,0) and normal +z: the mirror leaves both edges as they are, so they still
            // cross to +z, but the normal becomes -z and the dot product is negative. Only a
            // changed corner order makes it positive again.
            var facing = Vector3.Cross(mesh.Position(b) - mesh.Position(a), mesh.Position(c) - mesh.Position(a));
            Assert.True(Vector3.Dot(facing, mesh.Normal(a) + mesh.Normal(b) + mesh.Normal(c)) > 0f, $"{name}: triangle {t} faces in once mirrored");
        }
    }
}
