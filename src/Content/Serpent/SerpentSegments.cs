namespace Ostrel.Content;

/// <summary>The shared pieces of every serpent: a following segment with its rear point, and a gun a segment carries.</summary>
public static class SerpentSegments
{
    /// <summary>A segment at <paramref name="at"/> facing <paramref name="facing"/>, its rear point <paramref name="rear"/> behind its centre.</summary>
    public static FollowingJoints Segment(World world, string name, Vector3 at, Quaternion facing, float rear, float spacing, float speed, float turn)
    {
        var segment = new GameObject(world, name);
        segment.Transform.SetPositionAndRotation(at, facing);
        var end = MeshParts.Point(segment.Transform, "EndObject", new Vector3(0f, 0f, -rear));
        return segment.AddComponent(new FollowingJoints
        {
            RotationSpeed = turn,
            followingSpeed = speed,
            followingDistance = spacing,
            EndObject = end,
        });
    }

    /// <summary>
    /// A gun on the segment's <paramref name="side"/> (+1 right, −1 left), pointing outward, its
    /// muzzle <paramref name="reach"/> from the centre so its shots leave clear of the body.
    /// </summary>
    public static GameObject Gun(Transform segment, string name, float side, float reach, Color glow, SerpentPartGun gun)
    {
        var mount = MeshParts.Point(segment, name, new Vector3(side * reach, 0f, 0f), new Vector3(0f, side * 90f, 0f));
        MeshParts.Add(mount.Transform, "Barrel", MeshKind.Cylinder, Looks.Glowing(SerpentPalette.PartShell, Looks.Dim(glow, 0.6f)), new Vector3(0f, 0f, -0.35f), new Vector3(0.22f, 0.45f, 0.22f), new Vector3(90f, 0f, 0f));
        MeshParts.Add(mount.Transform, "Muzzle", MeshKind.Sphere, Looks.Light(glow), Vector3.Zero, new Vector3(0.2f));
        mount.AddComponent(gun);
        return mount;
    }
}
