using Game.Data;
using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// What every level scene is built on, in one call: the manager with the level's narrator texts,
/// the craft (with its damage cracks), the head-up display, the end and pause panels, the narrator
/// panel, the cubit counter, the arena and the world past it in the level's look, and the camera
/// rig that reframes the fight by phase. The scene then adds its boss, its phase groups and its
/// script, and hands the script to <see cref="Finish"/>.
/// </summary>
public sealed class LevelStage
{
    private LevelStage(World world, Records records, LevelPlan plan)
    {
        World = world;
        Records = records;
        Plan = plan;
    }

    public World World { get; }

    public Records Records { get; }

    public LevelPlan Plan { get; }

    public GeneralDataManager Manager { get; private set; } = null!;

    public GameObject Craft { get; private set; } = null!;

    public EnemyCounterScript Counter { get; private set; } = null!;

    public LevelPanelHooks Hooks { get; private set; } = null!;

    public GameObject CameraRig { get; private set; } = null!;

    /// <summary>The head-up display's control.</summary>
    public UIGeneralControl HeadUp { get; private set; } = null!;

    /// <summary>The craft's flight height: shots fly at it, so targets stand at it.</summary>
    public float FlightHeight => Plan.Craft.FlightHeight;

    /// <summary>Builds the common part of the level <paramref name="plan"/> describes.</summary>
    public static LevelStage Begin(World world, Records records, LevelPlan plan)
    {
        var stage = new LevelStage(world, records, plan);
        stage.Build();
        return stage;
    }

    /// <summary>
    /// An empty phase group (a parent for what one phase brings), active or not at the start; the
    /// script's `GOA` … `GOE` are such groups.
    /// </summary>
    public GameObject Group(string name, bool active)
    {
        var group = new GameObject(World, name);
        group.SetActive(active);
        return group;
    }

    /// <summary>
    /// The boss's health bar, built hidden, and the canvas it hangs on: the level's script shows the
    /// canvas when the boss's phase comes.
    /// </summary>
    public (Image Bar, GameObject Canvas) HiddenBossBar(string boss)
    {
        var bar = BossHealthBar.Build(World, boss);
        var canvas = bar.GameObject.Transform.Root.GameObject;
        canvas.SetActive(false);
        return (bar, canvas);
    }

    /// <summary>
    /// Sets the boss the manager waits for (its destruction wins the level); with
    /// <paramref name="hidden"/> it is hidden until the script shows it at its phase.
    /// </summary>
    public void SetBoss(GameObject boss, bool hidden = false)
    {
        if (hidden)
        {
            boss.SetActive(false);
        }

        Manager.FinalBoss = boss;
    }

    /// <summary>Binds the end panels to the script: Retry restarts the level, Next leaves it for the next scene.</summary>
    public void Finish(Action? retry, Action? next)
    {
        Hooks.Retry = retry;
        Hooks.Next = next;
        FillPools();
    }

    /// <summary>
    /// The pools of the weapons' shots, flashes and blasts, the breaking and pick-up effects and what
    /// the scene's parts build in the fight (<see cref="IFightBuilds"/>), filled while the level loads
    /// (a level's fight grows for minutes; its copies are then mostly waiting for it rather than built
    /// during it). The sound effects start being made too, on worker threads, so the fight's first
    /// shot or blast does not stop to make its sound (one played before its clip is ready waits for
    /// it, so every run still plays out the same; a window has them under way from its start already).
    /// </summary>
    private void FillPools()
    {
        World.Audio.Library.Preload(SoundKind.Effect, background: true);
        foreach (var weapon in (ReadOnlySpan<ProjectileData>)[Records.WeaponA, Records.WeaponB, Records.EnemyWeaponA, Records.EnemyWeaponB, Records.EnemyWeaponC, Records.EnemyWeaponD])
        {
            WeaponPools.Fill(World, weapon, shots: 72, muzzles: 16, explosions: 48);
        }

        var particles = Records.ParticleData;
        foreach (var effect in (ReadOnlySpan<Template?>)[particles.ShieldDestroyedPrefab, particles.CoreDestroyedPrefab, particles.GoodCoreDestroyedPrefab, particles.EnemyDestroyedPrefab])
        {
            WeaponPools.Fill(World, effect, 16);
        }

        foreach (var effect in (ReadOnlySpan<Template?>)[particles.HeathPickUp, particles.WeaponPickUp, particles.PlayerDeadPrefab])
        {
            WeaponPools.Fill(World, effect, 2);
        }

        // What the scene's own parts build in the fight, as many as the most any one part asks for:
        // the spawners of one kind of cubit share the counter's room between them.
        var everything = new List<GameObject>();
        var builders = new List<IFightBuilds>();
        var builds = new List<(Template Template, int Count)>();
        World.AllObjects(everything);
        foreach (var obj in everything)
        {
            obj.GetComponents(builders);
            foreach (var builder in builders)
            {
                builder.ListBuilds(builds);
            }

            builders.Clear();
        }

        var wanted = new Dictionary<Template, int>(ReferenceEqualityComparer.Instance);
        foreach (var (template, count) in builds)
        {
            wanted[template] = Math.Max(count, wanted.GetValueOrDefault(template));
        }

        foreach (var (template, count) in wanted)
        {
            WeaponPools.Fill(World, template, count);
        }
    }

    private void Build()
    {
        CombatLayers.Apply(World);
        var achievements = AchievementObject.Build(World);
        Manager = ManagerObject.Build(World, Records, m =>
        {
            m.AM = achievements;
            m.CurrentLevel = Plan.Level;
            m.CurrentPhase = Phase.A;
            m.text = NarratorTexts.For(Plan.Scene);
            Plan.ConfigureManager?.Invoke(m);
        });

        LevelArena.Build(World, Plan.Look, Plan.HalfSize, Plan.WallHeight, Plan.Seed, Plan.WallsShown, Plan.FloorRadius);
        Craft = CraftTemplate.Build(World, Plan.CraftStart, Plan.Craft);
        CraftCracks.Build(Craft, Plan.Combat);
        HeadUp = HeadUpDisplay.Build(World);
        PostProcessingObjects.Build(World);
        Hooks = new GameObject(World, "LevelPanels").AddComponent<LevelPanelHooks>();
        EndPanels.Build(World, Manager, Hooks);
        PausePanel.Build(World, Manager, Hooks);
        NarratorPanel.Build(World, Manager);
        Counter = CubitCounter.Build(World, Plan.Combat);
        CameraRig = LevelCamera.Build(World, Plan.CraftStart, Plan.Look, Plan.Framing, Plan.HalfSize);
    }
}
