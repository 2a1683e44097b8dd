namespace Ostrel.Content;

/// <summary>
/// A level's ground: the arena's floor and walls in the level's look, and the world that goes on
/// past them (land to the horizon, silhouettes in a ring), so the camera never shows a void.
/// </summary>
public static class LevelArena
{
    /// <summary>How far the land reaches from the centre.</summary>
    public const float LandReach = 260f;

    /// <summary>
    /// Builds the arena of <paramref name="halfSize"/> with walls of <paramref name="wallHeight"/>;
    /// unless <paramref name="wallsShown"/>, the walls hold the craft in without being seen (the
    /// level draws its own edge: a sea's buoys, a clock's rim).
    /// </summary>
    /// <remarks>
    /// A <paramref name="floorRadius"/> makes the floor a disc of that radius with its grid inside it.
    /// </remarks>
    public static void Build(World world, LevelLook look, float halfSize, float wallHeight, int seed, bool wallsShown = true, float? floorRadius = null)
    {
        var size = halfSize * 2f;
        var floor = new GameObject(world, "Floor");
        floor.AddComponent(new BoxCollider { Size = new Vector3(size + 4f, 1f, size + 4f), Center = new Vector3(0f, -0.5f, 0f) });
        if (!look.OpenSea)
        {
            floor.AddComponent(floorRadius is { } r
                ? new MeshRenderer { Mesh = MeshKind.Cylinder, Material = FloorMaterial(look), Size = new Vector3(r * 2f, 0.02f, r * 2f), Offset = new Vector3(0f, -0.01f, 0f) }
                : new MeshRenderer { Mesh = MeshKind.Plane, Material = FloorMaterial(look), Size = new Vector3(size / 10f, 1f, size / 10f) });
            Grid(floor.Transform, halfSize, look.Hue, floorRadius);
        }

        var h = halfSize + (ArenaBounds.WallThickness * 0.5f);
        var length = size + (ArenaBounds.WallThickness * 2f);
        foreach (var (name, at, extent) in (ReadOnlySpan<(string, Vector3, Vector3)>)[
            ("WallNorth", new Vector3(0f, 0f, h), new Vector3(length, wallHeight, ArenaBounds.WallThickness)),
            ("WallSouth", new Vector3(0f, 0f, -h), new Vector3(length, wallHeight, ArenaBounds.WallThickness)),
            ("WallEast", new Vector3(h, 0f, 0f), new Vector3(ArenaBounds.WallThickness, wallHeight, size)),
            ("WallWest", new Vector3(-h, 0f, 0f), new Vector3(ArenaBounds.WallThickness, wallHeight, size))])
        {
            var wall = Wall(world, look, name, at, extent);
            if (!wallsShown)
            {
                wall.GetComponent<MeshRenderer>()!.Enabled = false;
                wall.Transform.Find("Trim")!.GameObject.SetActive(false);
            }
        }

        Beyond(world, look, halfSize, seed, round: floorRadius is not null);
    }

    /// <summary>A static solid block on the floor in the level's look, with a band of its accent below the top.</summary>
    public static GameObject Wall(World world, LevelLook look, string name, Vector3 foot, Vector3 size)
    {
        var wall = new GameObject(world, name);
        wall.Transform.Position = foot + new Vector3(0f, size.Y * 0.5f, 0f);
        wall.AddComponent(new BoxCollider { Size = size });
        wall.AddComponent(new MeshRenderer { Mesh = MeshKind.Box, Material = Looks.Solid(look.Wall), Size = size });
        MeshParts.Add(wall.Transform, "Trim", MeshKind.Box, Looks.Trim(look.Accent), new Vector3(0f, (size.Y * 0.5f) - 0.3f, 0f), new Vector3(size.X + 0.06f, 0.15f, size.Z + 0.06f));
        return wall;
    }

    // Faint lines every ten units in the level's hue, so the craft's motion reads against the floor.
    // On a round floor each line is the chord of the disc it crosses.
    private static void Grid(Transform floor, float halfSize, Color hue, float? radius)
    {
        var lines = (int)(halfSize / 10f);
        var material = Looks.Trim(Looks.Dim(hue, 0.45f));
        for (var i = -lines + 1; i < lines; i++)
        {
            var at = i * 10f;
            var length = radius is { } r ? 2f * MathF.Sqrt(MathF.Max(0f, (r * r) - (at * at))) : halfSize * 2f;
            MeshParts.Add(floor, "GridX" + i, MeshKind.Box, material, new Vector3(at, 0.01f, 0f), new Vector3(0.06f, 0.02f, length));
            MeshParts.Add(floor, "GridZ" + i, MeshKind.Box, material, new Vector3(0f, 0.01f, at), new Vector3(length, 0.02f, 0.06f));
        }
    }

