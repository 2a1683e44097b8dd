/*
 * Tests the bestiary scene, and the cubit counter of the endless mode, in worlds run by ArenaRun.
 * The first tests inspect the loaded scene: references between bosses, cores, shields, markers,
 * counter and cracks, and the clips their animations need. A later one lets the fight run by
 * itself and looks for its traces in the log, the counter and the spawned objects. Several end by
 * requiring an error-free log, so a fault that was only logged also fails them.
 */
using Game.Entities;
using Ostrel.Content.Tests.Player;

namespace Ostrel.Content.Tests.Combat;

public sealed class BestiaryTests
{
    /// <summary>
    /// Lists the components of a type, derived types included, as a snapshot: what spawns later is
    /// missing, so the tests call it again after running frames.
    /// </summary>
    private static List<T> All<T>(World world)
        where T : Behaviour
    {
        var objects = new List<GameObject>();
        world.AllObjects(objects);
        return [.. objects.SelectMany(o => o.Components.OfType<T>())];
    }

    [Fact]
    public void Every_boss_core_shield_and_marker_of_the_bestiary_has_its_references_and_clips()
    {
        using var run = new ArenaRun(BestiaryScene.Name);
        var bosses = All<EnemyBehaviour>(run.World).Where(e => e.Boss).ToList();
        // The names are sorted first, so the order in which the world lists its objects does not
        // matter; a third boss would fail here.
        Assert.Equal(["OneCoreBoss", "ShieldedBoss"], bosses.Select(b => b.GameObject.Name).Order());
        foreach (var boss in bosses)
        {
            Assert.NotEmpty(boss.Cores);
            Assert.All(boss.Cores, c => Assert.NotNull(c!.GetComponent<CoreBehaviour>()));
            Assert.True(boss.HealthFill.Exists());
            Assert.NotNull(boss.Gibs);
            Assert.True(boss.IsShakingCameraBig);
            // A boss's full health is the sum over its cores: two cores of 30 and 50 would require
            // 80.
            Assert.Equal(boss.Cores.Sum(c => c!.GetComponent<CoreBehaviour>()!.CoreFullHealth), boss.FullEnemyHealth);
        }

        var shielded = bosses.Single(b => b.GameObject.Name == "ShieldedBoss");
        Assert.All(shielded.Cores, c => Assert.True(c!.GetComponent<CoreBehaviour>()!.CoverShield.Exists()));

        var cores = All<CoreBehaviour>(run.World);
        Assert.All(cores, c => Assert.Equal(CombatCores.Tag, c.Tag));
        Assert.All(cores, c => ClipCheck.HasDefault(c.GetComponent<AnimationPlayer>()));
        Assert.Contains(cores, c => c.CoreType == CoreBehaviour.GoodEvil.Good);
        Assert.Contains(cores, c => c.CoreType == CoreBehaviour.GoodEvil.Evil);
        Assert.All(cores, c => Assert.Same(run.Manager.WeaponA, c.BulletDataA));
        Assert.All(All<ShieldBehaviour>(run.World), s => ClipCheck.HasDefault(s.GetComponent<AnimationPlayer>()));

        var markers = All<DetectCore>(run.World);
        Assert.Equal(6, markers.Count);
        Assert.All(markers, m => Assert.True(m.Core.Exists() && m.CB.Exists() && m.Cross is not null));
        Assert.All(markers, m => Assert.False(m.Cross!.ActiveSelf));
        Assert.All(markers, m => ClipCheck.HasDefault(m.GetComponent<AnimationPlayer>()));

        var camera = Camera.Main(run.World)!.GetComponent<AnimationPlayer>();
        ClipCheck.HasDefault(camera);
        ClipCheck.Has(camera, "CameraShake_A");
        ClipCheck.Has(camera, "CameraShake_B");
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void The_counter_and_the_cracks_are_wired_to_their_labels_gauge_and_craft()
    {
        using var run = new ArenaRun(BestiaryScene.Name);
        var counterObject = run.World.FindWithTag("ECS")!;
        Assert.Equal(CubitCounter.Name, counterObject.Name);
        var counter = counterObject.GetComponent<EnemyCounterScript>()!;
        TextLabel?[] labels = [counter.CurrentCubitCountA, counter.CurrentCubitCountB, counter.NextTargetCountA, counter.NextTargetCountB, counter.Score, counter.HighScore];
        Assert.All(labels, l => Assert.True(l.Exists()));
        Assert.True(counter.Slider.Exists());
        Assert.True(counter.NextTargetMaxCount > 0 && counter.MaxEnemy > 0);
        Assert.Same(run.Manager, counter.GDB);
        // The label is compared as text, so the number is formatted with the invariant culture to
        // give the same digits on any machine.
        Assert.Equal(BestiaryCombat.Tuning.CubitTarget.ToString(System.Globalization.CultureInfo.InvariantCulture), counter.NextTargetCountA!.Text);

        var cracks = run.Craft.Transform.Find(CraftCracks.Name)!.GameObject.GetComponent<crackController>()!;
        Assert.Same(run.Health, cracks.PB);
        Assert.True(cracks.Crackanimator.Exists());
        Assert.Equal(2, cracks.Crackanimator.LayerCount);
        // The three values must rise from half to low health, although the health they are named
        // after falls.
        Assert.True(cracks.HalfHealthCrack < cracks.QuaterHealthCrack && cracks.QuaterHealthCrack < cracks.LowHealthCrack);
    }

    [Fact]
    public void Left_to_itself_the_bestiary_fights_bosses_break_and_come_back_and_cubits_are_credited()
    {
        using var run = new ArenaRun(BestiaryScene.Name);
        var counter = run.World.FindWithTag("ECS")!.GetComponent<EnemyCounterScript>()!;
        // The wait ends at the first logged defeat or after 60 seconds. The message is matched
        // word for word, so rewording it in the game breaks this test.
        var defeated = run.Until(() => run.Log.Messages.Contains("EnemyDefeated!"), seconds: 60f);
        Assert.True(defeated, "a boss breaks within a minute of the bestiary fighting by itself");
        Assert.True(counter.CubitCount > 0);
        // Either boss may fall first, so the counts of both kinds are added.
        Assert.True(run.Count("ShieldedBossGibs") + run.Count("OneCoreBossGibs") >= 1);
        Assert.True(run.Count("CoreDestroyed") + run.Count("GoodCoreDestroyed") >= 1);
        Assert.True(run.Count("Splinter") >= 1, "splitters break into splinters");
        Assert.True(run.Count("EnemyWeaponCShot") >= 1, "shooters fire");

        // The return time is turned into frames at 60 a second, with ten to spare: 5 seconds would
        // give 310 frames. Both bosses must then be standing again.
        run.Frames((int)(BestiaryCombat.BossReturn * 60f) + 10);
        Assert.Equal(2, All<EnemyBehaviour>(run.World).Count(e => e.Boss));
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void The_endless_mode_counter_has_a_target_beyond_the_last_score_achievement()
    {
        using var run = new ArenaRun("InfinityMode");
        var counter = run.World.FindWithTag("ECS")!.GetComponent<EnemyCounterScript>()!;
        Assert.Equal(CubitCounter.Name, counter.GameObject.Name);
        // The score is 107 for each cubit: 11539 × 107 = 1234673. The count must also survive
        // UpdateSlider unchanged, which shows that this many cubits does not yet complete the
        // target.
        counter.CubitCount = 11539;
        counter.UpdateSlider();
        Assert.Equal(11539, counter.CubitCount);
        Assert.Equal("1234673", counter.Score!.Text);
    }
}
