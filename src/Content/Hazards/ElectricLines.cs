namespace Ostrel.Content;

/// <summary>
/// Electric lines: an arc crackling between two posts at the craft's flight height. A trigger along
/// the arc hurts the craft as weapon "EnemyWeaponA" (or the tag given) when it flies into it.
/// </summary>
public static class ElectricLines
{
    /// <summary>The name of the arc's flicker clip.</summary>
    public const string FlickerClip = "ArcFlicker";

    private const float VolumeThickness = 0.6f;

    /// <summary>Two posts standing at <paramref name="footA"/> and <paramref name="footB"/> with an arc between their tips.</summary>
    public static GameObject Line(World world, Vector3 footA, Vector3 footB, HazardTuning tuning, string tag = "EnemyWeaponA")
    {
        var height = GunTurrets.BarrelHeight;
        var a = Post(world, "ElectricPostA", footA, height);
        var b = Post(world, "ElectricPostB", footB, height);
        var tipA = MeshParts.Point(a.Transform, "Tip", new Vector3(0f, height, 0f));
        var tipB = MeshParts.Point(b.Transform, "Tip", new Vector3(0f, height, 0f));

        a.AddComponent(new LineRenderer { StartWidth = tuning.ArcWidth, EndWidth = tuning.ArcWidth, Material = LaserEmitters.BeamMaterial(HazardPalette.Arc) });
        a.AddComponent(new ElectricScript { firePoint = tipA, Target = tipB });
        a.AddComponent(new AnimationPlayer { Clip = Flicker(), PlayAutomatically = true });

        var from = tipA.Transform.Position;
        var to = tipB.Transform.Position;
        var volume = new GameObject(world, "ElectricVolume", a.Transform) { Tag = tag, Layer = HazardLayers.Effects };
        volume.Transform.Position = (from + to) * 0.5f;
        volume.Transform.Rotation = VectorMath.LookRotation(to - from);
        volume.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(VolumeThickness, VolumeThickness, Vector3.Distance(from, to)) });
        return a;
    }

    /// <summary>An arc's crackle: its width jumps about, over and over.</summary>
    public static AnimationClip Flicker() => new AnimationClip(FlickerClip) { Loop = true }
        .AddFloat<LineRenderer>("", "width", (0f, 1f), (0.05f, 0.45f), (0.1f, 1.3f), (0.15f, 0.7f), (0.22f, 1.1f), (0.3f, 0.5f), (0.36f, 1f));

    private static GameObject Post(World world, string name, Vector3 foot, float height)
    {
        var post = new GameObject(world, name);
        post.Transform.Position = foot;
        post.AddComponent(new BoxCollider { Size = new Vector3(0.6f, height, 0.6f), Center = new Vector3(0f, height * 0.5f, 0f) });
        MeshParts.Add(post.Transform, "Pole", MeshKind.Cylinder, Looks.Solid(HazardPalette.Metal), new Vector3(0f, height * 0.5f, 0f), new Vector3(0.5f, height, 0.5f));
        MeshParts.Add(post.Transform, "Coil", MeshKind.Sphere, Looks.Light(HazardPalette.Arc), new Vector3(0f, height, 0f), new Vector3(0.55f));
        return post;
    }
}
