namespace Ostrel.Engine;

/// <summary>
/// The platform's game service: achievements and a leaderboard. The game relies on no result; every
/// operation may be called before or without a signed-in player.
/// </summary>
public interface IGameService
{
    /// <summary>True once the local player is signed in.</summary>
    bool IsAuthenticated { get; }

    /// <summary>Signs the local player in.</summary>
    void Authenticate();

    /// <summary>Submits an integer score to a leaderboard.</summary>
    void SubmitScore(string leaderboardId, long score);

    /// <summary>Reports an achievement with a completion percentage (100 = unlocked).</summary>
    void SubmitAchievement(string achievementId, double percentComplete, bool showBanner);

    /// <summary>Opens the leaderboard screen.</summary>
    void ShowLeaderboard();

    /// <summary>Opens the achievements screen.</summary>
    void ShowAchievements();

    /// <summary>Resets the local player's achievements.</summary>
    void ResetAchievements();

    /// <summary>
    /// Raised with an achievement's id when a submission with the show-banner flag unlocks it for
    /// the first time, so the game can show its banner. A service that shows its own raises nothing.
    /// </summary>
    event Action<string>? AchievementEarned
    {
        add { }
        remove { }
    }
}
