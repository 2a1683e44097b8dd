namespace Ostrel.Content;

/// <summary>
/// The enemies' guns, spawners and hazards laid out around a point, all live: turrets of the three
/// types sweeping and firing, a spawner releasing drones, a normal and a lightning-mode laser
/// sweeping round, an electric line, a storm of lightning strikes that follow the craft (with the
/// sky flash), magnet mines, and a generator whose shield wears down and comes back.
/// </summary>
public static class BestiaryHazards
{
    /// <summary>The spawner's place, from the section's middle.</summary>
    public static Vector3 SpawnerOffset { get; } = new(-4.5f, GunTurrets.BarrelHeight, 2.5f);

    /// <summary>Lays out the section around <paramref name="origin"/>; the spawner releases <paramref name="enemies"/>.</summary>
    public static void Build(World world, Vector3 origin, HazardTuning tuning, IReadOnlyList<Template> enemies)
    {
        var ground = origin with { Y = 0f };
        var flight = GunTurrets.BarrelHeight;
        var towardCraft = VectorMath.LookRotation(new Vector3(0f, 0f, -1f));

        GunTurrets.TypeA(world, ground + new Vector3(-9f, 0f, 5f), towardCraft, tuning);
        GunTurrets.TypeB(world, ground + new Vector3(0f, 0f, 7.5f), towardCraft, tuning);
        GunTurrets.TypeC(world, ground + new Vector3(9f, 0f, 5f), towardCraft, tuning);

        Spawners.Portal(world, ground + SpawnerOffset, towardCraft, enemies, tuning);

        LaserEmitters.Laser(world, ground + new Vector3(13f, 0f, -2f), VectorMath.LookRotation(-Vector3.UnitX), tuning);
        LaserEmitters.Lightning(world, ground + new Vector3(-13f, 0f, -2f), VectorMath.LookRotation(Vector3.UnitX), tuning);

        ElectricLines.Line(world, ground + new Vector3(-5f, 0f, -6.5f), ground + new Vector3(5f, 0f, -6.5f), tuning);

        LightningStrikes.Storm(world, ground + new Vector3(4f, 0f, 2f), tuning);
        if (world.Find(LighteningSetup.FlashObjectName) is null)
        {
            LightningStrikes.SkyFlash(world);
        }

        Magnets.Mine(world, ground + new Vector3(3f, flight, -3f), tuning);
        Magnets.Mine(world, ground + new Vector3(11f, flight, 1f), tuning);
        Magnets.Mine(world, ground + new Vector3(-8.5f, flight, -1.5f), tuning);

        ShieldDrains.Generator(world, ground + new Vector3(-10f, 0f, -7.5f), tuning);
    }
}
