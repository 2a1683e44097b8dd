using Game.Entities;

/// <summary>Level 4: after the opening group the boss's health drives five phases (80, 60, 40, 20 %); the shock wave sweeps in at F.</summary>
public class PhaseLogic_Level4 : PhaseLogic
{
    public GameObject? FinalBoss;
    public GameObject? Player;
    public PlayerBehaviour? PB;
    public GameObject? GeneralDB;
    public GeneralDataManager? GDB;
    public GameObject? LevelBG;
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
    public bool ReachedD;
    public GameObject? BG;
    public string NextLevel = "";
    public GameObject? ShockWave;
    public float BossFullHealth;
    public float BossCurrentHealth;
    public EnemyBehaviour? BossBehaviour;

    protected override void Start()
    {
        // ReachedD is not cleared here: it starts false and only this script sets it.
        GOAisDead = GOBisDead = GOCisDead = GOdisDead = GOEisDead = false;
        ReachedA = ReachedB = ReachedC = false;
        Player = FindCraft(out PB);
        GDB = FindManager(out GeneralDB);
        FinalBoss = GDB?.FinalBoss;
        EnemyCounterObject = Find(CubitCounterName);
        ECS = EnemyCounterObject?.GetComponent<EnemyCounterScript>();
        BossBehaviour = FinalBoss?.GetComponent<EnemyBehaviour>();
    }

    protected override void Update()
    {
        (BossFullHealth, BossCurrentHealth) = ReadHealth(BossBehaviour);
        if (!GOAisDead && Died(GOA))
        {
            GOAisDead = true;
            Begin(GDB?.PhaseB());
        }

        if (!EnemyCounterObject.Exists())
        {
            return;
        }

        if (QuarterHealthSteps(GDB, BossCurrentHealth, BossFullHealth, ref ReachedA, ref ReachedB, ref ReachedC, ref ReachedD))
        {
            SetActive(ShockWave, true);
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
