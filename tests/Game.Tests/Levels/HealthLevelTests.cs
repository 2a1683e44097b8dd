namespace Ostrel.Game.Tests.Levels;

/// <summary>Levels 2, 4 and 11: the boss's remaining health drives the phases.</summary>
public class HealthLevelTests
{
    public static TheoryData<float, Phase> Level4Steps => new()
    {
        // boss health (of 100) after the opening group falls → the phase it ends in
        { 100f, Phase.B },
        { 80.5f, Phase.B },
        { 80f, Phase.C },      // exactly at the threshold fires
        { 59f, Phase.D },
        { 40f, Phase.E },
        { 1f, Phase.F },       // four steps in one frame, ending on F
        { 0f, Phase.B },       // straight to 0 skips every step
    };

    [Theory]
    [MemberData(nameof(Level4Steps))]
    public void Level_4_steps_fire_at_or_below_their_threshold(float health, Phase expected)
    {
        using var f = new LevelFixture();
        var script = f.Build(Level.Level4, g => new PhaseLogic_Level4 { GOA = g["GOA"], ShockWave = g["GOE"] });
        f.Kill("GOA");
        f.Frames(2);

        f.SetBossHealth(health);
        f.Frames(1);

        Assert.Equal(expected, f.Manager.CurrentPhase);
        Assert.Equal(expected == Phase.F, f.Groups["GOE"].ActiveSelf);
        Assert.Equal(expected == Phase.F, script.ReachedD);
    }

    [Fact]
    public void Level_2_turns_the_sea_and_the_music_at_a_quarter()
    {
        using var f = new LevelFixture();
        GameObject musicA = null!, musicB = null!;
        f.Build(Level.Level2, g =>
        {
            musicA = new GameObject(f.World, "MusicA");
            musicB = new GameObject(f.World, "MusicB");
            musicB.SetActive(false);
            return new PhaseLogic_Level2 { GOA = g["GOA"], GOB = g["GOB"], GOC = g["GOC"], GOd = g["GOd"], MusicA = musicA, MusicB = musicB };
        });
        f.Kill("GOA");
        f.Frames(2);

        f.SetBossHealth(75f);
        f.Frames(1);
        Assert.Equal(Phase.C, f.Manager.CurrentPhase);
        Assert.True(f.Gone("GOB"));
        Assert.True(f.Groups["GOC"].ActiveSelf);

        f.SetBossHealth(25f);
        f.Frames(1);
        Assert.Equal(Phase.E, f.Manager.CurrentPhase);
        Assert.False(musicA.Exists());
        Assert.True(musicB.ActiveSelf);
        Assert.True(f.Gone("GOC"));
        Assert.True(f.Groups["GOd"].ActiveSelf);
    }

    [Fact]
    public void Level_11_follows_the_health_and_never_shows_its_boss_itself()
    {
        using var f = new LevelFixture();
        f.Build(Level.Level10, g => new PhaseLogic_Level11 { GOA = g["GOA"], EnemyCounterObject = g["LevelBG"], BossHealthBar = g["BossHealthBar"] });
        f.Frames(2);
        Assert.False(f.Boss.ActiveSelf);
        f.Kill("GOA");
        f.Frames(1);
        Assert.Equal(Phase.B, f.Manager.CurrentPhase);
        Assert.False(f.Boss.ActiveSelf);

        // The scene shows the boss its own way; from then on its health drives the phases.
        f.Boss.SetActive(true);
        f.Frames(2);
        f.SetBossHealth(39f);
        f.Frames(1);

        Assert.Equal(Phase.E, f.Manager.CurrentPhase);
    }
}
