/// <summary>The manager's per-frame step: the endless-mode score, and what follows once the craft or the boss is gone.</summary>
public sealed partial class GeneralDataManager
{
    /// <summary>Per-frame step.</summary>
    protected override void Update()
    {
        ApplyGameSpeed();
        if (CurrentLevel == Level.Infinity && ECS.Exists())
        {
            CurrentScore = ECS.CubitCount;
            if (CurrentScore >= HighScoreA)
            {
                HighScoreA = CurrentScore;
                ECS.UpdateSlider();
            }
        }

        KeepNarratorTextInLanguage();
        var playerGone = !Player.Exists();
        var bossGone = !FinalBoss.Exists();
        if (EnableSlowmo && (playerGone || bossGone))
        {
            Invoke(slowmoStep, 0.05f);
        }

        if (bossGone && YouWin.Exists())
        {
            YouWin.SetActive(true);
            if (PB.Exists())
            {
                PB.Invincible();
            }
        }

        if (playerGone && TryAgain.Exists())
        {
            TryAgain.SetActive(true);
        }
    }
}
