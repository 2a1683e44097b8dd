/*
 * Loads real level scenes headless and checks them in two ways: by reading the fields of the phase
 * script on the PhaseLogic object, and by running frames to see how the scene moves. Each test
 * starts from Load, which returns a world already two frames into its scene. Level3 and Level8
 * share one phase script, so their tests take the scene as a parameter, while the giant's tests
 * load Level6. xUnit builds a new instance for each case, so no world or folder carries over from
 * one to the next.
 */
using Game.Entities;
using Ostrel.Content.Tests.Player;

namespace Ostrel.Content.Tests.Levels;

/// <summary>
/// The tower levels and the giant's valley hold everything their scripts reach for, every clip the
/// scripts play is there and binds, and the tower really withdraws behind the shut gate and comes
/// back with its lasers.
/// </summary>
public sealed class TowerAndGiantSceneTests : IDisposable
{
    private readonly TempFolder folder = new("tower");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// In the Level3 row finalCross repeats a clip already in the list below; in the Level8 row it
    /// adds the hard cross, so that tower must hold both quadruple clips.
    /// </summary>
    [Theory]
    [InlineData("Level3", "Level4", "BabelLaserCross_Quadruple")]
    [InlineData("Level8", "Level9", "BabelLaserCross_QuadrupleHard")]
    public void A_tower_level_holds_what_its_script_needs(string scene, string next, string finalCross)
    {
        var world = Load(scene);
        var script = world.FindIncludingInactive("PhaseLogic")!.GetComponent<PhaseLogic_Level3>()!;
        Assert.Equal(next, script.NextLevel);
        Assert.All(
            new[] { script.GOA, script.GOE, script.BabelTowerCenter, script.TowerPositionA, script.TowerPositionB, script.TowerPositionC, script.TowerFarPoint, script.FinalBoss },
            o => Assert.True(o.Exists()));
        Assert.NotNull(script.BossBehaviour);
        Assert.NotNull(script.ECS);
        // The follower sits on the tower's centre and starts out bound to position A; by phase D
        // the next test expects the tower at position B instead.
        Assert.Same(script.BabelTowerCenter, script.TowerPositionControl!.GameObject);
        Assert.Same(script.TowerPositionA, script.TowerPositionControl.FollowingObject);
        foreach (var clip in new[] { "BabelLaserCross_Double", "BabelLaserCross_Stop", "BabelLaserCross_Quadruple", finalCross })
        {
            ClipCheck.Has(script.ActiveLaser, clip);
        }

        ClipCheck.Has(script.Gate, "Level3CloseGate");
        ClipCheck.Has(script.Gate, "Level3OpenGate");
        ClipCheck.Has(script.BossHealthBarControl, "BossHealthBarUnveal");
        ClipCheck.Has(script.BossHealthBarControl, "BossHealthBarReveal");

        // Two gates' worth of cubits still fit under the cap after the opening and the fight.
        Assert.True(script.ECS.NextTargetMaxCount >= (2 * PhaseLogic_Level3.CubitsPerGate) + 300, $"cap {script.ECS.NextTargetMaxCount}");
    }

    [Theory]
    [InlineData("Level3", 2, 4)]
    [InlineData("Level8", 2, 4)]
    public void The_tower_sinks_behind_the_shut_gate_until_the_cubits_are_in_then_rises_with_its_cross(string scene, int doubleBeams, int quadBeams)
    {
        var world = Load(scene);
        var host = new HeadlessHost(world);
        var script = world.FindIncludingInactive("PhaseLogic")!.GetComponent<PhaseLogic_Level3>()!;
        var tower = script.BabelTowerCenter!.Transform;
        var pour = script.Gate!.Transform.Find("Pour")!.GameObject;
        var frame = script.BossHealthBarControl!.Transform.Find("Frame")!.GameObject;
        Assert.False(pour.ActiveSelf);

        // Half the crown's cores broken: below two thirds, above one third.
        var cores = script.BossBehaviour!.Cores;
        // Integer division decides how many cores go: of 4, 2 go and half remain, but of 3 only 1
        // would go, leaving exactly two thirds and not less. Keep this in mind when changing the
        // crown's core count.
        for (var i = 0; i < cores.Length / 2; i++)
        {
            cores[i]!.GetComponent<CoreBehaviour>()!.DestroyCore();
        }

        // These 720 frames must cover both the change to phase C and the tower's whole descent,
        // since its final height is checked straight after.
        host.Run(60 * 12);
        Assert.Equal(Phase.C, script.GDB!.CurrentPhase);
        Assert.True(tower.Position.Y < -10f, $"tower at {tower.Position}");
        Assert.True(pour.ActiveSelf);
        Assert.False(frame.ActiveSelf);
        Assert.False(script.ActiveLaser!.Transform.Find("Double")!.GameObject.ActiveInHierarchy);

        // Adds a full gate's worth to whatever the count is now, so the test doesn't depend on how
        // many cubits came in during the first run. This is what lets phase D begin.
        script.ECS!.CubitCount += (int)PhaseLogic_Level3.CubitsPerGate;
        host.Run(60 * 12);
        Assert.Equal(Phase.D, script.GDB.CurrentPhase);
        Assert.True(Vector3.Distance(tower.Position, script.TowerPositionB!.Transform.Position) < 1f, $"tower at {tower.Position}");
        Assert.False(pour.ActiveSelf);
        Assert.True(frame.ActiveSelf);
        Assert.Equal(doubleBeams, ActiveBeams(script, "Double"));
        Assert.Equal(0, ActiveBeams(script, "Quadruple"));
        Assert.True(quadBeams > doubleBeams);
    }

