using Game.Entities;

namespace Ostrel.Content.Tests.Levels;

/// <summary>
/// "Resume from the last phase reached": a level played to one of its phases and entered again
/// (a death's Retry loads the level again; Continue goes through the main menu) comes back at that
/// phase with the cubit count and the boss's health it had when the phase began, for each kind of
/// level: counted (level 1), health-stepped (level 4), the gate (level 3) and the save-point levels
/// (the tutorial before its boss, level 5 in its last phase). Off, or in hardcore, the level starts
/// from its beginning as designed.
/// </summary>
public class PhaseResumeTests(ITestOutputHelper output)
{
    public static TheoryData<string, int, Phase, bool> Kinds => new()
    {
        { "Level1", 1, Phase.D, false },
        { "Level4", 4, Phase.D, false },
        { "Level3", 3, Phase.D, true },
        { "TestLevel", 0, Phase.C, true },
        { "Level5", 5, Phase.F, false },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_level_entered_again_resumes_at_the_phase_reached(string scene, int level, Phase reached, bool viaContinue)
    {
        using var fixture = new ResumeFixture(scene, level, assist: true, hardcore: false);
        var stage = fixture.PlayTo(reached, output);

        fixture.EnterAgain(viaContinue);

        var manager = fixture.Manager!;
        foreach (var line in fixture.Log.Messages.Where(m => m.Contains("Resum", StringComparison.Ordinal) || m.Contains("phase", StringComparison.OrdinalIgnoreCase)).TakeLast(12))
        {
            output.WriteLine(line);
        }

        Assert.Equal(reached, manager.CurrentPhase);
        Assert.Contains(fixture.Log.Messages, m => m == "Resuming " + (Level)level + " at phase " + reached);
        if (Find<EnemyCounterScript>(fixture.World) is { } counter)
        {
            Assert.True(counter.CubitCount >= stage.CubitCount, $"count {counter.CubitCount}, {stage.CubitCount} when the phase began");
        }

        if (manager.FinalBoss?.GetComponent<EnemyBehaviour>() is { } boss && stage.CoreHealth.Length > 0 && boss.GameObject.ActiveInHierarchy)
        {
            Assert.True(boss.CurrentEnemyHealth <= stage.CoreHealth.Sum() + 0.01f, $"boss at {boss.CurrentEnemyHealth}, {stage.CoreHealth.Sum()} when the phase began");
            Assert.True(boss.CurrentEnemyHealth > 0f);
        }

        // The save keeps its meaning: it names the level and the phase resumed.
        var save = SaveSystem.Load(fixture.World)!;
        Assert.Equal((level, (int)reached), (save.SavedLevel, save.SavedPhase));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Off_or_in_hardcore_a_level_starts_from_its_beginning(bool assist, bool hardcore)
    {
        using var fixture = new ResumeFixture("Level1", 1, assist, hardcore);
        fixture.PlayTo(Phase.C, output);

        fixture.EnterAgain(viaContinue: false);

        Assert.DoesNotContain(fixture.Log.Messages, m => m.StartsWith("Resuming", StringComparison.Ordinal));
        Assert.True(fixture.Manager!.CurrentPhase is Phase.B or Phase.C, $"phase {fixture.Manager.CurrentPhase}");
        Assert.True(Find<EnemyCounterScript>(fixture.World)!.CubitCount < 50);
    }

    private static T? Find<T>(World world)
        where T : class => world.FindComponent<T>();

    private sealed class ResumeFixture : IDisposable
    {
        private readonly TempFolder folder = new("resume");
        private readonly string scene;

        public ResumeFixture(string scene, int level, bool assist, bool hardcore)
        {
            this.scene = scene;
            World = new World(2);
            World.Log.AddSink(Log);
            World.Device.PersistentDataPath = folder.Path;
            GameContent.Register(World);
            World.Options.Set(new GameOptions { ResumeFromLastPhase = assist });
            SaveSystem.Write(World, new PlayerData { SavedLevel = level, PostProcessing = 1, TargetFrameRateSetting = 1, MaximumInfinityLevel = 3, CasualHardcore = hardcore ? 1 : 0 });
            World.Scenes.Load(scene);
        }

        public World World { get; }

        public MemoryLogSink Log { get; } = new();

        public GeneralDataManager? Manager => GeneralDataManager.FindIn(World);

        // Played by the autopilot until the phase has begun; returns how the level stood then.
        public PhaseStage PlayTo(Phase phase, ITestOutputHelper output)
        {
            var pilot = new global::Autopilot(World);
            for (var frame = 0; frame < 60 * 60 * 10; frame++)
            {
                pilot.Step();
                World.RunFrame(1f / 60f);
                if (World.Scenes.ActiveScene.Name == scene && PhaseResumeFile.Read(World) is { } kept && kept.Stages.FindLast(s => s.Phase == phase) is { } stage)
                {
                    output.WriteLine($"{scene}: phase {phase} after {frame} frames, count {stage.CubitCount}, boss {stage.CoreHealth.Sum()}");
                    return stage;
                }
            }

            Assert.Fail($"{scene} never reached phase {phase}");
            return null!;
        }

        // Retry loads the level again; Continue goes to the main menu first and continues the save.
        public void EnterAgain(bool viaContinue)
        {
            if (viaContinue)
            {
                World.Scenes.Load("MainMenu");
                Run(30);
                Manager!.LoadLevelWithLoadingScreen();
            }
            else
            {
                World.Scenes.Load(scene);
            }

            Run(240);
        }

        private void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                World.RunFrame(1f / 60f);
            }
        }

        public void Dispose() => folder.Dispose();
    }
}
