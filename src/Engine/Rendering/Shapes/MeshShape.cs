namespace Ostrel.Engine;

/// <summary>
/// A triangle mesh built in code (see <see cref="MeshShapes"/>): positions and normals in the
/// object's own space, and triangles as index triples. It cannot change once built, so one instance
/// is shared by every renderer that draws it (and by worlds side by side); the renderer uploads it
/// once and tells shapes apart by identity, not by content.
/// <para>
/// Every triangle (a, b, c) faces the way of Cross(b − a, c − a): that is the side drawn. The
/// renderer draws one side only, so a shape is closed or shows its faces where it will be seen.
/// </para>
/// </summary>
public sealed class MeshShape
{
    /// <summary>The most vertices one shape may have (the renderer draws shapes with 16-bit indices).</summary>
    public const int MaxVertices = ushort.MaxValue;

    private readonly Vector3[] positions;
    private readonly Vector3[] normals;
    private readonly int[] indices;

    internal MeshShape(string name, Vector3[] positions, Vector3[] normals, int[] indices)
    {
        if (positions.Length > MaxVertices)
        {
            throw new ArgumentException(
                $"The shape \"{name}\" has {positions.Length} vertices; a shape may have at most {MaxVertices}. Use fewer segments or split it into parts.",
                nameof(positions));
        }

        if (indices.Length == 0)
        {
            throw new ArgumentException($"The shape \"{name}\" has no triangle with an area: every face was degenerate.", nameof(indices));
        }

        Name = name;
        this.positions = positions;
        this.normals = normals;
        this.indices = indices;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var radiusSquared = 0f;
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
            radiusSquared = MathF.Max(radiusSquared, p.LengthSquared());
        }

        Min = min;
        Max = max;
        Radius = MathF.Sqrt(radiusSquared);
    }

    /// <summary>A name to tell the shape by in logs and show-rooms.</summary>
    public string Name { get; }

    /// <summary>The vertices' positions.</summary>
    public ReadOnlySpan<Vector3> Positions => positions;

    /// <summary>The vertices' normals, of unit length, one a position.</summary>
    public ReadOnlySpan<Vector3> Normals => normals;

    /// <summary>The triangles: three vertex indices each.</summary>
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>The number of vertices.</summary>
    public int VertexCount => positions.Length;

    /// <summary>The number of triangles.</summary>
    public int TriangleCount => indices.Length / 3;

    /// <summary>The lowest corner of the box around the shape.</summary>
    public Vector3 Min { get; }

    /// <summary>The highest corner of the box around the shape.</summary>
    public Vector3 Max { get; }

    /// <summary>The distance from the shape's origin to its farthest vertex (a ball that holds it).</summary>
    public float Radius { get; }

    /// <summary>The size of the box around the shape.</summary>
    public Vector3 Size => Max - Min;

    /// <inheritdoc/>
    public override string ToString() => $"{Name} ({VertexCount} vertices, {TriangleCount} triangles)";
}
