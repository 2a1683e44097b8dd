/// <summary>
/// Level 10, the last boss: hidden until the first group falls, then five health steps (94, 80,
/// 66, 45 %) through its three stage animations, switching on further groups at C, D and E.
/// Beating it unlocks the endless mode through <see cref="InfinityUnlocked"/>, bound in the scene.
/// </summary>
public class PhaseLogic_Level10 : BossSceneLogic
{
    public float BossFullHealth;
    public float BossCurrentHealth;
    public EnemyBehaviour? BossBehaviour;
    public bool ReachedA;
    public bool ReachedB;
    public bool ReachedC;
    public bool ReachedD;
    public GameObject? EnemyCounterObject;
    public AnimationPlayer? BossAnim;

    protected override void Awake() => PrepareSavePoint();

    protected override void Start()
    {
        FindHeadUpAndCraft();
        GOAisDead = GOBisDead = GOCisDead = GOdisDead = GOEisDead = false;
        SetActive(Crack, false);
        HideBoss();
        BossBehaviour = FinalBoss?.GetComponent<EnemyBehaviour>();
    }

    protected override void Update()
    {
        (BossFullHealth, BossCurrentHealth) = ReadHealth(BossBehaviour);
        if (!GOAisDead && Died(GOA))
        {
            Begin(GDB?.PhaseB());
            SetActive(FinalBoss, true);
            BossAnim?.Play("666Stage1");
            GOAisDead = true;
        }

        if (!EnemyCounterObject.Exists())
        {
            return;
        }

        if (!ReachedA && HealthAt(BossCurrentHealth, BossFullHealth, 0.94f))
        {
            Begin(GDB?.PhaseC());
            BossAnim?.Play("666Stage1");
            SetActive(GOd, true);
            SetActive(GOB, true);
            ReachedA = true;
        }

        if (!ReachedB && HealthAt(BossCurrentHealth, BossFullHealth, 0.8f))
        {
            Begin(GDB?.PhaseD());
            BossAnim?.Play("666Stage2");
            SetActive(GOE, true);
            ReachedB = true;
        }

        if (!ReachedC && HealthAt(BossCurrentHealth, BossFullHealth, 0.66f))
        {
            Begin(GDB?.PhaseE());
            BossAnim?.Play("666Stage2");
            SetActive(GOC, true);
            ReachedC = true;
        }

        if (!ReachedD && HealthAt(BossCurrentHealth, BossFullHealth, 0.45f))
        {
            Begin(GDB?.PhaseF());
            BossAnim?.Play("666Stage3");
            ReachedD = true;
        }
    }

    /// <summary>Marks the endless mode as unlocked and saves at once.</summary>
    public void InfinityUnlocked()
    {
        if (GDB.Exists())
        {
            GDB.InfinityUnlocked = 1;
            GDB.SaveGameFunction();
        }
    }
}