    /// <summary>
    /// Which way the sun shines: from high behind the camera's left shoulder, so the craft's and the
    /// enemies' shadows fall ahead and to the right of them, where the player sees them.
    /// </summary>
    public static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(0.35f, -1f, 0.5f));

    /// <summary>How far past the walls the land has faded wholly into the sky's haze.</summary>
    public const float HazeReach = 55f;

    /// <summary>The floor of <paramref name="look"/>: its colour with its surface (tone, veins, cracks, a mirror).</summary>
    public static Material FloorMaterial(LevelLook look) => new()
    {
        Color = look.Floor,
        Surface = look.FloorSurface,
        Detail = look.FloorDetail,
        PatternScale = 7f,
    };

    // Land to the horizon just below the floor, the sky and its haze, and low ridges in rings that
    // rise the farther out they stand, fading into the haze: a horizon, not a row of blocks.
    private static void Beyond(World world, LevelLook look, float halfSize, int seed, bool round)
    {
        Land(world, look, halfSize, round);
        Sky(world, look, halfSize);

        var random = new WorldRandom(seed);
        var ring = new GameObject(world, "Horizon");
        var body = Looks.Solid(look.Silhouette);
        const int Count = 44;
        for (var i = 0; i < Count; i++)
        {
            var angle = (i + random.Range(-0.4f, 0.4f)) * MathF.Tau / Count;
            var reach = random.Range(0f, 1f);
            var distance = halfSize + 10f + (reach * 70f);
            var height = look.SilhouetteHeight * (0.25f + (0.75f * reach)) * random.Range(0.6f, 1f);
            var at = new Vector3(MathF.Sin(angle) * distance, 0f, MathF.Cos(angle) * distance);
            Vector3 size;
            if (look.SilhouetteShape == MeshKind.Box)
            {
                // Blocks stand whole, narrow and tall: towers and ruins, not slabs.
                var width = random.Range(4f, 9f);
                size = new Vector3(width, height, width * random.Range(0.6f, 1f));
                at.Y = height * 0.5f;
            }
            else
            {
                // Round and faceted shapes sink to their waist: hills and ridges rising from the haze.
                var width = random.Range(12f, 26f) * (0.6f + reach);
                size = new Vector3(width, height * 2f, width * random.Range(0.4f, 0.8f));
            }

            var piece = MeshParts.Add(ring.Transform, "Ridge" + i, look.SilhouetteShape, body, at, size);
            piece.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle + random.Range(-0.5f, 0.5f));
        }
    }

    // The land in four sheets round the arena, none under its floor: a floor the eye sees through
    // (the court's mirror) shows what it reflects there, and the renderer shades no land it hides.
    // A round floor has land under it too, for the corners round the disc (the disc, drawn first
    // as the higher, hides the rest from the shading).
    private static void Land(World world, LevelLook look, float halfSize, bool round)
    {
        var land = new GameObject(world, "Land");
        land.Transform.Position = new Vector3(0f, -0.05f, 0f);
        var ground = new Material { Color = look.Land, Surface = SurfacePattern.Stone, PatternScale = 14f };
        var inner = halfSize - 0.5f;
        var depth = LandReach - inner;
        var middle = inner + (depth * 0.5f);
        Sheet(land, "LandNorth", ground, new Vector3(0f, 0f, middle), new Vector2(LandReach * 2f, depth));
        Sheet(land, "LandSouth", ground, new Vector3(0f, 0f, -middle), new Vector2(LandReach * 2f, depth));
        Sheet(land, "LandEast", ground, new Vector3(middle, 0f, 0f), new Vector2(depth, inner * 2f));
        Sheet(land, "LandWest", ground, new Vector3(-middle, 0f, 0f), new Vector2(depth, inner * 2f));
        if (round)
        {
            Sheet(land, "LandUnder", ground, Vector3.Zero, new Vector2((inner * 2f) + 1f, (inner * 2f) + 1f));
        }
    }

    private static void Sheet(GameObject land, string name, Material material, Vector3 at, Vector2 size) =>
        MeshParts.Add(land.Transform, name, MeshKind.Plane, material, at, new Vector3(size.X / 10f, 1f, size.Y / 10f));

    // The level's sky: its gradient, glow and storm, and the haze that starts at the walls.
    private static void Sky(World world, LevelLook look, float halfSize) =>
        new GameObject(world, "Sky").AddComponent(new Atmosphere
        {
            Zenith = look.Sky,
            Horizon = look.Horizon,
            Glow = look.Glow,
            GlowYaw = look.GlowYaw,
            GlowSize = look.GlowSize,
            Storm = look.Storm,
            SunDirection = SunDirection,
            ClearReach = halfSize + ArenaBounds.WallThickness,
            HazeReach = HazeReach,
        });
}
