namespace Ostrel.Engine;

/// <summary>The services a world offers its components.</summary>
public sealed partial class World
{
    /// <summary>Device facts, the persistent-data folder and the web-page opener.</summary>
    public DeviceInfo Device { get; } = new();

    /// <summary>Languages, the current language and the string tables.</summary>
    public Localization Localization => field ??= new Localization(this);

    /// <summary>The game service (achievements and the leaderboard).</summary>
    public IGameService GameService
    {
        get => field ??= new NullGameService();
        set;
    }

    private sealed class NullGameService : IGameService
    {
        public bool IsAuthenticated { get; private set; }

        public void Authenticate() => IsAuthenticated = true;

        public void SubmitScore(string leaderboardId, long score)
        {
        }

        public void SubmitAchievement(string achievementId, double percentComplete, bool showBanner)
        {
        }

        public void ShowLeaderboard()
        {
        }

        public void ShowAchievements()
        {
        }

        public void ResetAchievements()
        {
        }
    }
}
