using Game.Entities;

namespace Ostrel.Content.Tests.Levels;

/// <summary>
/// A level scene played by the autopilot in a headless world of its own, with its own data
/// folder, as fast as the machine allows: frame by frame until the level is left for another scene
/// (the win panel's Next) or a bound of game time passes.
/// </summary>
internal sealed class AutopilotRun : IDisposable
{
    private readonly TestWorld session;
    private readonly global::Autopilot pilot;

    public AutopilotRun(string scene, bool hardcore = false, int seed = 3, bool keepLog = true)
    {
        session = new TestWorld(seed, keepLog: keepLog);
        GameContent.Register(World);
        Scene = scene;

        World.Scenes.Load(scene);
        pilot = new global::Autopilot(World);
    }

    public World World => session.World;

    /// <summary>The world with its data folder and what it saved.</summary>
    public TestWorld Session => session;

    public string Scene { get; }

    public MemoryLogSink Log => session.Log;

    /// <summary>Game time played so far, in seconds.</summary>
    public float GameSeconds { get; private set; }

    public int Frames { get; private set; }

    /// <summary>Called after every frame (a probe's look at the world).</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Times the craft was lost (the try-again panel came up).</summary>
    public int Losses { get; private set; }

    public GeneralDataManager? Manager => GeneralDataManager.FindIn(World);

    /// <summary>The active scene's name.</summary>
    public string Current => World.Scenes.ActiveScene.Name;

    /// <summary>
    /// Plays until the active scene is another one than <see cref="Scene"/> and not the loading
    /// screen, or <paramref name="gameSeconds"/> have passed; true when the level was left.
    /// </summary>
    public bool PlayToNextScene(float gameSeconds)
    {
        var tryAgainUp = false;
        while (GameSeconds < gameSeconds)
        {
            pilot.Step();
            World.RunFrame(1f / 60f);
            Frames++;
            AfterFrame?.Invoke();
            GameSeconds += World.Time.DeltaTime;

            // Checked first: the next level's try-again panel stands for a frame before its manager hides it.
            if (Current != Scene && Current != "Loading")
            {
                return true;
            }

            var lost = World.Find("TryAgain").Exists();
            if (lost && !tryAgainUp)
            {
                Losses++;
            }

            tryAgainUp = lost;
        }

        return false;
    }

    public void Dispose() => session.Dispose();
}
