/// <summary>
/// The endless mode: the boss comes in phase D once the first group falls, and the whole game runs
/// faster over time, 0.15 more speed every 60 s of game time while it is at most 2.5, never above 3.
/// </summary>
public class PhaseLogic_Infinity : BossSceneLogic
{
    /// <summary>The fastest the endless mode ever runs.</summary>
    public const float SpeedCap = 3f;

    public GameObject? Cinematic;
    public GameObject? UICinematic;
    public float BossFullHealth;
    public float BossCurrentHealth;
    public EnemyBehaviour? BossBehaviour;
    public bool ReachedA;
    public bool ReachedB;
    public bool ReachedC;
    public bool ReachedD;
    public GameObject? EnemyCounterObject;

    protected override void Awake() => PrepareSavePoint();

    protected override void Start()
    {
        FindHeadUpAndCraft();
        GOAisDead = GOBisDead = GOCisDead = GOdisDead = GOEisDead = false;
        SetActive(Crack, false);
        HideBoss();
        BossBehaviour = FinalBoss?.GetComponent<EnemyBehaviour>();
        StartRoutine(SpeedUp());
    }

    protected override void Update()
    {
        if (Time.TimeScale > SpeedCap)
        {
            Time.TimeScale = SpeedCap;
        }

        if (!GOAisDead && Died(GOA))
        {
            Begin(GDB?.PhaseD());
            SetActive(FinalBoss, true);
            GOAisDead = true;
        }
    }

    /// <summary>
    /// One step of the speed ramp: 60 s of game time, then 0.15 more speed (added in single
    /// precision to the value read back) and the next step, while the speed is at most 2.5.
    /// </summary>
    public IEnumerator<Wait> SpeedUp()
    {
        yield return Wait.Seconds(60f);
        var scale = Time.TimeScale;
        if (scale <= 2.5f)
        {
            Time.TimeScale = scale + 0.15f;
            StartRoutine(SpeedUp());
        }
    }
}
