using Game.Entities;

namespace Ostrel.Game.Tests.Flow;

/// <summary>A world with its own save folder and a small level scene around a general data manager.</summary>
internal sealed class FlowFixture : IDisposable
{
    private readonly TestWorld session;

    /// <summary>A fresh world on a folder of its own, or on <paramref name="folder"/> as the next session of a player.</summary>
    public FlowFixture(TempFolder? folder = null)
    {
        session = new TestWorld(folder: folder);
        World.Scenes.Register("MainMenu", _ => { });
    }

    public World World => session.World;

    public MemoryLogSink Log => session.Log;

    public TestWorld Session => session;

    public TempFolder DataFolder => session.Folder;

    public string Folder => session.Folder.Path;

    public string SavePath => SaveSystem.SavePath(World);

    public GeneralDataManager Manager { get; private set; } = null!;

    /// <summary>
    /// Stays null, like Health, when Build is called with craft: false, whatever the type says;
    /// Boss does the same with boss: false.
    /// </summary>
    public GameObject Player { get; private set; } = null!;

    public GameObject Boss { get; private set; } = null!;

    public PlayerBehaviour Health { get; private set; } = null!;

    public IEnumerable<string> Lines => Log.Messages;

    /// <summary>Builds the manager (set up by <paramref name="configure"/>), the craft, the boss, the panels and the post-processing objects.</summary>
    public GeneralDataManager Build(Action<GeneralDataManager>? configure = null, bool craft = true, bool boss = true, AchievementManager? achievements = null)
    {
        using (World.BeginBuild())
        {
            // Comes first because the manager's FinalBoss is set from it below.
            if (boss)
            {
                Boss = new GameObject(World, "Boss");
            }

            var obj = new GameObject(World, "GeneralDataManager") { Tag = GeneralDataManager.ManagerTag };
            var manager = new GeneralDataManager
            {
                CurrentLevel = Level.Level2,
                CurrentPhase = Phase.B,
                FinalBoss = boss ? Boss : null,
                PostProcessing = 1,
                TargetFrameRateSetting = 1,
                AM = achievements,
            };
            if (achievements is not null)
            {
                new GameObject(World, "Achievements").AddComponent(achievements);
            }

            // Runs after the defaults, so a test can override them, and before the manager is
            // attached, so the manager starts with the changed values. The build scope is still
            // open, which lets the callback add objects, but this call's craft does not exist yet.
            configure?.Invoke(manager);
            Manager = obj.AddComponent(manager);
            if (craft)
            {
                Player = new GameObject(World, "Player") { Tag = "Player" };
                // The tests compare against these numbers: speeds 10 and 0.5, and health 40 below.
                Player.AddComponent(new PlayerMovement { playerSpeed = 10f, rotationSpeed = 0.5f });
                Health = Player.AddComponent(new PlayerBehaviour { CurrentHealth = 40f });
            }

            _ = new GameObject(World, "DepthOfField");
            _ = new GameObject(World, "GlobalVolume");
            _ = new GameObject(World, "TryAgain");
            _ = new GameObject(World, "YouWin");
        }

        return Manager;
    }

    public void Frames(int count) => session.Frames(count);

    /// <summary>
    /// Inactive objects are included because the panels are hidden for much of a test. A wrong name
    /// gives null and fails where the result is used.
    /// </summary>
    public GameObject Object(string name) => World.FindIncludingInactive(name)!;

    public void WriteSave(PlayerData record) => session.WriteSave(record);

    public int[] SavedValues() => session.Save().ToValues();

    /// <summary>How many saves were put in place so far.</summary>
    public int SaveCount => session.Files.Count(SaveSystem.FileName);

    /// <summary>
    /// Matches the whole line, so "HighScore is 7" does not count "HighScore is 73"; CountStarting
    /// would.
    /// </summary>
    public int Count(string line) => Lines.Count(l => l == line);

    public int CountStarting(string prefix) => Lines.Count(l => l.StartsWith(prefix, StringComparison.Ordinal));

    public void Dispose() => session.Dispose();

    /// <summary>A record from its nine values in file order.</summary>
    public static PlayerData Record(int phase, int level, int pp = 1, int lang = 0, int fps = 1, int high = 0, int unlocked = 0, int maxInfinity = 3, int hardcore = 0) =>
        SavedGame.Record(phase, level, pp, lang, fps, high, unlocked, maxInfinity, hardcore);
}
