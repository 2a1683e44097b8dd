/// <summary>
/// The tutorial: five groups fall in turn (with the move hint after the first and the shoot hint
/// after the second), then the boss tank. A player who saved at the boss starts there, with the
/// craft's cracks showing.
/// </summary>
public class PhaseLogic_Test : BossSavePointLogic
{
    protected override void AfterCraftFound() => GDB = FindManager(out GeneralDB);

    protected override void HideAtStart()
    {
        SetActive(GOB, false);
        SetActive(GOC, false);
        SetActive(GOd, false);
        SetActive(Crack, false);
    }

    protected override void Update()
    {
        if (!GOAisDead && Died(GOA) && Player.Exists())
        {
            Begin(GDB?.PhaseB());
            GOAisDead = true;
            SetActive(GOB, true);
            HeadUp?.BlockInputDeactivate();
            StartHint(HeadUp?.MoveTutorial(4));
        }

        if (!GOBisDead && Died(GOB))
        {
            Begin(GDB?.PhaseC());
            GOBisDead = true;
            SetActive(GOC, true);
            StartHint(HeadUp?.ShootTutorial(4));
        }

        if (!GOCisDead && Died(GOC))
        {
            Begin(GDB?.PhaseD());
            GOCisDead = true;
            SetActive(GOd, true);
        }

        BossSteps();
    }

    /// <summary>The crack shown, the early groups hidden, the boss up if it still exists, the craft down at full health.</summary>
    public override IEnumerator<Wait> loadBossSavePoint()
    {
        SetActive(Crack, true);
        HideEarlyGroups();
        if (FinalBoss.Exists())
        {
            SetActive(FinalBoss, true);
            SetActive(BossHealthBar, true);
        }

        SetCraftDown();
        yield break;
    }

    // The hints are the head-up display's routines, run on it so they end with it.
    private void StartHint(IEnumerator<Wait>? hint)
    {
        if (hint is not null && HeadUp.Exists())
        {
            HeadUp.StartRoutine(hint);
        }
    }
}
