using Game.Entities;

/// <summary>
/// The opening shared by the levels that can be resumed at their boss (levels 5 and 11 and the
/// test level): the boss hidden, the input overlay on, and, when the manager restored phase E or
/// F from the save, a jump straight to the boss fight.
/// </summary>
public abstract class BossSavePointLogic : PhaseLogic
{
    public GameObject? FinalBoss;
    public GameObject? Player;
    public GameObject? PlayerRoot;
    public PlayerBehaviour? PB;
    public GameObject? GeneralDB;
    public GeneralDataManager? GDB;
    public GameObject? TryAgain;
    public GameObject? YouWin;
    public GameObject? IngameUICanvas;
    private UIGeneralControl? UIControl;
    public GameObject? GOA;
    public bool GOAisDead;
    public GameObject? GOB;
    public bool GOBisDead;
    public GameObject? GOC;
    public bool GOCisDead;
    public GameObject? GOd;
    public bool GOdisDead;
    public GameObject? GOE;
    public bool GOEisDead;
    public GameObject? Crack;
    public string NextScene = "";
    public GameObject? BossHealthBar;

    /// <summary>The head-up display's controller, found at the first frame.</summary>
    protected UIGeneralControl? HeadUp => UIControl;

    /// <summary>True when the manager restored a boss-fight phase (E or F) from the save.</summary>
    protected bool AtBossSavePoint => GDB.Exists() && GDB.CurrentPhase is Phase.E or Phase.F;

    /// <summary>The first frame's set-up; the variants decide the look-ups and whether the save point is used.</summary>
    protected override void Start()
    {
        IngameUICanvas = Find("IngameUICanvas");
        UIControl = IngameUICanvas?.GetComponent<UIGeneralControl>();
        Player = FindWithTag("Player");
        PlayerRoot = Find("PlayerRoot");
        AfterCraftFound();
        GOAisDead = GOBisDead = GOCisDead = GOdisDead = GOEisDead = false;
        HideAtStart();
        FinalBoss = GDB?.FinalBoss;
        SetActive(FinalBoss, false);
        Log.Info("Boss.SetActive(false)");
        UIControl?.BlockInputActivate();
        if (!ContinuesToSavePoint())
        {
            return;
        }

        if (GDB.Exists() && GDB.CurrentPhase == Phase.E)
        {
            UIControl?.BlockInputDeactivate();
            Log.Info("detected savepoint for boss");
            StartRoutine(loadBossSavePoint());
        }
        else if (GDB.Exists() && GDB.CurrentPhase == Phase.F)
        {
            // A fight saved in phase F is resumed in phase E.
            UIControl?.BlockInputDeactivate();
            GDB.CurrentPhase = Phase.E;
            Log.Info("detected savepoint for boss");
            StartRoutine(loadBossSavePoint());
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

    /// <summary>Switches the head-up display's input-blocking overlay on.</summary>
    public void BlockInput() => UIControl?.BlockInputActivate();

    /// <summary>Loads the saved level again, through the manager.</summary>
    public void RestartLevel()
    {
        if (GDB.Exists())
        {
            StartRoutine(GDB.LoadLevel());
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

    /// <summary>Deactivates each of the early groups A to d that still exists.</summary>
    protected void HideEarlyGroups()
    {
        SetActive(GOA, false);
        SetActive(GOB, false);
        SetActive(GOC, false);
        SetActive(GOd, false);
    }

    /// <summary>The boss, its health bar and the crack switched on.</summary>
    protected void ShowBoss()
    {
        SetActive(FinalBoss, true);
        SetActive(BossHealthBar, true);
        SetActive(Crack, true);
    }

    /// <summary>Sets the craft down on the ground at once and restores its health.</summary>
    protected void SetCraftDown()
    {
        Play(PlayerRoot, "LerpDownToGroundNoDelay");
        var health = Player?.GetComponent<PlayerBehaviour>();
        if (health.Exists())
        {
            health.CurrentHealth = health.PlayerFullHealth;
            health.recordedHealthBeforeInvincible = health.PlayerFullHealth;
        }
    }
}
