/*
 * Loads Level10 headless and checks the final boss's stage clips and the objects held back for its
 * last stage. Both tests start from Load, which returns a world that has already run two frames
 * and a host to run more. One plays the stage clips in turn on the same boss and compares the
 * visible parts; the other sets the manager's phase by hand, E and then F, and looks at what
 * wakes. xUnit builds a new instance for each test, so the temp folder is not shared between them.
 */
using Game.Entities;

namespace Ostrel.Content.Tests.Levels;

/// <summary>
/// The beast's three stages look different, each showing more of it than the one before, and its
/// last stage brings what every earlier level taught at once, all of it asleep until phase F.
/// </summary>
public sealed class BeastStageTests : IDisposable
{
    private readonly TempFolder folder = new("beast");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_stage_clip_shows_more_of_the_beast_than_the_one_before()
    {
        var (world, host) = Load();
        var boss = GeneralDataManager.FindIn(world)!.FinalBoss!;
        // The boss starts inactive, and Shown counts only what is active in the hierarchy, so
        // without this each count would be 0.
        boss.SetActive(true);
        var anim = boss.GetComponent<AnimationPlayer>()!;
        var shown = new List<int>();
        foreach (var clip in BeastParts.StageClips)
        {
            Assert.True(anim.Play(clip), clip + " is missing");
            host.Run(90);
            shown.Add(Shown(boss));
        }

        // The rise must be strict at both steps: counts of 4, 7, 7 would fail on the second
        // comparison.
        Assert.True(shown[0] < shown[1] && shown[1] < shown[2], "parts shown per stage: " + string.Join(", ", shown));
    }

    [Fact]
    public void The_last_stage_sleeps_until_phase_F_and_then_brings_every_earlier_levels_hazard()
    {
        var (world, host) = Load();
        var targets = world.Find("LastStageObjects")!.GetComponent<ActivateAtPhase>()!.Targets;
        var last = Assert.Single(targets, t => t!.Name == "LastStage")!;
        var ring = Assert.Single(targets, t => t!.Name == "RingF")!;
        // The ring hangs from the boss, not from LastStage, so it is found, woken and checked
        // apart from it.
        Assert.Same(GeneralDataManager.FindIn(world)!.FinalBoss!.Transform, ring.Transform.Parent);
        Assert.False(last.ActiveSelf);
        Assert.False(ring.ActiveSelf);
        var everything = new List<GameObject>();
        world.AllObjects(everything);
        Assert.DoesNotContain(everything, o => o.ActiveInHierarchy && o.GetComponent<DamageShieldByTime>() is not null);

        var manager = GeneralDataManager.FindIn(world)!;
        manager.CurrentPhase = Phase.E;
        host.Run(2);
        // E (4) comes directly before F (5), so this catches a target that wakes one phase early.
        Assert.False(last.ActiveSelf, "the last stage came before phase F");
        manager.CurrentPhase = Phase.F;
        host.Run(2);
        Assert.True(last.ActiveSelf);
        Assert.True(ring.ActiveSelf);

        var spawners = new List<TimeBasedSpawner>();
        last.GetComponentsInChildren(spawners, includeInactive: true);
        // These are the prefabs the spawners can bring, read from their lists, so the test need
        // not wait for a spawn. A null entry only adds a null name.
        var spawned = spawners.SelectMany(s => s.prefabList).Select(t => t?.Name).ToHashSet();
        Assert.Contains("LightningStrike", spawned);
        Assert.Contains("Brimstone", spawned);
        Assert.Contains("Ram", spawned);
        Assert.NotNull(last.GetComponentInChildren<MagnetScript>(includeInactive: true));
        Assert.NotNull(last.GetComponentInChildren<DamageShieldByTime>(includeInactive: true));
        Assert.Contains("DrainedShield", spawned);
        Assert.NotNull(ring.GetComponent<ShieldRegrowth>());
    }

    private static int Shown(GameObject boss)
    {
        var renderers = new List<MeshRenderer>();
        boss.GetComponentsInChildren(renderers);
        return renderers.Count(r => r.GameObject.ActiveInHierarchy);
    }

    private (World World, HeadlessHost Host) Load()
    {
        var worldSetup = new TestWorld(seed: 5, folder: folder);
        var world = worldSetup.World;
        GameContent.Register(world);
        world.Scenes.Load("Level10");
        var host = new HeadlessHost(world);
        host.Run(2);
        return (world, host);
    }
}
