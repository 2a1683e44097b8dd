namespace Ostrel.Content;

/// <summary>
/// Level 4's dangers: craters that smoulder in the square (each with its fire spawner), stones of
/// burning brimstone that fall on the craft, and the shock wave that rolls out from the colossus
/// in rings with a gap to slip through.
/// </summary>
public static class Level4Hazards
{
    private static readonly Color Ember = new(1f, 0.45f, 0.1f);
    private static readonly Color Fire = new(1f, 0.25f, 0.05f);
    private static readonly Color Warning = SidePalette.Standard.EnemyYellow;

    /// <summary>A crater at <paramref name="at"/> of <paramref name="radius"/> (inactive), a fire spawner at its heart.</summary>
    public static GameObject Crater(World world, string name, Vector3 at, float radius, float height, Template[] enemies, HazardTuning tuning)
    {
        var crater = new GameObject(world, name);
        crater.Transform.Position = at with { Y = 0f };
        var d = radius * 2f;
        MeshParts.Add(crater.Transform, "Rim", MeshKind.Cylinder, Looks.Trim(Looks.Dim(Ember, 0.7f)), new Vector3(0f, 0.02f, 0f), new Vector3(d + 1.2f, 0.04f, d + 1.2f));
        MeshParts.Add(crater.Transform, "Pit", MeshKind.Cylinder, Looks.Solid(new Color(0.04f, 0.03f, 0.03f)), new Vector3(0f, 0.04f, 0f), new Vector3(d, 0.04f, d));
        var pool = MeshParts.Add(crater.Transform, "Embers", MeshKind.Cylinder, Looks.Glowing(Fire, Looks.Dim(Fire, 0.8f)), new Vector3(0f, 0.06f, 0f), new Vector3(d * 0.45f, 0.03f, d * 0.45f));
        var glow = new AnimationClip("Smoulder") { Loop = true }
            .AddColor<MeshRenderer>("", "emission", (0f, Looks.Dim(Fire, 0.4f)), (1.2f, Looks.Dim(Fire, 1f)), (2.4f, Looks.Dim(Fire, 0.4f)));
        pool.AddComponent(new AnimationPlayer { Clip = glow, PlayAutomatically = true });

        var facing = VectorMath.LookRotation(new Vector3(-at.X, 0f, -at.Z));
        Spawners.Portal(world, new Vector3(at.X, height, at.Z), facing, enemies, tuning).Transform.SetParent(crater.Transform);
        crater.SetActive(false);
        return crater;
    }

    /// <summary>A brimstone storm (inactive): a fresh stone every <paramref name="gap"/> seconds.</summary>
    public static GameObject Brimstone(World world, string name, float gap, Level4Tuning tuning)
    {
        var storm = new GameObject(world, name);
        storm.AddComponent(new TimeBasedSpawner { SpawnTime = gap, prefabList = [Stone(tuning)], IgnoreEnemyCount = true });
        storm.SetActive(false);
        return storm;
    }

    /// <summary>The shock wave (inactive, switched on by the level script) centred under the colossus.</summary>
    public static GameObject ShockWave(World world, Vector3 centre, float height, float halfSize, Level4Tuning tuning)
    {
        var wave = new GameObject(world, "ShockWave");
        wave.Transform.Position = centre with { Y = 0f };
        var pieces = new GameObject?[tuning.Ring.Pieces];
        var look = Looks.Glowing(Ember, Looks.Dim(Ember, 0.9f));
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = new GameObject(world, "Wave" + i, wave.Transform) { Tag = tuning.RingWeapon, Layer = HazardLayers.Effects };
            piece.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(1.2f, 3f, 1f) });
            MeshParts.Add(piece.Transform, "Crest", MeshKind.Box, look, Vector3.Zero, new Vector3(0.5f, 1.4f, 1f));
            pieces[i] = piece;
        }

        // The way through, marked on the ground before each ring: a pale gold lane, brighter and
        // paler than the ember crest, so it reads as the gap without wearing the craft's own colours.
        var tell = new GameObject(world, "WaveGapTell", wave.Transform) { Layer = HazardLayers.Effects };
        MeshParts.Add(tell.Transform, "Path", MeshKind.Box, Looks.Veil(SidePalette.Standard.EnemyHot, 0.55f), Vector3.Zero, new Vector3(tuning.TellWidth, 0.04f, 1f));
        tell.SetActive(false);

        wave.AddComponent(new global::ShockWave
        {
            Pieces = pieces,
            Tell = tell,
            TellSeconds = tuning.TellSeconds,
            Speed = tuning.RingSpeed,
            Gap = tuning.RingGap,
            GapPieces = tuning.Ring.Gap,
            StartRadius = tuning.CoreRing + 1.5f,
            EndRadius = halfSize * 1.5f,
            Height = height,
        });
        wave.SetActive(false);
        return wave;
    }

    // One stone: its shadow on the ground, the stone above it, the burst where it lands.
    private static Template Stone(Level4Tuning tuning) => new("Brimstone", world =>
    {
        var shadow = new GameObject(world, "BrimstoneShadow") { Layer = HazardLayers.Effects };
        // Bright and warm on the dark ground: a glowing rim round a burning heart.
        MeshParts.Add(shadow.Transform, "Rim", MeshKind.Cylinder, Looks.Light(Warning), Vector3.Zero, new Vector3(3.4f, 0.03f, 3.4f));
        MeshParts.Add(shadow.Transform, "Ring", MeshKind.Cylinder, Looks.Veil(Ember, 0.6f), new Vector3(0f, 0.02f, 0f), new Vector3(2.9f, 0.04f, 2.9f));
        shadow.AddComponent(new ObjectFollowingMovementScript
        {
            ChaseSpeed = 1.4f,
            Deadzone = 0.1f,
            toForceYPosition = true,
            ForceYpositon = 0.05f,
        });
        var stone = MeshParts.Point(shadow.Transform, "Stone", Vector3.Zero);
        MeshParts.Add(stone.Transform, "Rock", MeshKind.LowPoly, Looks.Glowing(new Color(0.3f, 0.1f, 0.05f), Looks.Dim(Fire, 0.9f)), Vector3.Zero, new Vector3(1.4f));
        var impact = new GameObject(world, "Impact", shadow.Transform) { Tag = tuning.BrimstoneWeapon, Layer = HazardLayers.Effects };
        impact.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(3f, 4f, 3f), Center = new Vector3(0f, 2f, 0f) });
        EffectTemplates.AddBurst(impact, new EffectLook(
            Ember, Fire.WithAlpha(0f), 30, new FloatRange(3f, 8f), new FloatRange(0.15f, 0.4f), new FloatRange(0.3f, 0.7f), Spread: 80f));
        impact.GetComponent<AutoDestructParticles>()!.Enabled = false;
        shadow.AddComponent(new BrimstoneFall { FollowTime = tuning.BrimstoneFollow, FallTime = tuning.BrimstoneFall, Stone = stone, Impact = impact });
        return shadow;
    })
    { Pooled = true }; // stones fall all level long
}
