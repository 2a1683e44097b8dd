namespace Ostrel.Content;

/// <summary>
/// The beast and the scorched plain it stands on. The beast is crimson and black, and each of its
/// stages looks different: it comes as a hunched crimson brute with one horned head; in its second
/// stage it spreads black bat's wings and two more heads rise beside the first; in its last it has
/// seven heads under a burning crown and a ring of fire round it.
/// </summary>
public static class BeastParts
{
    /// <summary>The stage clips the level script plays on the beast.</summary>
    public static readonly string[] StageClips = ["666Stage1", "666Stage2", "666Stage3"];

    private static readonly Color Crimson = new(0.38f, 0.02f, 0.04f);
    private static readonly Color Blood = new(1f, 0.1f, 0.08f);
    private static readonly Color Black = new(0.05f, 0.01f, 0.015f);
    private static readonly Color Ember = new(1f, 0.35f, 0.08f);

    /// <summary>The beast's body: it does not turn; it faces the craft's side of the plain.</summary>
    public static BossBody Body(Records records) => new()
    {
        Dress = (body, radius) => Dress(BeastShapes.Of(records), body, radius),
        Spin = 0f,
        Debris = Crimson,
        MarkerLift = 2.8f,
    };

    /// <summary>
    /// The animation player with the clips "666Stage1" (the beast rises), "666Stage2" (wings and
    /// two more heads, a wider body) and "666Stage3" (seven heads, the crown and the ring of fire,
    /// at full size).
    /// </summary>
    public static AnimationPlayer Stages(GameObject boss)
    {
        var player = boss.AddComponent(new AnimationPlayer());
        player.Clips.Add(new AnimationClip(StageClips[0])
            .AddScale("Body", (0f, new Vector3(0.6f)), (1.2f, Vector3.One)));
        player.Clips.Add(new AnimationClip(StageClips[1])
            .AddScale("Body", (0f, Vector3.One), (0.4f, new Vector3(1.2f)), (1f, new Vector3(1.1f)))
            .AddActive("Body/Beast/Stage2", (0f, true)));
        player.Clips.Add(new AnimationClip(StageClips[2])
            .AddScale("Body", (0f, new Vector3(1.1f)), (0.4f, new Vector3(1.35f)), (1f, new Vector3(1.25f)))
            .AddActive("Body/Beast/Stage2", (0f, true))
            .AddActive("Body/Beast/Stage3", (0f, true)));
        return player;
    }

    /// <summary>Burnt patches and glowing cracks across the plain.</summary>
    public static void Scorches(World world, float halfSize)
    {
        var plain = new GameObject(world, "Scorches");
        var burnt = Looks.Solid(new Color(0.03f, 0.015f, 0.015f));
        var ember = Looks.Light(new Color(1f, 0.3f, 0.1f));
        for (var i = 0; i < 14; i++)
        {
            var x = (((i * 53) % 100) / 100f * 2f - 1f) * (halfSize - 5f);
            var z = (((i * 29) % 100) / 100f * 2f - 1f) * (halfSize - 5f);
            var size = 2f + ((i * 7) % 4);
            MeshParts.Add(plain.Transform, "Scorch", MeshKind.Cylinder, burnt, new Vector3(x, 0.02f, z), new Vector3(size, 0.02f, size));
            MeshParts.Add(plain.Transform, "Crack", MeshKind.Box, ember, new Vector3(x, 0.04f, z), new Vector3(size * 0.8f, 0.02f, 0.08f), new Vector3(0f, i * 37f, 0f));
        }
    }

    /// <summary>
    /// The waste past the walls: black ridges of burnt rock in rings round the plain, their
    /// crests cracked with embers, so the red sky meets a scorched horizon.
    /// </summary>
    public static void Wastes(World world, ShapeLibrary shapes, LevelLook look, float halfSize)
    {
        var wastes = new GameObject(world, "Wastes");
        var rock = Looks.Glowing(look.Silhouette, Looks.Dim(look.Hue, 0.05f));
        var ember = Looks.Light(Looks.Dim(Ember, 0.7f));
        const int Count = 18;
        for (var i = 0; i < Count; i++)
        {
            var angle = i * MathF.Tau / Count;
            var distance = halfSize + 18f + ((i * 11) % 4 * 7f);
            var at = new Vector3(MathF.Sin(angle) * distance, 0f, MathF.Cos(angle) * distance);
            var tall = 5f + ((i * 5) % 4 * 2.5f);
            var yaw = (angle * VectorMath.Rad2Deg) + 90f;
            MeshParts.Add(wastes.Transform, "Ridge", shapes.Ridge, rock, at, new Vector3(6f, tall, 6f), new Vector3(0f, yaw, 0f));
            MeshParts.Add(wastes.Transform, "Embers", MeshKind.Box, ember, at + new Vector3(0f, 0.1f, 0f), new Vector3(0.3f, 0.1f, 14f), new Vector3(0f, yaw + 90f, 0f));
        }
    }

