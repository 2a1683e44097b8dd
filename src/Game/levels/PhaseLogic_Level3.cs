using Game.Entities;

/// <summary>
/// Level 3, the tower: the boss is worn down to 67 %, then the tower withdraws behind the closed
/// gate until 120 more cubits are in; it comes back with a wider laser cross, and the same again
/// from 33 %. Health steps do not wait for the cubit steps.
/// </summary>
public class PhaseLogic_Level3 : PhaseLogic
{
    /// <summary>Cubits to collect while the gate is closed.</summary>
    public const float CubitsPerGate = 120f;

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
    public bool ReachedE;
    public GameObject? Aim;
    public GameObject? BG;
    public GameObject? BabelTowerCenter;
    public GameObject? TowerFarPoint;
    public GameObject? TowerPositionA;
    public GameObject? TowerPositionB;
    public GameObject? TowerPositionC;
    public ObjectFollowingMovementScript? TowerPositionControl;
    public string NextLevel = "";
    public AnimationPlayer? ActiveLaser;
    public AnimationPlayer? BossHealthBarControl;
    public AnimationPlayer? Gate;
    public float BossFullHealth;
    public float BossCurrentHealth;
    public EnemyBehaviour? BossBehaviour;
    public float RecordCubitCountNumber = 9999f;

    /// <summary>The laser pattern of the last phase.</summary>
    protected virtual string FinalLaserClip => "BabelLaserCross_Quadruple";

    protected override void Start()
    {
        GOAisDead = GOBisDead = GOCisDead = GOdisDead = GOEisDead = false;
        ReachedA = ReachedB = ReachedC = ReachedD = ReachedE = false;
        Player = FindCraft(out PB);
        GDB = FindManager(out GeneralDB);
        Begin(GDB?.PhaseA());
        FinalBoss = GDB?.FinalBoss;
        EnemyCounterObject = Find(CubitCounterName);
        ECS = EnemyCounterObject?.GetComponent<EnemyCounterScript>();
        StartRoutine(GotoPositionA());
        BossBehaviour = FinalBoss?.GetComponent<EnemyBehaviour>();
    }

    protected override void Update()
    {
        (BossFullHealth, BossCurrentHealth) = ReadHealth(BossBehaviour);
        if (!FinalBoss.Exists() && GOE.Exists())
        {
            Destroy(GOE);
        }

        if (!GOAisDead && Died(GOA))
        {
            StartRoutine(GotoPositionA());
            Begin(GDB?.PhaseB());
            GOAisDead = true;
        }

        if (!EnemyCounterObject.Exists())
        {
            return;
        }

        if (!ReachedA && HealthAt(BossCurrentHealth, BossFullHealth, 0.67f))
        {
            StartRoutine(GotoFarPoint());
            CloseGate();
            Begin(GDB?.PhaseC());
            ReachedA = true;
            Log.Info(ReachedA.ToString());
            RecordCubitCountNumber = CubitCount;
        }

        if (!ReachedB && ReachedA && CubitsCollected())
        {
            StartRoutine(GotoPositionB());
            Begin(GDB?.PhaseD());
            OpenGate();
            ActiveLaser?.Play("BabelLaserCross_Double");
            ReachedB = true;
        }

        if (!ReachedC && HealthAt(BossCurrentHealth, BossFullHealth, 0.33f))
        {
            StartRoutine(GotoFarPoint());
            Begin(GDB?.PhaseE());
            CloseGate();
            ActiveLaser?.Play("BabelLaserCross_Stop");
            ReachedC = true;
            RecordCubitCountNumber = CubitCount;
        }

        if (!ReachedD && ReachedC && CubitsCollected())
        {
            StartRoutine(GotoPositionC());
            Begin(GDB?.PhaseF());
            OpenGate();
            ActiveLaser?.Play(FinalLaserClip);
            ReachedD = true;
        }
    }

    /// <summary>The tower to its first station.</summary>
    public IEnumerator<Wait> GotoPositionA() => Follow(TowerPositionA);

    /// <summary>The tower to its second station.</summary>
    public IEnumerator<Wait> GotoPositionB() => Follow(TowerPositionB);

    /// <summary>The tower to its third station.</summary>
    public IEnumerator<Wait> GotoPositionC() => Follow(TowerPositionC);

    /// <summary>The tower behind the gate.</summary>
    public IEnumerator<Wait> GotoFarPoint() => Follow(TowerFarPoint);

    /// <summary>Leaves the level: phase A saved with this level, one second, then <see cref="NextLevel"/>.</summary>
    public IEnumerator<Wait> LoadingSequence() => LeaveLevel(GDB, NextLevel, logPhase: true);

    /// <summary>Bound to the win panel's Next button.</summary>
    public void LoadNext() => StartRoutine(LoadingSequence());

    private int CubitCount => ECS.Exists() ? ECS.CubitCount : 0;

    // Compared in single precision, as the recorded count is kept.
    private bool CubitsCollected() => RecordCubitCountNumber + CubitsPerGate <= CubitCount;

    private void CloseGate()
    {
        BossHealthBarControl?.Play("BossHealthBarUnveal");
        Gate?.Play("Level3CloseGate");
    }

    private void OpenGate()
    {
        BossHealthBarControl?.Play("BossHealthBarReveal");
        Gate?.Play("Level3OpenGate");
    }

    private IEnumerator<Wait> Follow(GameObject? station)
    {
        if (TowerPositionControl.Exists())
        {
            TowerPositionControl.FollowingObject = station;
        }

        yield break;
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
