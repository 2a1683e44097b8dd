namespace Ostrel.Content;

/// <summary>
/// The floor and walls of an arena. The floor's solid top lies at height 0 (the mouse aims by
/// pointing at it); the walls are static solids: they keep the craft in and stop every shot.
/// </summary>
public static class ArenaBounds
{
    /// <summary>How thick the walls are.</summary>
    public const float WallThickness = 1f;

    /// <summary>Builds the floor, its grid and the four walls.</summary>
    public static void Build(World world, ArenaTuning tuning)
    {
        var size = tuning.HalfSize * 2f;
        var floor = new GameObject(world, "Floor");
        floor.AddComponent(new MeshRenderer { Mesh = MeshKind.Plane, Material = Looks.Solid(ArenaPalette.Floor), Size = new Vector3(size / 10f, 1f, size / 10f) });
        floor.AddComponent(new BoxCollider { Size = new Vector3(size + 4f, 1f, size + 4f), Center = new Vector3(0f, -0.5f, 0f) });
        BuildGrid(floor.Transform, tuning.HalfSize);

        var h = tuning.HalfSize + (WallThickness * 0.5f);
        var length = size + (WallThickness * 2f);
        Wall(world, "WallNorth", new Vector3(0f, 0f, h), new Vector3(length, tuning.WallHeight, WallThickness));
        Wall(world, "WallSouth", new Vector3(0f, 0f, -h), new Vector3(length, tuning.WallHeight, WallThickness));
        Wall(world, "WallEast", new Vector3(h, 0f, 0f), new Vector3(WallThickness, tuning.WallHeight, size));
        Wall(world, "WallWest", new Vector3(-h, 0f, 0f), new Vector3(WallThickness, tuning.WallHeight, size));
    }

    /// <summary>A static solid block standing on the floor (a wall, a pillar) with a glowing band below its top.</summary>
    public static GameObject Wall(World world, string name, Vector3 foot, Vector3 size)
    {
        var wall = new GameObject(world, name);
        wall.Transform.Position = foot + new Vector3(0f, size.Y * 0.5f, 0f);
        wall.AddComponent(new BoxCollider { Size = size });
        wall.AddComponent(new MeshRenderer { Mesh = MeshKind.Box, Material = Looks.Solid(ArenaPalette.Wall), Size = size });
        // A band just below the top edge: it outlines the block without lighting up its whole top.
        MeshParts.Add(wall.Transform, "Trim", MeshKind.Box, Looks.Trim(ArenaPalette.Trim), new Vector3(0f, (size.Y * 0.5f) - 0.3f, 0f), new Vector3(size.X + 0.06f, 0.15f, size.Z + 0.06f));
        return wall;
    }

    // Faint lines every ten units, so the craft's motion reads against the floor.
    private static void BuildGrid(Transform floor, float halfSize)
    {
        var lines = (int)(halfSize / 10f);
        var material = Looks.Trim(ArenaPalette.Grid);
        for (var i = -lines + 1; i < lines; i++)
        {
            var at = i * 10f;
            MeshParts.Add(floor, "GridX" + i, MeshKind.Box, material.Clone(), new Vector3(at, 0.01f, 0f), new Vector3(0.06f, 0.02f, halfSize * 2f));
            MeshParts.Add(floor, "GridZ" + i, MeshKind.Box, material.Clone(), new Vector3(0f, 0.01f, at), new Vector3(halfSize * 2f, 0.02f, 0.06f));
        }
    }
}
