namespace Ostrel.Game.Tests.Levels;

/// <summary>
/// The scene pieces that complete a health-driven boss scene: the boss shown when its guards fall
/// (once, with the scene's hook), and the phase groups switched on as the script's phases come,
/// never by a phase restored from the save.
/// </summary>
public class BossSceneHelperTests
{
    [Fact]
    public void The_boss_shows_once_its_guards_fall_and_the_hook_runs_once()
    {
        using var f = new LevelFixture();
        f.Build(Level.Level7, g => new PhaseLogic_Level11 { GOA = g["GOA"], EnemyCounterObject = g["LevelBG"], BossHealthBar = g["BossHealthBar"] });
        var calls = 0;
        using (f.World.BeginBuild())
        {
            new GameObject(f.World, "ShowBoss").AddComponent(new ActivateWhenDestroyed
            {
                Watched = f.Group("GOA"),
                Activate = [f.Boss, f.Group("BossHealthBar")],
                Deactivate = [f.Group("Crack")],
                Then = () => calls++,
            });
        }

        f.Frames(3);
        Assert.False(f.Boss.ActiveSelf);
        Assert.Equal(0, calls);

        f.Kill("GOA");
        f.Frames(3);
        Assert.True(f.Boss.ActiveSelf);
        Assert.True(f.Group("BossHealthBar")!.ActiveSelf);
        Assert.False(f.Group("Crack")!.ActiveSelf);
        Assert.Equal(1, calls);

        // From here the boss's health drives the phases, two thresholds in one frame included.
        f.SetBossHealth(55f);
        f.Frames(2);
        Assert.Equal(Phase.D, f.Manager.CurrentPhase);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(79f, 1)]
    [InlineData(39f, 3)]
    [InlineData(10f, 4)]
    public void Phase_groups_come_on_with_the_phases_reached(float health, int expectedOn)
    {
        using var f = new LevelFixture();
        f.Build(Level.Level7, g => new PhaseLogic_Level11 { GOA = g["GOA"], EnemyCounterObject = g["LevelBG"], BossHealthBar = g["BossHealthBar"] });

        // A phase restored from the save (here E) switches nothing on before the level's own B.
        f.Manager.CurrentPhase = Phase.E;
        GameObject[] groups = [f.Group("GOB")!, f.Group("GOC")!, f.Group("GOd")!, f.Group("GOE")!];
        using (f.World.BeginBuild())
        {
            new GameObject(f.World, "PhaseObjects").AddComponent(new ActivateAtPhase
            {
                Phases = [Phase.C, Phase.D, Phase.E, Phase.F],
                Targets = groups,
            });
        }

        f.Frames(3);
        Assert.All(groups, g => Assert.False(g.ActiveSelf));

        f.Kill("GOA");
        f.Boss.SetActive(true);
        f.Frames(2);
        if (health > 0f)
        {
            f.SetBossHealth(health);
        }

        f.Frames(3);
        Assert.Equal(expectedOn, groups.Count(g => g.ActiveSelf));
        Assert.All(groups.Take(expectedOn), g => Assert.True(g.ActiveSelf));
    }
}
