/// <summary>
/// The phase changes the level scripts start: each records the phase, saves it at the end of the
/// frame and shows the phase's narrator text. The endless mode keeps the campaign's save for
/// phases B to D (no save) and shows no text for E and F.
/// </summary>
public sealed partial class GeneralDataManager
{
    /// <summary>Raised as each phase begins, once the phase is recorded (the resume assist writes it down).</summary>
    public event Action<Phase>? PhaseBegun;

    /// <summary>While set, a phase's narrator text is not shown (a level being brought back to its phase).</summary>
    public bool QuietNarrator { get; set; }

    /// <summary>Phase A: saved, with no text (a level script starts it as it leaves for the next scene).</summary>
    public IEnumerator<Wait> PhaseA()
    {
        CurrentPhase = Phase.A;
        SaveUnlessEndless();
        Log.Info("Save phase is " + CurrentPhase.Name());
        PhaseBegun?.Invoke(CurrentPhase);
        yield break;
    }

    /// <summary>Phase B: saved outside the endless mode, with text 1.</summary>
    public IEnumerator<Wait> PhaseB()
    {
        CurrentPhase = Phase.B;
        SaveUnlessEndless();
        Announce(1, NarratorBBlockInput);
        PhaseBegun?.Invoke(CurrentPhase);
        yield break;
    }

    /// <summary>Phase C: saved outside the endless mode, with text 2.</summary>
    public IEnumerator<Wait> PhaseC()
    {
        CurrentPhase = Phase.C;
        SaveUnlessEndless();
        Announce(2, NarratorCBlockInput);
        PhaseBegun?.Invoke(CurrentPhase);
        yield break;
    }

    /// <summary>Phase D: saved outside the endless mode, with text 3.</summary>
    public IEnumerator<Wait> PhaseD()
    {
        CurrentPhase = Phase.D;
        SaveUnlessEndless();
        Announce(3, NarratorDBlockInput);
        PhaseBegun?.Invoke(CurrentPhase);
        yield break;
    }

    /// <summary>Phase E: text 4 outside the endless mode, then saved.</summary>
    public IEnumerator<Wait> PhaseE()
    {
        CurrentPhase = Phase.E;
        if (CurrentLevel != Level.Infinity)
        {
            Announce(4, NarratorEBlockInput);
        }

        SaveKeepingCampaign();
        PhaseBegun?.Invoke(CurrentPhase);
        yield break;
    }

    /// <summary>Phase F: text 5 outside the endless mode, then saved.</summary>
    public IEnumerator<Wait> PhaseF()
    {
        CurrentPhase = Phase.F;
        if (CurrentLevel != Level.Infinity)
        {
            Announce(5, NarratorFBlockInput);
        }

        SaveKeepingCampaign();
        PhaseBegun?.Invoke(CurrentPhase);
        yield break;
    }

    // The endless mode's saves do not name a level of their own: they carry the campaign's level
    // and phase from the file, as the best-score saves do, so reaching a phase there never sends
    // the campaign back to its start.
    private void SaveKeepingCampaign()
    {
        if (CurrentLevel == Level.Infinity && SaveSystem.SaveExists(World) && (data = SaveSystem.Load(World)) is not null)
        {
            SavedLevel = data.SavedLevel;
            SavedPhase = data.SavedPhase;
        }

        StartRoutine(SaveGame());
    }

    private void Announce(int text, bool holdCraft)
    {
        if (!QuietNarrator)
        {
            StartRoutine(NarratorTextSequence(text, 0, holdCraft));
        }
    }

    private void SaveUnlessEndless()
    {
        if (CurrentLevel != Level.Infinity)
        {
            StartRoutine(SaveGame());
        }
    }
}
