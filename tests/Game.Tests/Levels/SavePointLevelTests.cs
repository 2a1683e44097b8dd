/*
 * Checks the two levels that can resume at their boss: the tutorial and level 5. Both scripts are
 * built through one helper and handled as their shared base type, so a single theory covers the
 * resume for both. The save must be written before the build, and the first frame then decides
 * between the normal opening and the jump to the boss. The other tests kill groups in turn to walk
 * the phases, or leave for the next scene.
 */
namespace Ostrel.Game.Tests.Levels;

/// <summary>Levels 5 and the tutorial: the normal opening, and the jump to the boss when the save holds phase E or F.</summary>
public class SavePointLevelTests
{
    private static BossSavePointLogic Build(LevelFixture f, bool tutorial) => tutorial
        ? f.Build(Level.TestLevel, g => new PhaseLogic_Test
        {
            GOA = g["GOA"],
            GOB = g["GOB"],
            GOC = g["GOC"],
            GOd = g["GOd"],
            GOE = g["GOE"],
            Crack = g["Crack"],
            BossHealthBar = g["BossHealthBar"],
            NextScene = "Level1",
        })
        : f.Build(Level.Level5, g => new PhaseLogic_Level5
        {
            GOA = g["GOA"],
            GOB = g["GOB"],
            GOC = g["GOC"],
            GOd = g["GOd"],
            GOE = g["GOE"],
            Crack = g["Crack"],
            BossHealthBar = g["BossHealthBar"],
            NextScene = "Level6",
        });

    [Theory]
    [InlineData(false, 4)]
    [InlineData(false, 5)]
    [InlineData(true, 4)]
    [InlineData(true, 5)]
    public void A_saved_boss_phase_starts_at_the_boss_in_phase_E(bool tutorial, int savedPhase)
    {
        using var f = new LevelFixture();
        // Phases 4 and 5 are E and F; both must land in E. The saved level matches the one built,
        // 0 standing for the tutorial.
        f.WriteSave(savedPhase, tutorial ? 0 : 5);
        Build(f, tutorial);
        // Lowered after the build and before the first frame, so that full health afterwards
        // proves the jump refilled it.
        f.Health.CurrentHealth = 3f;

        f.Frames(1);

        Assert.Equal(Phase.E, f.Manager.CurrentPhase);
        Assert.Equal(1, f.Count("detected savepoint for boss"));
        Assert.True(f.Boss.ActiveSelf);
        Assert.True(f.Groups["BossHealthBar"].ActiveSelf);
        Assert.False(f.Groups["GOA"].ActiveSelf);
        Assert.Equal(f.Health.PlayerFullHealth, f.Health.CurrentHealth);
        // The fixture creates the crack active, so level 5 has to switch it off during the jump,
        // while in the tutorial it must end up on.
        Assert.Equal(tutorial, f.Groups["Crack"].ActiveSelf);
        if (!tutorial)
        {
            Assert.False(f.Manager.StartWithNoInput || f.Manager.NarratorBBlockInput);
        }
    }

    [Fact]
    public void A_normal_opening_hides_the_boss_and_the_tutorial_walks_its_five_groups()
    {
        using var f = new LevelFixture();
        Build(f, tutorial: true);
        f.Frames(1);
        Assert.False(f.Boss.ActiveSelf);
        Assert.Equal(1, f.Count("Boss.SetActive(false)"));
        Assert.False(f.Groups["GOB"].ActiveSelf);

        var phases = new List<Phase>();
        foreach (var group in new[] { "GOA", "GOB", "GOC", "GOd", "GOE" })
        {
            // Each kill gets two frames before the phase is read, and the order matters: every
            // group's death leads to just the next phase.
            f.Kill(group);
            f.Frames(2);
            phases.Add(f.Manager.CurrentPhase);
        }

        Assert.Equal([Phase.B, Phase.C, Phase.D, Phase.E, Phase.F], phases);
        Assert.True(f.Boss.ActiveSelf);
        Assert.True(f.Groups["Crack"].ActiveSelf);
        Assert.Equal(1, f.Count("d is dead"));
    }

    [Fact]
    public void Level_5_goes_from_B_straight_to_E_when_its_fourth_group_falls()
    {
        using var f = new LevelFixture();
        Build(f, tutorial: false);
        f.Kill("GOA");
        f.Frames(2);
        Assert.Equal(Phase.B, f.Manager.CurrentPhase);

        // GOB and GOC are still standing here, so level 5 leaves B on the death of GOd alone and
        // passes over C and D.
        f.Kill("GOd");
        f.Frames(1);

        Assert.Equal(Phase.E, f.Manager.CurrentPhase);
        Assert.True(f.Boss.ActiveSelf && f.Groups["Crack"].ActiveSelf);
    }

    [Fact]
    public void Next_leaves_in_phase_A_and_loads_the_next_scene_a_second_later()
    {
        using var f = new LevelFixture();
        var loaded = 0;
        f.World.Scenes.Register("Level1", _ => loaded++);
        var script = Build(f, tutorial: true);
        f.Frames(1);
        // Set to F by hand, so that reading A right after LoadNext, with no frame between, shows
        // the reset is immediate.
        f.Manager.CurrentPhase = Phase.F;

        script.LoadNext();
        Assert.Equal(Phase.A, f.Manager.CurrentPhase);
        // At 60 frames a second, 55 frames are about 0.92 s and 65 are about 1.08 s, which pins
        // the load to around one second.
        f.Frames(55);
        Assert.Equal(0, loaded);
        f.Frames(10);

        Assert.Equal(1, loaded);
    }
}
