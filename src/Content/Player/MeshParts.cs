namespace Ostrel.Content;

/// <summary>Builds the child objects that draw one primitive shape each, the pieces our models are made of.</summary>
public static class MeshParts
{
    /// <summary>
    /// Adds a child called <paramref name="name"/> under <paramref name="parent"/> at a local position,
    /// scale and rotation (Euler degrees) drawing <paramref name="mesh"/> with <paramref name="material"/>.
    /// </summary>
    public static GameObject Add(Transform parent, string name, MeshKind mesh, Material material, Vector3 position, Vector3 scale, Vector3 euler = default)
    {
        var part = new GameObject(parent.GameObject.World, name, parent);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = scale;
        if (euler != Vector3.Zero)
        {
            part.Transform.LocalRotation = VectorMath.Euler(euler);
        }

        part.AddComponent(new MeshRenderer { Mesh = mesh, Material = material });
        return part;
    }

    /// <summary>
    /// Adds a child called <paramref name="name"/> under <paramref name="parent"/> at a local position,
    /// scale and rotation (Euler degrees) drawing the built <paramref name="shape"/> with
    /// <paramref name="material"/> (see <see cref="ShapeLibrary"/>; share one shape among all its copies).
    /// </summary>
    public static GameObject Add(Transform parent, string name, MeshShape shape, Material material, Vector3 position, Vector3 scale, Vector3 euler = default)
    {
        var part = Add(parent, name, MeshKind.Box, material, position, scale, euler);
        part.GetComponent<MeshRenderer>()!.Shape = shape;
        return part;
    }

    /// <summary>Adds an empty child at a local position and rotation (a muzzle point, a group).</summary>
    public static GameObject Point(Transform parent, string name, Vector3 position, Vector3 euler = default)
    {
        var point = new GameObject(parent.GameObject.World, name, parent);
        point.Transform.LocalPosition = position;
        if (euler != Vector3.Zero)
        {
            point.Transform.LocalRotation = VectorMath.Euler(euler);
        }

        return point;
    }
}
