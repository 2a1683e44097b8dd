/// <summary>
/// The opening shared by the levels that can be resumed at their boss (levels 5 and 11 and the
/// test level): the boss hidden, the input overlay on, and, when the manager restored phase E or
/// F from the save, a jump straight to the boss fight.
/// </summary>
public abstract class BossSavePointLogic : BossSceneLogic
{
    /// <summary>The first frame's set-up; the variants decide the look-ups and whether the save point is used.</summary>
    protected override void Start()
    {
        FindHeadUpAndCraft();
        AfterCraftFound();
        GOAisDead = GOBisDead = GOCisDead = GOdisDead = GOEisDead = false;
        HideAtStart();
        HideBoss();
        HeadUp?.BlockInputActivate();
        if (!ContinuesToSavePoint())
        {
            return;
        }

        if (GDB.Exists() && GDB.CurrentPhase == Phase.E)
        {
            HeadUp?.BlockInputDeactivate();
            Log.Info("detected savepoint for boss");
            StartRoutine(loadBossSavePoint());
        }
        else if (GDB.Exists() && GDB.CurrentPhase == Phase.F)
        {
            // A fight saved in phase F is resumed in phase E.
            HeadUp?.BlockInputDeactivate();
            GDB.CurrentPhase = Phase.E;
            Log.Info("detected savepoint for boss");
            StartRoutine(loadBossSavePoint());
        }
    }

    /// <summary>
    /// The last two steps of the save-point levels: the fourth group's death brings the boss (phase
    /// E, with its log line), the fifth group's death starts phase F. Each fires once.
    /// </summary>
    protected void BossSteps()
    {
        if (!GOdisDead && Died(GOd))
        {
            Log.Info("d is dead");
            GOdisDead = true;
            ShowBoss();
            Begin(GDB?.PhaseE());
        }

        if (!GOEisDead && Died(GOE))
        {
            Begin(GDB?.PhaseF());
            GOEisDead = true;
        }
    }

    /// <summary>Runs between the craft's look-up and the clearing of the death flags (the manager, the cinematic).</summary>
    protected abstract void AfterCraftFound();

    /// <summary>Hides what the level hides at its first frame.</summary>
    protected virtual void HideAtStart() => SetActive(Crack, false);

    /// <summary>Whether the first frame jumps to the boss when phase E or F was saved.</summary>
    protected virtual bool ContinuesToSavePoint() => true;

    /// <summary>Skips the opening of the level; finishes without waiting.</summary>
    public abstract IEnumerator<Wait> loadBossSavePoint();

    /// <summary>Loads the saved level again, through the manager, with its title card.</summary>
    public void RestartLevel()
    {
        if (GDB.Exists())
        {
            GDB.LoadLevelWithLoadingScreen();
        }
    }

    /// <summary>Leaves the level: phase A, one second, then <see cref="NextScene"/>.</summary>
    public IEnumerator<Wait> LoadingSequence() => LeaveLevel(GDB, NextScene, logPhase: false);

    /// <summary>Bound to the win panel's Next button: the manager back to phase A, then the way out.</summary>
    public void LoadNext()
    {
        if (GDB.Exists())
        {
            GDB.CurrentPhase = Phase.A;
        }

        StartRoutine(LoadingSequence());
    }
}
