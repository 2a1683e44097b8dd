namespace Ostrel.Engine;

/// <summary>
/// Collects the faces of a shape as loose triangles, then makes its normals and shares its vertices
/// (see <see cref="Shading"/>). The builders of <see cref="MeshShapes"/> use it; content can too, for a
/// shape none of them makes. Meant for building time: it allocates freely.
/// </summary>
public sealed class ShapeBuilder
{
    private readonly List<Vector3> corners = [];

    /// <summary>The triangles added so far, degenerate ones included.</summary>
    public int TriangleCount => corners.Count / 3;

    /// <summary>Adds the triangle (a, b, c), facing the way of Cross(b − a, c − a).</summary>
    public ShapeBuilder AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        Check(a);
        Check(b);
        Check(c);
        corners.Add(a);
        corners.Add(b);
        corners.Add(c);
        return this;
    }

    /// <summary>Adds the triangle (a, b, c) turned, if need be, to face <paramref name="outward"/>.</summary>
    public ShapeBuilder AddTriangleFacing(Vector3 a, Vector3 b, Vector3 c, Vector3 outward) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), outward) < 0f ? AddTriangle(a, c, b) : AddTriangle(a, b, c);

    /// <summary>Adds the quad a-b-c-d (in order around its edge) as two triangles facing the way a-b-c does.</summary>
    public ShapeBuilder AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => AddTriangle(a, b, c).AddTriangle(a, c, d);

    /// <summary>Adds the quad a-b-c-d (in order around its edge) turned, if need be, to face <paramref name="outward"/>.</summary>
    public ShapeBuilder AddQuadFacing(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward)
    {
        var facing = Vector3.Cross(b - a, c - a) + Vector3.Cross(c - a, d - a);
        return Vector3.Dot(facing, outward) < 0f ? AddQuad(a, d, c, b) : AddQuad(a, b, c, d);
    }

    /// <summary>The shape built from the triangles added, with normals made as <paramref name="shading"/> says.</summary>
    /// <exception cref="ArgumentException">When no triangle has an area, or the shape has too many vertices.</exception>
    public MeshShape Build(string name, Shading shading)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (!(shading.CreaseDegrees is >= 0f and <= 180f))
        {
            throw new ArgumentOutOfRangeException(nameof(shading), shading.CreaseDegrees, "A crease angle lies between 0 and 180 degrees.");
        }

        return ShapeNormals.Weld(name, corners, shading);
    }

    private static void Check(Vector3 p)
    {
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z))
        {
            throw new ArgumentException($"A shape's corner must be a finite point, not {p}.", nameof(p));
        }
    }
}
