/// <summary>
/// The endless-mode best score, the achievement flags raised from the save, and unlocking the
/// endless mode.
/// </summary>
public sealed partial class GeneralDataManager
{
    /// <summary>The leaderboard of the endless mode's best score.</summary>
    public const string LeaderboardId = "InfinityHiScore";

    /// <summary>Scores are kept as cubit counts and shown and reported as this many points per cubit.</summary>
    public const int PointsPerCubit = 107;

    // The best score the save file holds, as last read or written by the endless mode's check.
    private int? savedHighScore;

    /// <summary>
    /// Every 7 seconds of game time: when this run has beaten the best score in the file, saves it
    /// (keeping the campaign's level and phase from the file) and reports it. The file is read again
    /// only when the run may have beaten it: a best score it has read or written is remembered.
    /// </summary>
    public IEnumerator<Wait> SaveHighScore()
    {
        // One loop rather than a fresh routine every 7 seconds: the same checks, nothing made per check.
        while (true)
        {
            if (savedHighScore is not { } saved || HighScoreA > saved)
            {
                SaveBeatenHighScore();
            }

            yield return Wait.Seconds(7f);
        }
    }

    private void SaveBeatenHighScore()
    {
        data = SaveSystem.Load(World);
        savedHighScore = data?.HighScoreA;
        if (data is not null && data.HighScoreA < HighScoreA)
        {
            SavedLevel = data.SavedLevel;
            SavedPhase = data.SavedPhase;
            PostProcessing = data.PostProcessing;
            LanguageCode = data.LanguageCode;
            TargetFrameRateSetting = data.TargetFrameRateSetting;
            StartRoutine(SaveGame());
            savedHighScore = HighScoreA;
            var score = ScorePoints.Of(HighScoreA);
            RaiseScoreFlags(score);

            // Earned in play: its banner shows now rather than at the next scene's start.
            AM?.SubmitEarned();
            World.GameService.SubmitScore(LeaderboardId, score);
            Log.Info("Submitted HighScore = " + Invariant(score));
        }
    }

    /// <summary>Unlocks the endless mode, saves at once and returns to the main menu, which now offers it.</summary>
    public void UnlockInfinityMode()
    {
        InfinityUnlocked = 1;
        SaveGameFunction();
        World.Scenes.Load("MainMenu");
    }

    /// <summary>The main menu's sequence once the endless mode is unlocked: it only marks the moment in the log.</summary>
    public IEnumerator<Wait> InfinityUnlockedMainMenuSequence()
    {
        Log.Info("InfinityUnlockedUISequence");
        yield break;
    }

    // When a scene starts, the saved best score goes to the leaderboard and the scene's achievement
    // flags are raised again from the save, so a later submission carries all that was earned.
    private void ReportScoreAndRaiseFlags(PlayerData saved)
    {
        var score = ScorePoints.Of(HighScoreA);
        if (score >= 100)
        {
            World.GameService.SubmitScore(LeaderboardId, score);
        }

        if (!AM.Exists())
        {
            return;
        }

        Log.Info("HighScore is " + Invariant(HighScoreA));
        RaiseScoreFlags(score);
        switch (saved.SavedLevel)
        {
            case 1: AM.Achievement_00 = true; break;
            case 2: AM.Achievement_01 = true; break;
            case 3: AM.Achievement_02 = true; break;
            case 4: AM.Achievement_03 = true; break;
            case 5: AM.Achievement_04 = true; break;
            case 6: AM.Achievement_05 = true; break;
            case 7: AM.Achievement_06 = true; break;
            case 8: AM.Achievement_07 = true; break;
            case 9: AM.Achievement_08 = true; break;
            case 10: AM.Achievement_09 = true; break;
            default: break;
        }

        if (saved.InfinityUnlocked == 1)
        {
            AM.Achievement_10 = true;
        }
    }

    private void RaiseScoreFlags(int score)
    {
        if (!AM.Exists() || score <= 7776)
        {
            return;
        }

        AM.HighScore_01 = true;
        if (score > 777776)
        {
            AM.HighScore_02 = true;
            if (score > 1234566)
            {
                AM.HighScore_03 = true;
            }
        }
    }
}
