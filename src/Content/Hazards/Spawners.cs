namespace Ostrel.Content;

/// <summary>
/// Enemy spawners: a portal hovering at the craft's flight height that releases a random enemy of
/// its list every spawn time while its window is open and the cubit counter has room on screen.
/// </summary>
public static class Spawners
{
    /// <summary>A portal at <paramref name="at"/>, releasing <paramref name="enemies"/> facing along <paramref name="facing"/>.</summary>
    public static GameObject Portal(World world, Vector3 at, Quaternion facing, IReadOnlyList<Template> enemies, HazardTuning tuning, bool ignoreEnemyCount = false)
    {
        var portal = new GameObject(world, "EnemySpawner");
        portal.Transform.Position = at;
        portal.Transform.Rotation = facing;
        MeshParts.Add(portal.Transform, "Ring", MeshKind.Cylinder, Looks.Glowing(HazardPalette.Metal, Looks.Dim(HazardPalette.Portal, 0.6f)), Vector3.Zero, new Vector3(2.8f, 0.12f, 2.8f));
        MeshParts.Add(portal.Transform, "Veil", MeshKind.Cylinder, Looks.Veil(HazardPalette.Portal, 0.3f), Vector3.Zero, new Vector3(2.5f, 0.6f, 2.5f));
        MeshParts.Add(portal.Transform, "Core", MeshKind.LowPoly, Looks.Light(HazardPalette.Portal), new Vector3(0f, 0.6f, 0f), new Vector3(0.7f))
            .AddComponent(new PickupSpin { DegreesPerSecond = 120f, BobHeight = 0.15f });
        portal.AddComponent(new TimeBasedSpawner
        {
            SpawnTime = tuning.SpawnTime,
            prefabList = [.. enemies],
            IgnoreEnemyCount = ignoreEnemyCount,
            MaxSpawnTime = tuning.SpawnWindow,
            StartDelay = tuning.SpawnStartDelay,
        });
        return portal;
    }

    /// <summary>
    /// Portals at the ground <paramref name="spots"/> raised to <paramref name="height"/>, each facing
    /// the arena's centre and releasing <paramref name="enemies"/>, under <paramref name="group"/>.
    /// </summary>
    public static void TowardCentre(World world, GameObject group, HazardTuning tuning, IReadOnlyList<Template> enemies, float height, IReadOnlyList<Vector3> spots)
    {
        foreach (var spot in spots)
        {
            var facing = VectorMath.LookRotation(new Vector3(-spot.X, 0f, -spot.Z));
            Portal(world, spot + new Vector3(0f, height, 0f), facing, enemies, tuning).Transform.SetParent(group.Transform);
        }
    }
}
