namespace Ostrel.Content;

/// <summary>
/// Level 2's open sea: a storm-violet surface over the whole arena with crests rolling across it
/// and a round platform at its centre. The sea (the script's `BG`) turns red with "RedOcean".
/// </summary>
public static class Level2Sea
{
    /// <summary>The clip that turns the sea red at the boss's last quarter.</summary>
    public const string RedOceanClip = "RedOcean";

    /// <summary>Builds the sea over an arena of <paramref name="halfSize"/>; returns the object that plays "RedOcean".</summary>
    public static GameObject Build(World world, float halfSize, LevelLook look, float platformRadius)
    {
        var sea = new GameObject(world, "Sea");
        // The sea is solid and replaces the floor (one surface to fill the screen, not two): its
        // colours are what the half see-through water showed over the dark floor.
        var surface = LevelWater.Solid(LevelWater.Surface(look.Hue, look.Accent, 0.5f), look.Floor);
        var calm = surface.Color;

        // Deep blood rather than signal red: the waves, crests and sky on it keep it from one flat colour.
        var red = LevelWater.Over(new Color(0.42f, 0.03f, 0.06f, 0.62f), look.Floor);
        var span = (halfSize * 2f) + 120f;
        MeshParts.Add(sea.Transform, "Surface", MeshKind.Plane, surface, new Vector3(0f, 0.03f, 0f), new Vector3(span / 10f, 1f, span / 10f));

        var crests = MeshParts.Point(sea.Transform, "Crests", Vector3.Zero);
        var crest = Looks.Veil(look.Accent, 0.18f);
        for (var i = 0; i < 7; i++)
        {
            var z = -halfSize + (i * halfSize / 3f);
            MeshParts.Add(crests.Transform, "Crest" + i, MeshKind.Box, crest, new Vector3(0f, 0.06f, z), new Vector3(span, 0.04f, 0.5f));
        }

        var roll = new AnimationClip("SeaRoll") { Loop = true }
            .AddPosition("", (0f, Vector3.Zero), (4f, new Vector3(0f, 0f, halfSize / 3f)));
        crests.AddComponent(new AnimationPlayer { Clip = roll, PlayAutomatically = true });

        var platform = new GameObject(world, "Platform", sea.Transform);
        MeshParts.Add(platform.Transform, "Deck", MeshKind.Cylinder, Looks.Solid(look.Wall), new Vector3(0f, 0.08f, 0f), new Vector3(platformRadius * 2f, 0.16f, platformRadius * 2f));
        MeshParts.Add(platform.Transform, "Rim", MeshKind.Cylinder, Looks.Trim(look.Accent), new Vector3(0f, 0.07f, 0f), new Vector3((platformRadius * 2f) + 0.4f, 0.12f, (platformRadius * 2f) + 0.4f));

        Buoys(sea, halfSize, look);

        var turn = new AnimationClip(RedOceanClip)
            .AddColor<MeshRenderer>("Surface", (0f, calm), (3f, red))
            .AddColor<MeshRenderer>("Surface", "emission", (0f, surface.Emission), (3f, Looks.Dim(red, 0.1f)));
        sea.AddComponent(new AnimationPlayer { Clip = turn });
        return sea;
    }

    // No walls out at sea: a line of buoys rides the swell where the craft's bounds are.
    private static void Buoys(GameObject sea, float halfSize, LevelLook look)
    {
        var buoys = MeshParts.Point(sea.Transform, "Buoys", Vector3.Zero);
        var body = Looks.Solid(look.Wall);
        var lamp = Looks.Light(look.Accent);
        const int PerSide = 8;
        for (var side = 0; side < 4; side++)
        {
            for (var i = 0; i < PerSide; i++)
            {
                var along = -halfSize + ((i + 0.5f) * 2f * halfSize / PerSide);
                var at = side switch
                {
                    0 => new Vector3(along, 0f, halfSize),
                    1 => new Vector3(along, 0f, -halfSize),
                    2 => new Vector3(halfSize, 0f, along),
                    _ => new Vector3(-halfSize, 0f, along),
                };
                var buoy = MeshParts.Add(buoys.Transform, "Buoy", MeshKind.Cone, body, at + new Vector3(0f, 0.5f, 0f), new Vector3(0.7f, 1.2f, 0.7f));
                MeshParts.Add(buoy.Transform, "Lamp", MeshKind.Sphere, lamp, new Vector3(0f, 0.55f, 0f), new Vector3(0.45f, 0.3f, 0.45f));
            }
        }

        buoys.AddComponent(new AnimationPlayer
        {
            PlayAutomatically = true,
            Clip = new AnimationClip("BuoysBob") { Loop = true }
                .AddPosition("", (0f, Vector3.Zero), (1.6f, new Vector3(0f, 0.35f, 0f)), (3.2f, Vector3.Zero)),
        });
    }
}
