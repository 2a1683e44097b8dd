using Game.Entities;
using Ostrel.Content;

namespace Ostrel.Bench;

/// <summary>
/// One level played by the autopilot from its start, as a player comes to it from the level before
/// (a save naming the level at phase A, casual or hardcore), until the game leaves the level (won)
/// or a bound of game time passes. It counts the try-again panels (deaths) and the lowest share of
/// health the craft was seen with.
/// </summary>
internal sealed class BalanceRun
{
    private const float FrameTime = 1f / 60f;
    private const int HealthEvery = 5;

    public required string Scene { get; init; }

    public required int LevelIndex { get; init; }

    public required int Seed { get; init; }

    public required AutopilotSkill Skill { get; init; }

    public required bool Hardcore { get; init; }

    public required float BoundSeconds { get; init; }

    public bool Won { get; private set; }

    public int Deaths { get; private set; }

    public double GameSeconds { get; private set; }

    public float MinHealth { get; private set; } = 1f;

    /// <summary>Deaths in each phase A … F.</summary>
    public int[] DeathsByPhase { get; } = new int[6];

    public void Play()
    {
        var folder = Path.Combine(Path.GetTempPath(), "ostrel-balance-" + Guid.NewGuid().ToString("N"));
        try
        {
            var world = new World(Seed);
            world.Device.PersistentDataPath = folder;
            GameContent.Register(world);
            SaveSystem.Write(world, new PlayerData
            {
                SavedLevel = LevelIndex,
                SavedPhase = 0,
                PostProcessing = 1,
                TargetFrameRateSetting = 1,
                MaximumInfinityLevel = 3,
                CasualHardcore = Hardcore ? 1 : 0,
            });
            world.Scenes.Load(Scene);
            var pilot = new Autopilot(world, Skill);
            var tryAgainUp = false;
            var frames = 0L;
            while (GameSeconds < BoundSeconds)
            {
                pilot.Step();
                world.RunFrame(FrameTime);
                frames++;
                var active = world.Scenes.ActiveScene.Name;
                if (active != Scene && active != "Loading")
                {
                    Won = true;
                    return;
                }

                GameSeconds += world.Time.DeltaTime;
                var lost = world.Find(GameNames.TryAgain).Exists();
                if (lost && !tryAgainUp)
                {
                    Deaths++;
                    MinHealth = 0f;
                    if (GeneralDataManager.FindIn(world) is { } manager)
                    {
                        DeathsByPhase[Math.Clamp((int)manager.CurrentPhase, 0, 5)]++;
                    }
                }

                tryAgainUp = lost;
                if (frames % HealthEvery == 0 && world.Find(GameNames.Player) is { } craft && craft.Exists() &&
                    craft.GetComponent<PlayerBehaviour>() is { PlayerFullHealth: > 0f } health)
                {
                    MinHealth = Math.Min(MinHealth, Math.Clamp(health.CurrentHealth / health.PlayerFullHealth, 0f, 1f));
                }
            }
        }
        finally
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }
}
