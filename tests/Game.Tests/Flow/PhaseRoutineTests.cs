/*
 * Runs each phase routine of the manager in a fixture scene and checks what it leaves behind: the
 * current phase, the number of saves and their content, the narrator text and the hold on the
 * craft. The table gives the expected result for each phase in the campaign and in the endless
 * mode, and Routine turns the phase letter into the manager's routine. Effects are checked in two
 * steps, right after the routine is started and again after a frame.
 */
namespace Ostrel.Game.Tests.Flow;

/// <summary>The phase routines: the phase they set, whether they save, and the narrator text they show.</summary>
public class PhaseRoutineTests
{
    /// <summary>
    /// In the campaign each phase saves, and B to F show the text whose index equals the phase's.
    /// In the endless mode A to D do not save, while E and F save but show no text.
    /// </summary>
    public static TheoryData<char, bool, bool, int> Phases => new()
    {
        // phase, endless mode, saves, text shown (-1: none)
        { 'A', false, true, -1 },
        { 'B', false, true, 1 },
        { 'C', false, true, 2 },
        { 'D', false, true, 3 },
        { 'E', false, true, 4 },
        { 'F', false, true, 5 },
        { 'A', true, false, -1 },
        { 'B', true, false, 1 },
        { 'C', true, false, 2 },
        { 'D', true, false, 3 },
        { 'E', true, true, -1 },
        { 'F', true, true, -1 },
    };

    [Theory]
    [MemberData(nameof(Phases))]
    public void Each_phase_routine_sets_its_phase_saves_and_shows_its_text(char phase, bool endless, bool saves, int text)
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 0, level: 4));
        var m = f.Build(m =>
        {
            m.CurrentLevel = endless ? Level.Infinity : Level.Level4;
            NarratorScene.Add(f.World, m);
        });
        f.Frames(1);
        // Counted after the start, so that saves made by the start itself are not taken for the
        // routine's.
        var writes = f.SaveCount;

        m.StartRoutine(Routine(m, phase));

        // The whole routine runs inside the call that starts it; its text shows within the frame.
        var expected = (Phase)(phase - 'A');
        Assert.Equal(expected, m.CurrentPhase);
        Assert.Equal(phase == 'A' ? 1 : 0, f.Count("Save phase is " + expected));

        f.Frames(1);
        Assert.Equal(text >= 0 ? 0.2f : 1f, f.World.Time.TimeScale, 6);
        Assert.Equal(writes + (saves ? 1 : 0), f.SaveCount);
        if (saves && !endless)
        {
            // Subtracting Phase.A turns the enum into its number, so phase C gives 2; the saved
            // values begin with the phase, then the level.
            Assert.Equal([expected - Phase.A, 4], f.SavedValues()[..2]);
        }
        else if (saves)
        {
            // The endless mode's saves keep the campaign's level and phase.
            Assert.Equal([0, 4], f.SavedValues()[..2]);
        }

        Assert.Equal(text >= 0, NarratorScene.Anchor(f).ActiveSelf);
        if (text >= 0)
        {
            Assert.Equal(NarratorScene.Lines[text], NarratorScene.Label(f));
        }
    }

    /// <summary>
    /// Phase A is left out because it shows no text and so has no clip to hold the craft for.
    /// </summary>
    [Theory]
    [InlineData('B', true)]
    [InlineData('C', true)]
    [InlineData('C', false)]
    [InlineData('D', true)]
    [InlineData('E', true)]
    [InlineData('F', true)]
    [InlineData('F', false)]
    public void A_block_input_flag_holds_the_craft_from_the_phase_until_the_clip_ends(char phase, bool flag)
    {
        using var f = new FlowFixture();
        var m = f.Build(m =>
        {
            NarratorScene.Add(f.World, m);
            // All five flags get the same value, so these rows do not show that a routine reads
            // its own flag and not another's.
            m.NarratorBBlockInput = m.NarratorCBlockInput = m.NarratorDBlockInput = m.NarratorEBlockInput = m.NarratorFBlockInput = flag;
        });
        f.Frames(1);
        var movement = f.Player.GetComponent<PlayerMovement>()!;

        m.StartRoutine(Routine(m, phase));
        Assert.Equal(flag ? (0f, 0f) : (10f, 0.5f), (movement.playerSpeed, movement.rotationSpeed));
        f.Frames(1);

        // 0.9 of the clip is still inside the hold; the 0.2 added below makes 1.1, past the end,
        // where the speeds must be back whether or not they were taken.
        NarratorScene.GameSeconds(f, NarratorScene.ClipLength * 0.9f);
        Assert.Equal(flag ? 0f : 10f, movement.playerSpeed);

        NarratorScene.GameSeconds(f, NarratorScene.ClipLength * 0.2f);
        Assert.Equal((10f, 0.5f), (movement.playerSpeed, movement.rotationSpeed));
        Assert.False(NarratorScene.Anchor(f).ActiveSelf);
        Assert.Equal(1f, f.World.Time.TimeScale, 5);
    }

    /// <summary>
    /// Any letter other than A to E gives phase F, so a mistyped letter in a row would run F
    /// without an error.
    /// </summary>
    private static IEnumerator<Wait> Routine(GeneralDataManager m, char phase) => phase switch
    {
        'A' => m.PhaseA(),
        'B' => m.PhaseB(),
        'C' => m.PhaseC(),
        'D' => m.PhaseD(),
        'E' => m.PhaseE(),
        _ => m.PhaseF(),
    };
}
