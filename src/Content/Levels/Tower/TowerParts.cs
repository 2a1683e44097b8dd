namespace Ostrel.Content;

/// <summary>The tower levels' pieces: the stepped tower, its laser cross, the gate ring and their clips.</summary>
public static class TowerParts
{
    /// <summary>Segments in the gate ring.</summary>
    public const int GateSegments = 16;

    private const float GateHeight = 5f;

    /// <summary>
    /// The stepped tower standing at <paramref name="at"/>: tiers narrowing upward with glowing bands
    /// and a burning crown; Babel's square stepped tiers, or the temple's round moulded drums.
    /// </summary>
    public static GameObject Tower(World world, Records records, LevelLook look, TowerTuning tuning, Vector3 at)
    {
        var shapes = TowerShapes.Of(records);
        var tier = tuning.Temple ? shapes.TempleTier : shapes.BabelTier;
        var tower = new GameObject(world, "BabelTower");
        tower.Transform.Position = at;
        // The tower is the enemy: its bands and crown burn in the level's accent unless that is
        // the player's white or cyan (the temple's marble), and then in the enemies' orange (a paler
        // warm light blooms to white on screen).
        var glow = SidePalette.Standard.ForHostile(look.Accent, SidePalette.Standard.EnemyOrange);
        // Marble takes the light rather than glowing: a glow on white blooms it away into a blur.
        var stone = tuning.Temple ? Looks.Solid(look.Wall) : Looks.Glowing(look.Wall, Looks.Dim(SidePalette.Standard.ForHostile(look.Hue, glow), 0.08f));
        var band = Looks.Light(glow);
        var y = 0f;
        for (var i = 0; i < tuning.Tiers; i++)
        {
            var width = 5.2f * (1f - (i * 0.6f / tuning.Tiers));
            MeshParts.Add(tower.Transform, "Tier" + i, tier, stone, new Vector3(0f, y, 0f), new Vector3(width, tuning.TierHeight, width), new Vector3(0f, tuning.Temple ? 0f : i * 11.25f, 0f));
            MeshParts.Add(tower.Transform, "Band" + i, tier, band, new Vector3(0f, y + tuning.TierHeight - 0.45f, 0f), new Vector3(width + 0.15f, 0.16f, width + 0.15f), new Vector3(0f, tuning.Temple ? 0f : i * 11.25f, 0f));
            y += tuning.TierHeight;
        }

        MeshParts.Add(tower.Transform, "Crown", MeshKind.Cone, Looks.Light(glow), new Vector3(0f, y + 1.5f, 0f), new Vector3(1.6f, 3f, 1.6f));
        return tower;
    }

    /// <summary>A clip that shows or hides the child at <paramref name="path"/>.</summary>
    public static AnimationClip Visible(string name, string path, bool visible) =>
        new AnimationClip(name).AddActive(path, (0f, visible), (0.1f, visible));

    /// <summary>
    /// The laser cross on the tower: two beams, four beams and four fast beams, each set switched
    /// on by its own clip ("BabelLaserCross_Double", "_Quadruple", "_QuadrupleHard") and all of
    /// them off by "BabelLaserCross_Stop".
    /// </summary>
    public static AnimationPlayer LaserCross(World world, Transform tower, TowerTuning tuning)
    {
        var root = MeshParts.Point(tower, "ActiveLaser", Vector3.Zero);
        Beams(world, root.Transform, "Double", 2, tuning.Hazards);
        Beams(world, root.Transform, "Quadruple", 4, tuning.Hazards);
        Beams(world, root.Transform, "QuadrupleHard", 4, tuning.Hazards with { LaserSweep = tuning.HardSweep });
        var player = root.AddComponent(new AnimationPlayer());
        player.Clips.Add(Sets("BabelLaserCross_Double", double_: true, quadruple: false, hard: false));
        player.Clips.Add(Sets("BabelLaserCross_Stop", double_: false, quadruple: false, hard: false));
        player.Clips.Add(Sets("BabelLaserCross_Quadruple", double_: false, quadruple: true, hard: false));
        player.Clips.Add(Sets("BabelLaserCross_QuadrupleHard", double_: false, quadruple: false, hard: true));
        return player;
    }

