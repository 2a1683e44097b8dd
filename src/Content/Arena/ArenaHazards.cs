namespace Ostrel.Content;

/// <summary>
/// The test arena's hazards, one for each enemy weapon tag, so that every way the craft can be hurt
/// shows: an orb drifting across the middle ("EnemyWeaponA"), a heavy orb on the west side
/// ("EnemyWeaponB", a big shake), a pad that flares ("EnemyWeaponC", player shots burst on it) and
/// a pylon that launches homing missiles and hurts on contact ("EnemyWeaponD").
/// </summary>
public static class ArenaHazards
{
    /// <summary>Builds the four hazards at <paramref name="height"/>, the craft's flight height.</summary>
    public static void Build(World world, ArenaTuning tuning, float height)
    {
        var orb = Orb(world, "DriftingOrb", "EnemyWeaponA", 0.9f, ArenaPalette.Hazard);
        orb.AddComponent(new HazardDrift { From = new Vector3(-20f, height, 2f), To = new Vector3(20f, height, 2f), Speed = tuning.OrbSpeed });
        orb.Transform.Position = new Vector3(-20f, height, 2f);

        var heavy = Orb(world, "HeavyOrb", "EnemyWeaponB", 1.6f, ArenaPalette.HeavyHazard);
        heavy.AddComponent(new HazardDrift { From = new Vector3(-22f, height, -22f), To = new Vector3(-22f, height, 22f), Speed = tuning.HeavyOrbSpeed });
        heavy.Transform.Position = new Vector3(-22f, height, 0f);

        Pad(world, new Vector3(16f, 0f, -16f), tuning);
        Launcher(world, new Vector3(20f, 0f, 20f), tuning, height);
    }

    private static GameObject Orb(World world, string name, string tag, float radius, Color glow)
    {
        var orb = new GameObject(world, name) { Tag = tag };
        orb.AddComponent(new SphereCollider { IsTrigger = true, Radius = radius });
        MeshParts.Add(orb.Transform, "Core", MeshKind.LowPoly, Looks.Light(glow), Vector3.Zero, new Vector3(radius * 1.2f)).AddComponent(new PickupSpin { DegreesPerSecond = 140f, BobHeight = 0f });
        MeshParts.Add(orb.Transform, "Aura", MeshKind.Sphere, Looks.Veil(glow, 0.2f), Vector3.Zero, new Vector3(radius * 2f));
        return orb;
    }

    private static void Pad(World world, Vector3 at, ArenaTuning tuning)
    {
        var pad = new GameObject(world, "PulsePad") { Tag = "EnemyWeaponC" };
        pad.Transform.Position = at;
        MeshParts.Add(pad.Transform, "Plate", MeshKind.Cylinder, Looks.Glowing(new Color(0.3f, 0.25f, 0.1f), Color.Lerp(Color.Black, ArenaPalette.Pad, 0.4f)), new Vector3(0f, 0.05f, 0f), new Vector3(6f, 0.1f, 6f));
        var flare = MeshParts.Add(pad.Transform, "Flare", MeshKind.Cylinder, Looks.Veil(ArenaPalette.Pad, 0.22f), new Vector3(0f, 1.5f, 0f), new Vector3(5.6f, 3f, 5.6f));
        var volume = pad.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(5f, 3f, 5f), Center = new Vector3(0f, 1.5f, 0f) });
        pad.AddComponent(new HazardPulse { Period = tuning.PadPeriod, PulseLength = tuning.PadPulse, Volume = volume, Flare = flare });
    }

    private static void Launcher(World world, Vector3 at, ArenaTuning tuning, float height)
    {
        var pylon = ArenaBounds.Wall(world, "MissilePylon", at, new Vector3(1.6f, 3.2f, 1.6f));
        pylon.Tag = "EnemyWeaponD";
        pylon.GetComponent<MeshRenderer>()!.Material = Looks.Glowing(ArenaPalette.Wall, Color.Lerp(Color.Black, ArenaPalette.Launcher, 0.35f));
        var muzzle = MeshParts.Point(pylon.Transform, "LaunchPoint", new Vector3(0f, height - 1.6f, 0f));
        MeshParts.Add(pylon.Transform, "Eye", MeshKind.Sphere, Looks.Light(ArenaPalette.Launcher), new Vector3(0f, 1.9f, 0f), new Vector3(0.8f));
        pylon.AddComponent(new HazardLauncher { Range = tuning.LauncherRange, Muzzle = muzzle.Transform });
    }
}
