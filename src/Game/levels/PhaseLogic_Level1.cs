using Game.Entities;

/// <summary>
/// Level 1: the opening group falls, then the cubit counter drives the fight (50, 300, 450) and
/// the boss is switched on at phase E. Each step fires once; several may fire in one frame.
/// </summary>
public class PhaseLogic_Level1 : PhaseLogic
{
    public GameObject? FinalBoss;
    public GameObject? Player;
    public PlayerBehaviour? PB;
    public GameObject? GeneralDB;
    public GeneralDataManager? GDB;
    public GameObject? LevelBG;
    public GameObject? BossHealthBar;
    public GameObject? EnemyCounterObject;
    public EnemyCounterScript? ECS;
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
    public bool ReachedA;
    public bool ReachedB;
    public bool ReachedC;
    public string NextLevel = "";

    /// <summary>The count at which the boss comes: 450 cubits here.</summary>
    protected virtual int BossThreshold => 450;

    protected override void Start()
    {
        GOAisDead = GOBisDead = GOCisDead = GOdisDead = GOEisDead = false;
        ReachedA = ReachedB = ReachedC = false;
        Player = FindCraft(out PB);
        GDB = FindManager(out GeneralDB);
        FinalBoss = GDB?.FinalBoss;
        EnemyCounterObject = Find(CubitCounterName);
        ECS = EnemyCounterObject?.GetComponent<EnemyCounterScript>();
    }

    protected override void Update()
    {
        if (!GOAisDead && Died(GOA))
        {
            GOAisDead = true;
            Begin(GDB?.PhaseB());
            SetActive(GOB, true);
        }

        if (!EnemyCounterObject.Exists() || ECS is null)
        {
            return;
        }

        var count = ECS.CubitCount;
        if (!ReachedA && count >= 50)
        {
            ReachedA = true;
            Destroy(GOB);
            Begin(GDB?.PhaseC());
            SetActive(GOC, true);
        }

        if (!ReachedB && count >= 300)
        {
            ReachedB = true;
            Begin(GDB?.PhaseD());
        }

        if (!ReachedC && count >= BossThreshold)
        {
            ReachedC = true;
            Begin(GDB?.PhaseE());
            PlayDefault(LevelBG);
            Destroy(GOC);
            SetActive(FinalBoss, true);
            SetActive(BossHealthBar, true);
        }
    }

    /// <summary>Leaves the level: phase A saved with this level, one second, then <see cref="NextLevel"/>.</summary>
    public IEnumerator<Wait> LoadingSequence() => LeaveLevel(GDB, NextLevel, logPhase: true);

    /// <summary>Bound to the win panel's Next button.</summary>
    public void LoadNext() => StartRoutine(LoadingSequence());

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
