namespace Ostrel.Content;

/// <summary>
/// The Flood's boss: a great vessel lying across the deck's far end, its four cores in a row along
/// the middle of its deck, a long house between them, the stern castle and the masts with their
/// sails behind. When it is switched on it rises out of the water and then rides it, rocking.
/// </summary>
public static class Level1Vessel
{
    /// <summary>The clip of its body that lifts it out of the water when it comes.</summary>
    public const string RiseClip = "VesselRises";

    private static readonly Color Timber = new(0.2f, 0.15f, 0.13f);
    private static readonly Color Plank = new(0.3f, 0.22f, 0.17f);
    private static readonly Color Lamp = new(1f, 0.6f, 0.25f);
    private static readonly Color Sail = new(0.62f, 0.28f, 0.2f);

    /// <summary>The vessel's body, rising from <paramref name="depth"/> below the water in <paramref name="seconds"/>.</summary>
    public static BossBody Body(Records records, float depth, float seconds) => new()
    {
        Dress = (body, length) => Dress(VesselShapes.Of(records), body, length, depth, seconds),
        CoreAt = (k, count, length) => new Vector3(((k + 0.5f) / count - 0.5f) * length, 0f, 0f),
        Spin = 0f,
        Debris = Plank,
    };

    /// <summary>
    /// The flooded water the vessel rises through (switched off; the level shows it when the vessel
    /// comes): a pool round the hull at <paramref name="at"/> on the deck and a ring of foam that
    /// spreads as the hull breaks the surface. It is the sea's, not the boss's: the sea's colours.
    /// </summary>
    public static GameObject Pool(World world, Vector3 at, LevelLook look, float length, float seconds)
    {
        var pool = new GameObject(world, "VesselPool");
        pool.Transform.Position = at with { Y = 0.06f };
        MeshParts.Add(pool.Transform, "Water", MeshKind.Cylinder, Looks.Veil(look.Hue, 0.3f), Vector3.Zero, new Vector3(length * 1.5f, 0.02f, length * 0.75f));
        var foam = MeshParts.Add(pool.Transform, "Foam", MeshKind.Cylinder, Looks.Veil(look.Accent, 0.35f), new Vector3(0f, 0.02f, 0f), new Vector3(length * 0.9f, 0.02f, length * 0.4f));
        foam.AddComponent(new AnimationPlayer
        {
            PlayAutomatically = true,
            Clip = new AnimationClip("FoamSpreads")
                .AddScale("", (0f, new Vector3(length * 0.6f, 0.02f, length * 0.25f)), (seconds, new Vector3(length * 1.45f, 0.02f, length * 0.72f)))
                .AddColor<MeshRenderer>("", (0f, look.Accent.WithAlpha(0.5f)), (seconds, look.Accent.WithAlpha(0.06f))),
        });
        pool.SetActive(false);
        return pool;
    }

    // "length" is the row of cores' length: the hull reaches past both ends of it.
    private static void Dress(VesselShapes shapes, Transform body, float length, float depth, float seconds)
    {
        var hull = MeshParts.Point(body, "Hull", Vector3.Zero);
        var timber = Looks.Glowing(Timber, Looks.Dim(Lamp, 0.05f));
        var scale = length * 0.7f;
        MeshParts.Add(hull.Transform, "Keel", shapes.Library.Hull, timber, new Vector3(0f, -1.2f, 0f), new Vector3(scale * 0.55f, scale * 0.35f, scale), new Vector3(0f, -90f, 0f));
        MeshParts.Add(hull.Transform, "Gunwale", MeshKind.Box, Looks.Trim(Looks.Dim(Lamp, 0.8f)), new Vector3(0f, -0.62f, 0f), new Vector3(length * 1.05f, 0.06f, 0.1f));
        var plank = Looks.Glowing(Plank, Looks.Dim(Lamp, 0.06f));
        var step = length / 4f;
        for (var i = 0; i < 3; i++)
        {
            // The long house sits between the cores, low enough that shots pass over its ridge.
            var x = (i - 1) * step;
            MeshParts.Add(hull.Transform, "House" + i, shapes.House, plank, new Vector3(x, -0.75f, 0.9f), new Vector3(0.7f, 0.55f, step * 0.45f), new Vector3(0f, 90f, 0f));
        }

        MeshParts.Add(hull.Transform, "Castle", shapes.Castle, plank, new Vector3(-length * 0.5f - 1.2f, -0.75f, 0.6f), new Vector3(1f, 1.3f, 1f), new Vector3(0f, 90f, 0f));
        MeshParts.Add(hull.Transform, "Lantern", MeshKind.Sphere, Looks.Light(Lamp), new Vector3(-length * 0.5f - 1.2f, 1.7f, 0.6f), new Vector3(0.5f));
        var sail = Looks.Glowing(Sail, Looks.Dim(Lamp, 0.15f));
        foreach (var x in (ReadOnlySpan<float>)[-step, step])
        {
            MeshParts.Add(hull.Transform, "Mast", shapes.Mast, timber, new Vector3(x, -0.7f, 2.3f), Vector3.One);
            MeshParts.Add(hull.Transform, "Sail", shapes.Library.Fin, sail, new Vector3(x + 0.2f, 0.2f, 2.3f), new Vector3(3.2f, 3.2f, 1f));
        }

        // It comes up out of the water, then rides it: the hull rocks on its own while the body rises once.
        body.GameObject.AddComponent(new AnimationPlayer
        {
            PlayAutomatically = true,
            Clip = new AnimationClip(RiseClip)
                .AddPosition("", (0f, new Vector3(0f, -depth, 0f)), (seconds * 0.8f, new Vector3(0f, 0.4f, 0f)), (seconds, Vector3.Zero)),
        });
        hull.AddComponent(new AnimationPlayer
        {
            PlayAutomatically = true,
            Clip = new AnimationClip("VesselRocks") { Loop = true }
                .AddEulerRotation("", (0f, Vector3.Zero), (2f, new Vector3(2.5f, 0f, 1.5f)), (4f, Vector3.Zero), (6f, new Vector3(-2.5f, 0f, -1.5f)), (8f, Vector3.Zero)),
        });
    }
}
