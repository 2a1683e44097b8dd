/// <summary>
/// A boss scene whose progress is the boss's health (80, 60, 40, 20 %). It has level 5's opening
/// without the jump to the boss: how the scene shows the boss and ends the overlay is its own.
/// </summary>
public class PhaseLogic_Level11 : PhaseLogic_Level5
{
    public float BossFullHealth;
    public float BossCurrentHealth;
    public EnemyBehaviour? BossBehaviour;
    public bool ReachedA;
    public bool ReachedB;
    public bool ReachedC;
    public bool ReachedD;
    public GameObject? EnemyCounterObject;

    protected override bool ContinuesToSavePoint()
    {
        BossBehaviour = FinalBoss?.GetComponent<EnemyBehaviour>();
        return false;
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

        QuarterHealthSteps(GDB, BossCurrentHealth, BossFullHealth, ref ReachedA, ref ReachedB, ref ReachedC, ref ReachedD);
    }
}
