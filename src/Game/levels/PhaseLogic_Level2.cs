/*
 * Runs a boss level as a row of one-way latches polled every frame. Start looks up the craft, the
 * manager, the boss and the counter once; Update then refreshes the health fields and tests each
 * step against them. The steps are separate ifs, not a chain, so one large hit can pass several in
 * a single frame, in written order. LoadNext starts LoadingSequence, which leaves the level.
 */
using Game.Entities;

/// <summary>
/// Level 2, over water: after the opening group the serpent's health drives the fight (75, 50,
/// 25 %); at a quarter the sea turns red, the music changes and the serpent changes its skills.
/// </summary>
public class PhaseLogic_Level2 : PhaseLogic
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
    public GameObject? Levianthan;
    public GameObject? Aim;
    public GameObject? BG;
    public string NextLevel = "";
    public GameObject? MusicA;
    public GameObject? MusicB;
    public AnimationPlayer? animLevianthan;
    /// <summary>
    /// Refreshed at the top of Update, before the health steps compare the pair.
    /// </summary>
    public float BossFullHealth;
    public float BossCurrentHealth;
    public EnemyBehaviour? BossBehaviour;

    protected override void Start()
    {
        GOAisDead = GOBisDead = GOCisDead = GOdisDead = GOEisDead = false;
        ReachedA = ReachedB = ReachedC = false;
        Player = FindCraft(out PB);
        GDB = FindManager(out GeneralDB);
        // Needs GDB from the line above, and must precede the BossBehaviour lookup below, which
        // reads FinalBoss.
        FinalBoss = GDB?.FinalBoss;
        EnemyCounterObject = Find(CubitCounterName);
        ECS = EnemyCounterObject?.GetComponent<EnemyCounterScript>();
        Play(Levianthan, "LeviathanRandomiseSkill_Start");
        BossBehaviour = FinalBoss?.GetComponent<EnemyBehaviour>();
    }

    protected override void Update()
    {
        (BossFullHealth, BossCurrentHealth) = ReadHealth(BossBehaviour);
        if (!GOAisDead && Died(GOA))
        {
            GOAisDead = true;
            Begin(GDB?.PhaseB());
            SetActive(GOB, true);
        }

        // Only the counter's existence matters here, not its count: without it the health steps
        // are held back, while the opening step above can still fire.
        if (!EnemyCounterObject.Exists())
        {
            return;
        }

        // With full health 1000 the steps lie at 750, 500 and 250. A fall from 800 to 200 in one
        // frame runs all three, so GOC is switched on here and destroyed again below. GOAisDead is
        // not checked.
        if (!ReachedA && HealthAt(BossCurrentHealth, BossFullHealth, 0.75f))
        {
            ReachedA = true;
            Destroy(GOB);
            Begin(GDB?.PhaseC());
            SetActive(GOC, true);
        }

        if (!ReachedB && HealthAt(BossCurrentHealth, BossFullHealth, 0.5f))
        {
            ReachedB = true;
            Begin(GDB?.PhaseD());
        }

        if (!ReachedC && HealthAt(BossCurrentHealth, BossFullHealth, 0.25f))
        {
            // Without this latch the block would repeat every frame while health stays low.
            ReachedC = true;
            Begin(GDB?.PhaseE());
            Destroy(MusicA);
            SetActive(MusicB, true);
            Play(Levianthan, "LeviathanRandomiseSkill_Phase2");
            Play(Aim, "LeviathanCirclingB");
            Play(BG, "RedOcean");
            Destroy(GOC);
            SetActive(GOd, true);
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
