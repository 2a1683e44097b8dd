/*
 * Opens the tutorial or level 5 through BossSavePointScene, with no save given, and checks the
 * references and clips that the level's script uses. The checks shared by both levels run first,
 * then a branch on the script's type covers what only one of them has: the cinematics of level 5,
 * or the tank boss and the pointer of the tutorial. Under settles whether one object sits below
 * another in the transform tree.
 */
namespace Ostrel.Content.Tests.Levels;

/// <summary>What the tutorial's and level 5's scripts need of their scenes is there.</summary>
public class SavePointSceneReferenceTests
{
    [Theory]
    [InlineData("TestLevel", "Level1")]
    [InlineData("Level5", "Level6")]
    public void Every_reference_the_script_uses_is_set_and_every_clip_it_plays_exists(string scene, string next)
    {
        using var s = new BossSavePointScene(scene);
        var script = s.Script;

        Assert.Equal(next, script.NextScene);
        Assert.NotNull(script.Player);
        Assert.Same(s.Manager, script.GDB);
        // Identity matters here: the script and the manager must hold the same boss object, or
        // they would act on different ones.
        Assert.Same(s.Manager.FinalBoss, script.FinalBoss);
        Assert.NotNull(script.FinalBoss!.GetComponent<EnemyBehaviour>());
        Assert.NotNull(script.IngameUICanvas?.GetComponent<UIGeneralControl>());
        Assert.All(new[] { script.GOA, script.GOd, script.GOE, script.Crack, script.BossHealthBar }, o => Assert.NotNull(o));
        Player.ClipCheck.Has(script.PlayerRoot?.GetComponent<AnimationPlayer>(), "LerpDownToGroundNoDelay");
        Assert.Equal("CubitCounter", s.World.FindWithTag("ECS")?.Name);

        // The boss's last phase starts when GOE falls: it belongs to the boss.
        Assert.True(Under(script.GOE!.Transform, script.FinalBoss.Transform));
        if (script is PhaseLogic_Level5 five)
        {
            Player.ClipCheck.HasDefault(five.Cinematic?.GetComponent<AnimationPlayer>());
            Player.ClipCheck.Has(five.UICinematic?.GetComponent<AnimationPlayer>(), "FadeInAfter20sec");
        }
        else
        {
            Assert.All(new[] { script.GOB, script.GOC }, o => Assert.NotNull(o));
            var tank = script.FinalBoss.GetComponent<BossATankStateChange>()!;
            Assert.NotNull(tank.StateAObject);
            Player.ClipCheck.Has(tank.GetComponent<AnimationPlayer>(), "BossATankStageA");
            Player.ClipCheck.Has(tank.GetComponent<AnimationPlayer>(), "BossATankStageB");
            var pointer = s.World.FindComponent<TutorialPointer>()!;
            // Order counts: the pointer's A, B, C and D must be GOA, GOB, GOC and GOd in turn, and
            // it starts on GOA.
            Assert.Equal([script.GOA, script.GOB, script.GOC, script.GOd], new[] { pointer.A, pointer.B, pointer.C, pointer.D });
            Assert.Same(script.GOA, pointer.Current);
        }
    }

    /// <summary>
    /// Climbs the parent links starting from the child itself, so an object counts as being under
    /// itself. A null child, or reaching the root without a match, gives false.
    /// </summary>
    private static bool Under(Transform? child, Transform parent)
    {
        for (; child is not null; child = child.Parent)
        {
            if (child == parent)
            {
                return true;
            }
        }

        return false;
    }
}
