namespace Ostrel.Desktop.Rendering;

/// <summary>
/// World placements built for drawing: the same matrix as the transform's local-to-world, composed
/// level by level from position, rotation and scale with one multiplication a parent (the renderer
/// asks for thousands a frame).
/// </summary>
internal static class Placement
{
    /// <summary>The local-to-world matrix of <paramref name="transform"/> (row vectors).</summary>
    public static Matrix4x4 World(Transform transform)
    {
        var m = Local(transform);
        for (var p = transform.Parent; p is not null; p = p.Parent)
        {
            m *= Local(p);
        }

        return m;
    }

    /// <summary>
    /// A shape scaled by <paramref name="size"/> and moved by <paramref name="offset"/> in the space of
    /// <paramref name="world"/>: (scale and offset) · world.
    /// </summary>
    public static Matrix4x4 Shape(in Matrix4x4 world, Vector3 size, Vector3 offset)
    {
        var m = world;
        ScaleRows(ref m, size);
        m.Translation = Vector3.Transform(offset, world);
        return m;
    }

    // Scale · rotation · translation without the two multiplications: the rotation's rows scaled.
    private static Matrix4x4 Local(Transform t)
    {
        var m = Matrix4x4.CreateFromQuaternion(t.LocalRotation);
        ScaleRows(ref m, t.LocalScale);
        m.Translation = t.LocalPosition;
        return m;
    }

    // Scales the three axis rows: scale · m.
    private static void ScaleRows(ref Matrix4x4 m, Vector3 s)
    {
        m.M11 *= s.X;
        m.M12 *= s.X;
        m.M13 *= s.X;
        m.M21 *= s.Y;
        m.M22 *= s.Y;
        m.M23 *= s.Y;
        m.M31 *= s.Z;
        m.M32 *= s.Z;
        m.M33 *= s.Z;
    }
}
