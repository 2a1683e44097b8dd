/// <summary>
/// Level 5: an opening cinematic, then the deaths of three groups drive the fight (B, then the
/// boss at E, then F). A player who saved in the boss fight (phase E or F) starts at the boss.
/// </summary>
public class PhaseLogic_Level5 : BossSavePointLogic
{
    public GameObject? Cinematic;
    public GameObject? UICinematic;

    protected override void Awake() => PrepareSavePoint();

    protected override void AfterCraftFound()
    {
        if (!AtBossSavePoint)
        {
            PlayDefault(Cinematic);
            Play(UICinematic, "FadeInAfter20sec");
        }
    }

    protected override void Update()
    {
        if (!GOAisDead && Died(GOA) && Player.Exists())
        {
            Begin(GDB?.PhaseB());
            GOAisDead = true;
            HeadUp?.BlockInputDeactivate();
        }

        BossSteps();
    }

    /// <summary>The early groups hidden and the boss up (if it still exists), the craft down at full health; the crack stays hidden.</summary>
    public override IEnumerator<Wait> loadBossSavePoint()
    {
        if (FinalBoss.Exists())
        {
            HideEarlyGroups();
            SetActive(FinalBoss, true);
            SetActive(BossHealthBar, true);
        }

        SetActive(GOB, false);
        SetActive(GOC, false);
        SetCraftDown();
        yield break;
    }
}
