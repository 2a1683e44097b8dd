using Ostrel.Game.Tests.Combat;

namespace Ostrel.Game.Tests.Scene;

/// <summary>What a phase brings comes with the first change of phase that reaches it, never with the phase the level was entered at.</summary>
public class ActivateAtPhaseTests
{
    public static TheoryData<Phase, Phase, Phase[], bool[]> Cases => new()
    {
        // Entered at, switched on from, the phases of the following frames, on after each.
        { Phase.A, Phase.C, [Phase.A, Phase.B, Phase.C, Phase.D], [false, false, true, true] },
        // A health step can come before the first group falls: the level goes from A straight to D.
        { Phase.A, Phase.B, [Phase.D], [true] },
        { Phase.C, Phase.B, [Phase.C, Phase.C, Phase.B], [false, false, true] },
        { Phase.E, Phase.C, [Phase.E, Phase.B, Phase.C], [false, false, true] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_targets_come_on_at_the_first_change_that_reaches_their_phase(Phase entered, Phase from, Phase[] phases, bool[] on)
    {
        using var f = new HazardFixture().Build();
        var manager = GeneralDataManager.FindIn(f.World)!;
        manager.CurrentPhase = entered;
        GameObject crater, storm;
        using (f.World.BeginBuild())
        {
            crater = new GameObject(f.World, "Crater");
            storm = new GameObject(f.World, "Storm");
            crater.SetActive(false);
            storm.SetActive(false);
            new GameObject(f.World, "Switch").AddComponent(new ActivateAtPhase { Phases = [from, from, from], Targets = [crater, storm, null] });
        }

        f.Frames(2);
        Assert.False(crater.ActiveSelf);
        for (var i = 0; i < phases.Length; i++)
        {
            manager.CurrentPhase = phases[i];
            f.Frames(1);
            Assert.True(on[i] == crater.ActiveSelf, $"after {phases[i]}");
            Assert.Equal(on[i], storm.ActiveSelf);
        }
    }
}