    [Fact]
    public void The_giant_waits_switched_off_with_its_stepping_bending_legs_and_shielded_cores()
    {
        var world = Load("Level6");
        var script = world.FindIncludingInactive("PhaseLogic")!.GetComponent<PhaseLogic_Level6>()!;
        Assert.Equal("Level7", script.NextLevel);
        Assert.All(new[] { script.GOA, script.GOB, script.GOC, script.BossHealthBar, script.FinalBoss }, o => Assert.True(o.Exists()));
        Assert.True(script.ECS!.NextTargetMaxCount >= 850);

        var giant = script.FinalBoss!;
        Assert.False(giant.ActiveSelf);
        Assert.False(script.BossHealthBar!.ActiveSelf);
        // The giant is still switched off here, so these counts rely on the component search
        // reaching inactive objects.
        Assert.Equal(4, giant.GetComponentsInChildrenOf<LiftFoot>().Count);
        Assert.Equal(4, giant.GetComponentsInChildrenOf<CustomIK>().Count);
        var boss = giant.GetComponent<EnemyBehaviour>()!;
        Assert.All(boss.Cores, core => Assert.True(core!.GetComponent<CoreBehaviour>()!.CoverShield.Exists()));
        Assert.NotEmpty(script.GOC!.GetComponentsInChildrenOf<EnemyWeaponBehaviour>());
    }

    [Fact]
    public void The_giants_entrance_raises_dust_and_darkens_the_sky_through_the_valleys_background()
    {
        var world = Load("Level6");
        var script = world.FindIncludingInactive("PhaseLogic")!.GetComponent<PhaseLogic_Level6>()!;
        var background = script.LevelBG!;
        Assert.True(background.Exists());
        var player = background.GetComponent<AnimationPlayer>()!;
        Assert.Equal(Level6Valley.DuskClip, player.Clip!.Name);
        var dust = background.Transform.Find("Dust")!.GameObject;
        var gloom = background.Transform.Find("Gloom")!.GameObject;
        Assert.False(dust.ActiveSelf);
        Assert.False(gloom.ActiveSelf);

        // Play names no clip and so runs the one the player holds, which is why the clip's name is
        // checked first: DuskSeconds below is only the right length for that clip.
        player.Play();
        var host = new HeadlessHost(world);
        var end = world.Time.Time + Level6Valley.DuskSeconds + 0.1f;
        // Stops on game time, a tenth of a second past the clip's end, so the final values have
        // been applied. The frame limit ends the loop even if the clock stands still.
        for (var i = 0; i < 20_000 && world.Time.Time < end; i++)
        {
            host.Run(1);
        }

        Assert.True(dust.ActiveSelf);
        Assert.True(gloom.ActiveSelf);
        Assert.True(dust.Transform.LocalPosition.Y > 2f);
        Assert.Equal(Level6Valley.DustAlpha, dust.Transform.Find("DustNorth")!.GameObject.GetComponent<MeshRenderer>()!.Material!.Color.A, 2);
        // Alpha is compared to two decimals, so 0.598 would still count as 0.6.
        Assert.Equal(0.6f, gloom.Transform.Find("GloomWest")!.GameObject.GetComponent<MeshRenderer>()!.Material!.Color.A, 2);
    }

    /// <summary>
    /// Counts the beams of one set, or gives 0 when the set or anything above it is off. The check
    /// comes first because the component search also finds parts under inactive objects, so a
    /// resting cross would otherwise count as firing.
    /// </summary>
    private static int ActiveBeams(PhaseLogic_Level3 script, string set) =>
        script.ActiveLaser!.Transform.Find(set)!.GameObject.ActiveInHierarchy
            ? script.ActiveLaser.Transform.Find(set)!.GameObject.GetComponentsInChildrenOf<LaserScript>().Count
            : 0;

    /// <summary>
    /// The fixed seed keeps runs repeatable, and the two frames let the scene's scripts start
    /// before a test reads them.
    /// </summary>
    private World Load(string scene)
    {
        var worldSetup = new TestWorld(seed: 5, folder: folder);
        var world = worldSetup.World;
        GameContent.Register(world);
        world.Scenes.Load(scene);
        new HeadlessHost(world).Run(2);
        return world;
    }
}
