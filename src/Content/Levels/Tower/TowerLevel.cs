namespace Ostrel.Content;

/// <summary>
/// The tower levels (3 and 8): a tall tower in the middle of the arena with a ring of
/// shielded cores at its foot (the boss), standing at one of three stations inside a gate ring.
/// Worn down to two thirds, the tower sinks into the ground, the gate ring rises and cubits pour
/// out of it until enough are in; then the gate sinks, the tower rises at its next station and a
/// laser cross turns round it: twice, once for each third of its health.
/// </summary>
public static class TowerLevel
{
    /// <summary>Builds the tower level <paramref name="plan"/> with <paramref name="tower"/>, driven by <paramref name="script"/>.</summary>
    public static void Build(World world, Records records, LevelPlan plan, TowerTuning tower, PhaseLogic_Level3 script, string nextLevel)
    {
        var stage = LevelStage.Begin(world, records, plan);
        var t = plan.Combat;
        var h = stage.FlightHeight;
        var centre = new Vector3(0f, 0f, 8f);

        var stations = new GameObject(world, "TowerStations");
        var a = Station(stations, "TowerPositionA", centre);
        var b = Station(stations, "TowerPositionB", centre + new Vector3(-7f, 0f, 1f));
        var c = Station(stations, "TowerPositionC", centre + new Vector3(7f, 0f, 1f));
        var far = Station(stations, "TowerFarPoint", centre + new Vector3(0f, -(tower.Tiers * tower.TierHeight) - 6f, 0f));

        var babel = TowerParts.Tower(world, records, plan.Look, tower, centre);
        var follow = babel.AddComponent(new ObjectFollowingMovementScript
        {
            FollowingObject = a,
            Deadzone = 0.05f,
            ChaseSpeed = tower.TowerSpeed,
        });

        var bar = BossHealthBar.Build(world, "Babel");
        var barCanvas = bar.GameObject.Transform.Root.GameObject;
        var barControl = barCanvas.AddComponent(new AnimationPlayer());
        barControl.Clips.Add(TowerParts.Visible("BossHealthBarUnveal", "Frame", false));
        barControl.Clips.Add(TowerParts.Visible("BossHealthBarReveal", "Frame", true));

        var boss = BossBodies.Build(world, "BabelCrown", centre + new Vector3(0f, h, 0f), t, tower.Cores, shielded: true, radius: tower.CrownRadius, healthFill: bar, shape: TowerCrown.Body(records, plan.Look, tower));
        boss.Transform.SetParent(babel.Transform);

        // The crown's volley wakes once the opening swarm is gone; the temple's missiles once the gate has first reopened.
        var volleys = new List<(Phase, GameObject?)> { (Phase.B, boss.Transform.Find("Body/CrownVolley")?.GameObject) };
        if (tower.Missiles > 0)
        {
            volleys.Add((Phase.D, boss.Transform.Find("Body/CrownMissiles")?.GameObject));
        }

        new GameObject(world, "CrownWakes").AddComponent(new ActivateAtPhase { Phases = [.. volleys.Select(v => v.Item1)], Targets = [.. volleys.Select(v => v.Item2)] });
        stage.SetBoss(boss.GameObject);

        var lasers = TowerParts.LaserCross(world, babel.Transform, tower);
        var gate = TowerParts.Gate(world, plan.Look, tower, centre, h, Pour(t));

        // A: the opening swarm round the tower.
        var goa = stage.Group("GOA", active: true);
        goa.AddComponent<DestroyWhenEmpty>();
        var chaser = CubitEnemies.Chaser(t);
        var orbiter = CubitEnemies.Orbiter(t);
        LevelPack.Ring(world, goa, [chaser, orbiter], tower.Opening, new Vector3(0f, h, centre.Z), 16f, 14f);

        // E: the guns round the arena, which stand until the tower falls.
        var goe = stage.Group("GOE", active: true);
        foreach (var foot in tower.GunsA)
        {
            GunTurrets.TypeA(world, foot, Facing(foot, centre), tower.Hazards).Transform.SetParent(goe.Transform);
        }

        foreach (var foot in tower.GunsC)
        {
            GunTurrets.TypeC(world, foot, Facing(foot, centre), tower.Hazards).Transform.SetParent(goe.Transform);
        }

        script.GOA = goa;
        script.GOE = goe;
        script.BabelTowerCenter = babel;
        script.TowerPositionA = a;
        script.TowerPositionB = b;
        script.TowerPositionC = c;
        script.TowerFarPoint = far;
        script.TowerPositionControl = follow;
        script.ActiveLaser = lasers;
        script.BossHealthBarControl = barControl;
        script.Gate = gate;
        script.NextLevel = nextLevel;
        new GameObject(world, "PhaseLogic").AddComponent(script);
        stage.Finish(retry: null, next: script.LoadNext);
    }

    private static Template[] Pour(CombatTuning t) =>
        [CubitEnemies.Chaser(t), CubitEnemies.Orbiter(t), CubitEnemies.Splitter(t)];

    private static GameObject Station(GameObject parent, string name, Vector3 at) =>
        MeshParts.Point(parent.Transform, name, at);

    private static Quaternion Facing(Vector3 foot, Vector3 centre) =>
        VectorMath.LookRotation(new Vector3(centre.X - foot.X, 0f, centre.Z - foot.Z));
}