    /// <summary>
    /// The gate ring round the tower's stations: segments that rise out of the floor
    /// ("Level3CloseGate") and sink back ("Level3OpenGate"), with spawners on the ring that pour
    /// cubits out while it stands shut.
    /// </summary>
    public static AnimationPlayer Gate(World world, LevelLook look, TowerTuning tuning, Vector3 centre, float height, IReadOnlyList<Template> pour)
    {
        var gate = new GameObject(world, "Gate");
        gate.Transform.Position = centre;
        // The ring shuts the craft in with the cubits it pours: the enemies' side, whatever the level's hue.
        var edge = SidePalette.Standard.ForHostile(look.Hue, SidePalette.Standard.EnemyOrange);
        var stone = Looks.Glowing(look.Wall, Looks.Dim(SidePalette.Standard.ForHostile(look.Accent, edge), 0.12f));
        var width = MathF.Tau * tuning.GateRadius / GateSegments * 0.92f;
        var down = new Vector3(0f, -GateHeight - 0.5f, 0f);
        var close = new AnimationClip("Level3CloseGate");
        var open = new AnimationClip("Level3OpenGate");
        for (var i = 0; i < GateSegments; i++)
        {
            var angle = i * MathF.Tau / GateSegments;
            var at = new Vector3(MathF.Sin(angle) * tuning.GateRadius, 0f, MathF.Cos(angle) * tuning.GateRadius);
            var name = "Segment" + i;
            var segment = MeshParts.Add(gate.Transform, name, MeshKind.Box, stone, at + down, new Vector3(width, GateHeight, 0.8f), new Vector3(0f, angle * VectorMath.Rad2Deg, 0f));
            // The edge is placed in the segment's own (scaled) units: a thin glowing lip on its top.
            MeshParts.Add(segment.Transform, "Edge", MeshKind.Box, Looks.Light(edge), new Vector3(0f, 0.49f, 0f), new Vector3(1.02f, 0.12f / GateHeight, 1.1f));
            var up = at + new Vector3(0f, GateHeight * 0.5f, 0f);
            close.AddPosition(name, (0f, at + down), (tuning.GateSeconds, up));
            open.AddPosition(name, (0f, up), (tuning.GateSeconds, at + down));
        }

        var spawners = MeshParts.Point(gate.Transform, "Pour", Vector3.Zero);
        var spawning = HazardTuning.Standard with { SpawnTime = tuning.PourTime, SpawnStartDelay = tuning.GateSeconds };
        for (var i = 0; i < 4; i++)
        {
            var angle = (i + 0.5f) * MathF.Tau / 4f;
            var outward = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
            var at = centre + (outward * (tuning.GateRadius + 1.5f)) + new Vector3(0f, height, 0f);
            Spawners.Portal(world, at, VectorMath.LookRotation(outward), pour, spawning).Transform.SetParent(spawners.Transform);
        }

        spawners.SetActive(false);
        close.AddActive("Pour", (0f, true), (0.1f, true));
        open.AddActive("Pour", (0f, false), (0.1f, false));
        var player = gate.AddComponent(new AnimationPlayer());
        player.Clips.Add(close);
        player.Clips.Add(open);
        return player;
    }

    private static void Beams(World world, Transform root, string name, int count, HazardTuning tuning)
    {
        var set = MeshParts.Point(root, name, Vector3.Zero);
        for (var i = 0; i < count; i++)
        {
            var yaw = i * 360f / count;
            var outward = VectorMath.Euler(0f, yaw, 0f);
            var foot = root.Position + Vector3.Transform(new Vector3(0f, 0f, 7.2f), outward);
            LaserEmitters.Laser(world, foot, outward, tuning).Transform.SetParent(set.Transform);
        }

        set.SetActive(false);
    }

    private static AnimationClip Sets(string name, bool double_, bool quadruple, bool hard) => new AnimationClip(name)
        .AddActive("Double", (0f, double_), (0.1f, double_))
        .AddActive("Quadruple", (0f, quadruple), (0.1f, quadruple))
        .AddActive("QuadrupleHard", (0f, hard), (0.1f, hard));
}
