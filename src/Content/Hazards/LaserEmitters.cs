namespace Ostrel.Content;

/// <summary>
/// Laser emitters: a pylon whose head sweeps round, casting a beam along its forward direction.
/// The beam stops on the first thing it touches and throws its end effect there every hit gap; the
/// end effect hurts by its tag. The normal emitter draws its beam itself; the lightning-mode one
/// only places the bolt's end, and an arc from its muzzle to that end draws the bolt.
/// </summary>
public static class LaserEmitters
{
    /// <summary>A normal laser; <paramref name="alwaysOn"/> keeps the full beam when it touches nothing.</summary>
    public static GameObject Laser(World world, Vector3 foot, Quaternion facing, HazardTuning tuning, string tag = "EnemyWeaponA", bool alwaysOn = true)
    {
        var (pylon, head) = Pylon(world, "LaserEmitter", foot, facing, HazardPalette.Laser, tuning);
        var muzzle = MeshParts.Point(head, "Muzzle", new Vector3(0f, 0f, 0.9f));
        muzzle.AddComponent(new LineRenderer { StartWidth = tuning.LaserWidth, EndWidth = tuning.LaserWidth * 0.7f, Material = BeamMaterial(HazardPalette.Laser) });
        muzzle.AddComponent(Script(tuning, EndEffect("LaserEnd", tag, HazardPalette.Laser), alwaysOn));
        muzzle.AddComponent(new SoundLoop { Sound = GameSounds.LaserHum, Volume = 0.35f });
        return pylon;
    }

    /// <summary>A lightning-mode laser: a crackling bolt from its muzzle to wherever the cast ends.</summary>
    public static GameObject Lightning(World world, Vector3 foot, Quaternion facing, HazardTuning tuning, string tag = "EnemyWeaponC", bool alwaysOn = true)
    {
        var (pylon, head) = Pylon(world, "LightningEmitter", foot, facing, HazardPalette.Arc, tuning);
        var muzzle = MeshParts.Point(head, "Muzzle", new Vector3(0f, 0f, 0.9f));
        var end = new GameObject(world, "BoltEnd");
        end.Transform.Position = muzzle.Transform.Position;
        var start = MeshParts.Point(muzzle.Transform, "BoltStart", Vector3.Zero);
        start.AddComponent(new LineRenderer { StartWidth = tuning.ArcWidth, EndWidth = tuning.ArcWidth * 1.6f, Material = BeamMaterial(HazardPalette.Arc) });
        start.AddComponent(new ElectricScript { Target = end });
        start.AddComponent(new AnimationPlayer { Clip = ElectricLines.Flicker(), PlayAutomatically = true });
        var script = Script(tuning, EndEffect("LightningEnd", tag, HazardPalette.Arc), alwaysOn);
        script.isLightening = true;
        script.StartpositionOBJ = start;
        script.EndpositionOBJ = end;
        muzzle.AddComponent(script);
        muzzle.AddComponent(new SoundLoop { Sound = GameSounds.LaserHum, Volume = 0.35f });
        return pylon;
    }

    /// <summary>A beam's look: a flat bright colour whose texture repeats along the beam.</summary>
    public static Material BeamMaterial(Color color)
    {
        var material = Looks.Light(color);
        material.SetVector(LaserScript.TilingProperty, new Vector4(1f, 1f, 0f, 0f));
        return material;
    }

    /// <summary>The effect at a beam's end: sparks that hurt what the beam touches, as weapon <paramref name="tag"/>.</summary>
    public static Template EndEffect(string name, string tag, Color color) => HazardEffects.Hurting(name, tag, color, 0.6f);

    private static LaserScript Script(HazardTuning tuning, Template end, bool alwaysOn) => new()
    {
        maximumLength = tuning.LaserLength,
        PsEnd = end,
        hitgap = tuning.LaserHitGap,
        IgnoreLayer = HazardLayers.LaserIgnores,
        LaserRadius = tuning.LaserRadius,
        AlwaysOn = alwaysOn,
    };

    private static (GameObject Pylon, Transform Head) Pylon(World world, string name, Vector3 foot, Quaternion facing, Color glow, HazardTuning tuning)
    {
        var pylon = new GameObject(world, name);
        pylon.Transform.Position = foot;
        pylon.Transform.Rotation = facing;
        var height = GunTurrets.BarrelHeight;
        pylon.AddComponent(new BoxCollider { Size = new Vector3(1f, height, 1f), Center = new Vector3(0f, height * 0.5f, 0f) });
        MeshParts.Add(pylon.Transform, "Post", MeshKind.Box, Looks.Solid(HazardPalette.Metal), new Vector3(0f, height * 0.5f, 0f), new Vector3(1f, height, 1f));
        var head = MeshParts.Point(pylon.Transform, "Head", new Vector3(0f, height, 0f));
        head.AddComponent(new PickupSpin { DegreesPerSecond = tuning.LaserSweep, BobHeight = 0f });
        MeshParts.Add(head.Transform, "Housing", MeshKind.Box, Looks.Glowing(HazardPalette.Metal, Looks.Dim(glow, 0.4f)), Vector3.Zero, new Vector3(0.9f, 0.6f, 1.4f));
        MeshParts.Add(head.Transform, "Lens", MeshKind.Sphere, Looks.Light(glow), new Vector3(0f, 0f, 0.7f), new Vector3(0.45f));
        return (pylon, head.Transform);
    }
}
