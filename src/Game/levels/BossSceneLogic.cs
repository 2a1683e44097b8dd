using Game.Entities;

/// <summary>
/// The fields and steps shared by the boss scenes whose boss is hidden at the start (levels 5,
/// 10 and 11, the tutorial and the endless mode): the head-up display, the craft and its root,
/// the phase groups, the crack and the boss's health bar.
/// </summary>
public abstract class BossSceneLogic : PhaseLogic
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

    /// <summary>True when the manager restored a boss-fight phase (E or F) from the save.</summary>
    protected bool AtBossSavePoint => GDB.Exists() && GDB.CurrentPhase is Phase.E or Phase.F;

    /// <summary>The head-up display's controller, found at the first frame.</summary>
    protected UIGeneralControl? HeadUp => UIControl;

    /// <summary>
    /// Creation step (after the manager restored the saved phase): a start at the boss holds the
    /// craft neither at the start of the scene nor during the narration of phase B.
    /// </summary>
    protected void PrepareSavePoint()
    {
        GDB = FindManager(out GeneralDB);
        if (AtBossSavePoint)
        {
            GDB!.StartWithNoInput = false;
            GDB.NarratorBBlockInput = false;
        }
    }

    /// <summary>The head-up display by the name "IngameUICanvas", the craft by its tag and its root by name.</summary>
    protected void FindHeadUpAndCraft()
    {
        IngameUICanvas = Find(GameNames.HeadUpDisplay);
        UIControl = IngameUICanvas?.GetComponent<UIGeneralControl>();
        Player = FindWithTag(GameNames.Player);
        PlayerRoot = Find(GameNames.PlayerRoot);
    }

    /// <summary>The boss taken from the manager and hidden, with its log line.</summary>
    protected void HideBoss()
    {
        FinalBoss = GDB?.FinalBoss;
        SetActive(FinalBoss, false);
        Log.Info("Boss.SetActive(false)");
    }

    /// <summary>Switches the head-up display's input-blocking overlay on.</summary>
    public void BlockInput() => UIControl?.BlockInputActivate();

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

    /// <inheritdoc />
    public override GameObject? Group(int slot) => slot switch
    {
        0 => GOA,
        1 => GOB,
        2 => GOC,
        3 => GOd,
        4 => GOE,
        _ => null,
    };
}