    private static void Dress(BeastShapes shapes, Transform body, float radius)
    {
        BossBlocker.Add(body, radius, share: 0.3f);
        var hide = Looks.Glowing(Crimson, Looks.Dim(Blood, 0.18f));
        var black = Looks.Glowing(Black, Looks.Dim(Blood, 0.08f));
        var eyes = Looks.Light(Ember);
        var library = shapes.Library;

        // It faces the craft's side (−z), rearing up so its heads rise toward the camera.
        var beast = MeshParts.Point(body, "Beast", new Vector3(0f, -1.2f, 0f), new Vector3(-30f, 180f, 0f));
        var t = beast.Transform;
        MeshParts.Add(t, "Torso", shapes.Body, hide, Vector3.Zero, new Vector3(radius * 0.9f, radius * 1.1f, radius * 1.1f));
        MeshParts.Add(t, "Spines", library.Ridge, black, new Vector3(0f, radius * 1.25f, 0f), new Vector3(0.7f, 1.4f, 0.8f), new Vector3(0f, 90f, 0f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1f, 1f), (1f, 1f), (-1f, -1f), (1f, -1f)])
        {
            MeshParts.Add(t, "Leg", shapes.Leg, black, new Vector3(x * radius * 0.45f, -0.4f, z * radius * 0.7f), new Vector3(1.1f, 1.6f, 1.1f));
        }

        Head(shapes, t, "Head", new Vector3(0f, radius * 0.9f, radius * 0.9f), 0f, radius, hide, black, eyes);

        // Stage two: black bat's wings and a head either side.
        var second = MeshParts.Point(t, "Stage2", Vector3.Zero);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            MeshParts.Add(second.Transform, "Wing", shapes.Wing, Looks.Glowing(Black, Looks.Dim(Blood, 0.3f)), new Vector3(side * radius * 0.35f, radius * 1.05f, radius * 0.2f), new Vector3(side * radius * 1.6f, radius * 1.4f, 1f), new Vector3(0f, side * 15f, 0f));
            Head(shapes, second.Transform, "Head", new Vector3(side * radius * 0.45f, radius * 0.8f, radius * 0.75f), side * 35f, radius * 0.85f, hide, black, eyes);
        }

        second.SetActive(false);

        // The last stage: four heads more (seven in all), a burning crown over them and a ring of fire.
        var third = MeshParts.Point(t, "Stage3", Vector3.Zero);
        foreach (var (x, yaw) in (ReadOnlySpan<(float, float)>)[(-0.8f, -60f), (0.8f, 60f), (-0.25f, -12f), (0.25f, 12f)])
        {
            var back = MathF.Abs(x) > 0.5f ? 0.35f : 0.55f;
            Head(shapes, third.Transform, "Head", new Vector3(x * radius, radius * (MathF.Abs(x) > 0.5f ? 0.7f : 1.1f), radius * back), yaw, radius * 0.7f, hide, black, eyes);
        }

        MeshParts.Add(third.Transform, "Crown", library.CrownRing, Looks.Glowing(Black, Looks.Dim(Ember, 0.6f)), new Vector3(0f, radius * 1.75f, radius * 0.9f), new Vector3(radius * 0.45f, radius * 0.6f, radius * 0.45f));
        MeshParts.Add(third.Transform, "FireRing", library.CrownRing, Looks.Light(Looks.Dim(Blood, 0.85f)), new Vector3(0f, 0.9f, 0f), new Vector3(radius * 1.45f, 0.8f, radius * 1.45f));
        third.SetActive(false);
    }

    // A head on its neck: the neck rises from the shoulders at "at", the head at its end, horned, with its jaw open and its eyes lit.
    private static void Head(BeastShapes shapes, Transform parent, string name, Vector3 at, float yaw, float size, Material hide, Material black, Material eyes)
    {
        var neck = MeshParts.Point(parent, name, at, new Vector3(0f, yaw, 0f));
        var reach = size * 0.75f;
        MeshParts.Add(neck.Transform, "Neck", shapes.Neck, hide, Vector3.Zero, new Vector3(reach));
        var head = MeshParts.Point(neck.Transform, "Skull", new Vector3(0f, reach * 0.85f, reach), new Vector3(15f, 0f, 0f));
        var scale = size * 0.7f;
        MeshParts.Add(head.Transform, "Crown", shapes.Head, black, Vector3.Zero, new Vector3(scale));
        MeshParts.Add(head.Transform, "Jaw", shapes.Jaw, hide, new Vector3(0f, 0f, scale * 0.05f), new Vector3(scale), new Vector3(20f, 0f, 0f));
        MeshParts.Add(head.Transform, "EyeLeft", MeshKind.Sphere, eyes, new Vector3(-scale * 0.22f, scale * 0.3f, scale * 0.5f), new Vector3(scale * 0.14f));
        MeshParts.Add(head.Transform, "EyeRight", MeshKind.Sphere, eyes, new Vector3(scale * 0.22f, scale * 0.3f, scale * 0.5f), new Vector3(scale * 0.14f));
        MeshParts.Add(head.Transform, "HornLeft", shapes.Library.Horn, black, new Vector3(-scale * 0.3f, scale * 0.4f, -scale * 0.2f), new Vector3(scale * 0.9f), new Vector3(-40f, -50f, 0f));
        MeshParts.Add(head.Transform, "HornRight", shapes.Library.Horn, black, new Vector3(scale * 0.3f, scale * 0.4f, -scale * 0.2f), new Vector3(scale * 0.9f), new Vector3(-40f, 50f, 0f));
    }
}
