using Game.Entities;

namespace Ostrel.Content.Tests.Levels;

/// <summary>
/// The scenes of levels 7, 9 and 10 and of the endless mode hand their scripts everything the
/// scripts read: the phase groups, the boss (hidden at the first frame, with its health), the
/// cubit counter for the health steps, the next scene, and every clip the script plays.
/// </summary>
public class CourtAndFinaleSceneTests
{
    [Theory]
    [InlineData("Level7", "Level8", "GOA")]
    [InlineData("Level9", "Level10", "GOA")]
    [InlineData("Level10", "", "GOA GOB GOC GOd GOE")]
    [InlineData("InfinityMode", "", "GOA")]
    public void The_scene_sets_every_reference_its_script_needs(string scene, string next, string groups)
    {
        using var worldSetup = new TestWorld(seed: 5);
        var world = worldSetup.World;
        var log = worldSetup.Log;
        GameContent.Register(world);
        world.Scenes.Load(scene);
        new HeadlessHost(world).Run(2);

        var script = world.FindComponent<BossSceneLogic>();
        Assert.NotNull(script);
        var boss = GeneralDataManager.FindIn(world)?.FinalBoss;
        Assert.NotNull(boss);
        Assert.False(boss.ActiveSelf, "the boss shows before the first group falls");
        Assert.NotEmpty(boss.GetComponent<EnemyBehaviour>()?.Cores ?? []);
        Assert.NotNull(script.BossHealthBar);
        Assert.Equal(next, script.NextScene);

        var set = new Dictionary<string, GameObject?>
        {
            ["GOA"] = script.GOA,
            ["GOB"] = script.GOB,
            ["GOC"] = script.GOC,
            ["GOd"] = script.GOd,
            ["GOE"] = script.GOE,
        };
        foreach (var group in groups.Split(' '))
        {
            Assert.True(set[group].Exists(), $"{scene}: {group} is not set");
        }

        var counter = script switch
        {
            PhaseLogic_Level11 l11 => l11.EnemyCounterObject,
            PhaseLogic_Level10 l10 => l10.EnemyCounterObject,
            PhaseLogic_Infinity inf => inf.EnemyCounterObject,
            _ => null,
        };
        Assert.True(counter.Exists(), $"{scene}: the health steps never fire without the counter");

        if (script is PhaseLogic_Level10 beast)
        {
            Assert.NotNull(beast.BossAnim);
            foreach (var clip in new[] { "666Stage1", "666Stage2", "666Stage3" })
            {
                Assert.NotNull(beast.BossAnim.GetClip(clip));
            }
        }

        Assert.DoesNotContain(log.Errors, e => !e.Contains("has no text", StringComparison.Ordinal));
    }
}
