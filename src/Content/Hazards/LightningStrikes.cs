namespace Ostrel.Content;

/// <summary>
/// Lightning strikes: a marker on the floor that follows the craft, stops, and is struck by a bolt
/// from the sky that hurts as weapon "EnemyWeaponB" (or the tag given), while the sky flashes. A
/// storm calls a fresh strike every so often; the sky flash is one object per scene.
/// </summary>
public static class LightningStrikes
{
    /// <summary>The marker's closing clip, played as the bolt strikes.</summary>
    public const string EndClip = "LighteningEnd";

    /// <summary>The sky's flash clip.</summary>
    public const string FlashClip = "Level2LighteningFlash";

    private const float MarkerHeight = 0.05f;
    private const float BoltTop = 26f;
    private const float MarkerSize = 4f;

    /// <summary>One strike: a marker that follows the craft, then the bolt.</summary>
    public static Template Strike(HazardTuning tuning, string tag = "EnemyWeaponB") => new("LightningStrike", world =>
    {
        var marker = new GameObject(world, "LightningMarker") { Layer = HazardLayers.Effects };
        var ring = MeshParts.Add(marker.Transform, "Ring", MeshKind.Cylinder, Looks.Veil(HazardPalette.Lightning, 0.5f), Vector3.Zero, new Vector3(MarkerSize, 0.04f, MarkerSize));
        MeshParts.Add(marker.Transform, "Dot", MeshKind.Cylinder, Looks.Light(HazardPalette.Lightning), Vector3.Zero, new Vector3(0.5f, 0.06f, 0.5f));
        marker.AddComponent(new ObjectFollowingMovementScript
        {
            ChaseSpeed = tuning.LightningChase,
            Deadzone = 0.1f,
            rotationSpeed = 0f,
            toForceYPosition = true,
            ForceYpositon = MarkerHeight,
            XOffset = -0.8f,
            XOffset1 = 0.8f,
            ZOffset = -0.8f,
            ZOffset1 = 0.8f,
        });
        marker.AddComponent(new AnimationPlayer { Clip = End(ring.Transform.LocalScale) });

        // A storm strikes all level long, so strikes are pooled; the closing clip fades the ring's own material.
        marker.AddComponent(new RestLook());
        var bolt = Bolt(marker.Transform, tuning, tag);
        marker.AddComponent(new LighteningSetup
        {
            DelayTime = tuning.LightningFollow,
            StayAndWaitTime = tuning.LightningLock,
            LifeTime = tuning.LightningLife,
            lightening = bolt,
        });
        return marker;
    })
    { Pooled = true };

    /// <summary>A storm at <paramref name="at"/>: a fresh strike every storm gap, for as long as the scene lasts.</summary>
    public static GameObject Storm(World world, Vector3 at, HazardTuning tuning, string tag = "EnemyWeaponB")
    {
        var storm = new GameObject(world, "LightningStorm");
        storm.Transform.Position = at with { Y = MarkerHeight };
        storm.AddComponent(new TimeBasedSpawner { SpawnTime = tuning.StormGap, prefabList = [Strike(tuning, tag)], IgnoreEnemyCount = true });
        return storm;
    }

    /// <summary>The veil's highest opacity in the reduced flash: its brightness changes by well under a tenth.</summary>
    public const float SoftFlashPeak = 0.06f;

    /// <summary>The sky that flashes with every strike: a pale veil high over the arena, clear until it flashes.</summary>
    public static GameObject SkyFlash(World world, float height = 9f)
    {
        var sky = new GameObject(world, LighteningSetup.FlashObjectName);
        sky.Transform.Position = new Vector3(0f, height, 0f);
        MeshParts.Add(sky.Transform, "Veil", MeshKind.Plane, Looks.Veil(HazardPalette.Lightning, 0f), Vector3.Zero, new Vector3(20f, 1f, 20f));
        var flash = new AnimationClip(FlashClip)
            .AddFloat<MeshRenderer>("Veil", "alpha", (0f, 0f), (0.04f, 0.4f), (0.1f, 0.08f), (0.16f, 0.3f), (0.45f, 0f));
        var player = sky.AddComponent(new AnimationPlayer { Clip = flash });

        // With flashes reduced: one slow glow too faint to count as a flash; the bolt still shows where it struck.
        player.Clips.Add(new AnimationClip(LighteningSetup.SoftFlashClip)
            .AddFloat<MeshRenderer>("Veil", "alpha", (0f, 0f), (0.12f, SoftFlashPeak), (0.6f, 0f)));
        return sky;
    }

    // The bolt: a jagged line from the sky down to the marker, and the volume that hurts; off until the strike.
    private static GameObject Bolt(Transform marker, HazardTuning tuning, string tag)
    {
        var bolt = new GameObject(marker.GameObject.World, "Bolt", marker) { Tag = tag, Layer = HazardLayers.Effects };
        var line = bolt.AddComponent(new LineRenderer
        {
            UseWorldSpace = false,
            StartWidth = 0.5f,
            EndWidth = 1f,
            WidthMultiplier = tuning.LightningWidth,
            Material = LaserEmitters.BeamMaterial(HazardPalette.Lightning),
        });
        ReadOnlySpan<Vector3> zigzag =
        [
            new(0f, BoltTop, 0f), new(1.2f, BoltTop * 0.75f, -0.6f), new(-0.8f, BoltTop * 0.5f, 0.5f),
            new(0.7f, BoltTop * 0.28f, 0.3f), new(-0.4f, BoltTop * 0.12f, -0.3f), new(0f, 0f, 0f),
        ];
        line.SetPositions(zigzag);
        bolt.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(2.4f, 4f, 2.4f), Center = new Vector3(0f, 2f, 0f) });
        EffectTemplates.AddBurst(bolt, new EffectLook(
            SidePalette.Standard.EnemyHot, HazardPalette.Lightning.WithAlpha(0f), 40, new FloatRange(4f, 10f), new FloatRange(0.15f, 0.35f), new FloatRange(0.3f, 0.6f), Spread: 80f));

        // The sparks end long before the strike does; the strike removes the marker, bolt and all.
        bolt.GetComponent<AutoDestructParticles>()!.Enabled = false;
        bolt.SetActive(false);
        return bolt;
    }

    // The marker flares and shrinks away while the bolt thins out.
    private static AnimationClip End(Vector3 ringScale) => new AnimationClip(EndClip)
        .AddScale("Ring", (0f, ringScale * 1.3f), (0.3f, ringScale * 0.2f))
        .AddFloat<MeshRenderer>("Ring", "alpha", (0f, 0.8f), (0.3f, 0f));
}
