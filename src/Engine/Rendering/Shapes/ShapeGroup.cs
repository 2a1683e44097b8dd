namespace Ostrel.Engine;

/// <summary>
/// Several built shapes, each with its own placement, merged into one shape drawn in one piece (a
/// hull with its fins, a crown with its teeth). Each part keeps its own normals, turned with its
/// placement; a mirroring placement (a negative scale) keeps its faces facing out.
/// <code>
/// var body = new ShapeGroup("Vessel")
///     .Add(hull)
///     .Add(fin, new Vector3(0.8f, 0.4f, 0f), VectorMath.Euler(0f, 0f, -30f))
///     .Add(fin, new Vector3(-0.8f, 0.4f, 0f), VectorMath.Euler(0f, 0f, 30f), new Vector3(-1f, 1f, 1f))
///     .Build();
/// </code>
/// </summary>
/// <param name="name">The merged shape's name.</param>
public sealed class ShapeGroup(string name)
{
    private readonly List<(MeshShape Shape, Matrix4x4 Placement)> parts = [];

    /// <summary>The parts added so far.</summary>
    public int Count => parts.Count;

    /// <summary>Adds <paramref name="shape"/> placed as a child object would be: scaled, turned, then moved.</summary>
    public ShapeGroup Add(MeshShape shape, Vector3 position, Quaternion rotation, Vector3 scale) =>
        Add(shape, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    /// <summary>Adds <paramref name="shape"/> turned, then moved.</summary>
    public ShapeGroup Add(MeshShape shape, Vector3 position, Quaternion rotation) => Add(shape, position, rotation, Vector3.One);

    /// <summary>Adds <paramref name="shape"/> moved to <paramref name="position"/>.</summary>
    public ShapeGroup Add(MeshShape shape, Vector3 position) => Add(shape, position, Quaternion.Identity, Vector3.One);

    /// <summary>Adds <paramref name="shape"/> where it stands.</summary>
    public ShapeGroup Add(MeshShape shape) => Add(shape, Matrix4x4.Identity);

    /// <summary>Adds <paramref name="shape"/> under a placement matrix (row vectors, as <see cref="Matrix4x4"/> composes them).</summary>
    /// <exception cref="ArgumentException">When the placement flattens the shape (a scale of 0) or is not finite.</exception>
    public ShapeGroup Add(MeshShape shape, Matrix4x4 placement)
    {
        ArgumentNullException.ThrowIfNull(shape);
        var det = placement.GetDeterminant();
        if (!float.IsFinite(det) || MathF.Abs(det) < 1e-12f)
        {
            throw new ArgumentException($"The group \"{name}\" cannot place \"{shape.Name}\" under a placement that flattens it (a scale of 0) or is not finite.", nameof(placement));
        }

        parts.Add((shape, placement));
        return this;
    }

    /// <summary>The merged shape.</summary>
    /// <exception cref="InvalidOperationException">When the group has no parts.</exception>
    /// <exception cref="ArgumentException">When the parts together have too many vertices.</exception>
    public MeshShape Build()
    {
        if (parts.Count == 0)
        {
            throw new InvalidOperationException($"The group \"{name}\" has no parts to merge.");
        }

        var vertices = parts.Sum(p => p.Shape.VertexCount);
        var positions = new Vector3[vertices];
        var normals = new Vector3[vertices];
        var indices = new int[parts.Sum(p => p.Shape.Indices.Length)];
        var (v, t) = (0, 0);
        foreach (var (shape, placement) in parts)
        {
            _ = Matrix4x4.Invert(placement, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < shape.VertexCount; i++)
            {
                positions[v + i] = Vector3.Transform(shape.Positions[i], placement);
                normals[v + i] = Vector3.Normalize(Vector3.TransformNormal(shape.Normals[i], normalMatrix));
            }

            // A mirror turns the winding inside out; swapping two corners turns it back.
            var mirrored = placement.GetDeterminant() < 0f;
            var source = shape.Indices;
            for (var i = 0; i < source.Length; i += 3)
            {
                indices[t + i] = v + source[i];
                indices[t + i + 1] = v + source[mirrored ? i + 2 : i + 1];
                indices[t + i + 2] = v + source[mirrored ? i + 1 : i + 2];
            }

            v += shape.VertexCount;
            t += source.Length;
        }

        return new MeshShape(name, positions, normals, indices);
    }
}
