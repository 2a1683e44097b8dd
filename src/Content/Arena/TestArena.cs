namespace Ostrel.Content;

/// <summary>
/// The test level's arena: floor and walls, two pillars to dodge behind and shoot at, the hazards,
/// and pickups of every kind that come back a while after they are collected.
/// </summary>
public static class TestArena
{
    /// <summary>Builds the arena for a craft flying at <paramref name="height"/>.</summary>
    public static void Build(World world, ArenaTuning tuning, float height)
    {
        ArenaBounds.Build(world, tuning);
        ArenaBounds.Wall(world, "PillarWest", new Vector3(-9f, 0f, -4f), new Vector3(2.5f, tuning.WallHeight, 2.5f));
        ArenaBounds.Wall(world, "PillarEast", new Vector3(9f, 0f, -4f), new Vector3(2.5f, tuning.WallHeight, 2.5f));
        ArenaHazards.Build(world, tuning, height);

        Pickup(world, "HealthSpot", PickupTemplates.Health, new Vector3(-6f, height, -22f), tuning);
        Pickup(world, "LargeHealthSpot", PickupTemplates.LargeHealth, new Vector3(6f, height, -22f), tuning);
        Pickup(world, "UpgradeSpotWest", PickupTemplates.WeaponUpgrade, new Vector3(-14f, height, 14f), tuning);
        Pickup(world, "UpgradeSpotEast", PickupTemplates.WeaponUpgrade, new Vector3(14f, height, 8f), tuning);
        Pickup(world, "UpgradeSpotSouth", PickupTemplates.WeaponUpgrade, new Vector3(4f, height, -8f), tuning);
    }

    private static void Pickup(World world, string name, Template pickup, Vector3 at, ArenaTuning tuning)
    {
        var spot = new GameObject(world, name);
        spot.Transform.Position = at;
        spot.AddComponent(new PickupSpawnPoint { Pickup = pickup, RespawnDelay = tuning.PickupRespawn });
    }
}
