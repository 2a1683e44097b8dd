namespace Ostrel.Engine;

/// <summary>
/// The game service of builds with no platform service: the local player is signed in at once; the
/// best score of each leaderboard and the highest percentage of each achievement are kept in
/// <see cref="FileName"/> in the persistent-data folder, so they survive restarts; its leaderboard
/// and achievements screens are interface panels of its own. Every submission is also kept in
/// <see cref="Submissions"/>, in order.
/// </summary>
public sealed partial class LocalGameService : IGameService
{
    /// <summary>The file the service keeps its records in, in the persistent-data folder.</summary>
    public const string FileName = "gameservice.json";

    private readonly World world;
    private readonly Dictionary<string, long> bestScores = new(StringComparer.Ordinal);
    private readonly Dictionary<string, double> achievements = new(StringComparer.Ordinal);
    private readonly List<GameServiceSubmission> submissions = [];
    private bool loaded;

    /// <summary>Creates the service for <paramref name="world"/>; its file is read on first use.</summary>
    public LocalGameService(World world) => this.world = world;

    /// <inheritdoc />
    public bool IsAuthenticated { get; private set; }

    /// <summary>Everything submitted since the service was created, in order.</summary>
    public IReadOnlyList<GameServiceSubmission> Submissions => submissions;

    /// <summary>The best score of each leaderboard.</summary>
    public IReadOnlyDictionary<string, long> BestScores
    {
        get
        {
            EnsureLoaded();
            return bestScores;
        }
    }

    /// <summary>The highest completion percentage of each achievement.</summary>
    public IReadOnlyDictionary<string, double> Achievements
    {
        get
        {
            EnsureLoaded();
            return achievements;
        }
    }

    /// <summary>The full path of the service's file.</summary>
    public string FilePath => Path.Combine(world.Device.PersistentDataPath, FileName);

    /// <inheritdoc />
    public void Authenticate()
    {
        EnsureLoaded();
        if (!IsAuthenticated)
        {
            IsAuthenticated = true;
            world.Log.Info("Game service: local player signed in");
        }
    }

    /// <inheritdoc />
    public void SubmitScore(string leaderboardId, long score)
    {
        EnsureLoaded();
        submissions.Add(new GameServiceSubmission(GameServiceSubmissionKind.Score, leaderboardId, score, false));
        if (!bestScores.TryGetValue(leaderboardId, out var best) || score > best)
        {
            bestScores[leaderboardId] = score;
            Save();
        }
    }

    /// <inheritdoc />
    public void SubmitAchievement(string achievementId, double percentComplete, bool showBanner)
    {
        EnsureLoaded();
        submissions.Add(new GameServiceSubmission(GameServiceSubmissionKind.Achievement, achievementId, percentComplete, showBanner));
        var percent = double.IsNaN(percentComplete) ? 0d : Math.Clamp(percentComplete, 0d, 100d);
        var had = achievements.TryGetValue(achievementId, out var reached);
        if (!had || percent > reached)
        {
            achievements[achievementId] = percent;
            Save();
            if (showBanner && percent >= 100d)
            {
                AchievementEarned?.Invoke(achievementId);
            }
        }
    }

    /// <inheritdoc />
    public event Action<string>? AchievementEarned;

    /// <inheritdoc />
    public void ShowLeaderboard()
    {
        EnsureLoaded();
        Screens.ShowLeaderboard();
    }

    /// <inheritdoc />
    public void ShowAchievements()
    {
        EnsureLoaded();
        Screens.ShowAchievements();
    }

    /// <inheritdoc />
    public void ResetAchievements()
    {
        EnsureLoaded();
        if (achievements.Count > 0)
        {
            achievements.Clear();
            Save();
        }
    }

    /// <summary>The service's screens (open, close, what they show).</summary>
    public GameServiceScreens Screens => field ??= new GameServiceScreens(world, this);

    private void EnsureLoaded()
    {
        if (!loaded)
        {
            loaded = true;
            Load();
        }
    }
}
