namespace Ostrel.Content.Tests.Levels;

/// <summary>
/// A boss save-point level (the tutorial or level 5) loaded headless in a world of its own, with
/// its own data folder, optionally over a save that names a level and a phase, as a player who
/// left in the middle of it would have.
/// </summary>
internal sealed class BossSavePointScene : IDisposable
{
    private readonly TestWorld session;

    public BossSavePointScene(string scene, Level? savedLevel = null, Phase savedPhase = Phase.A)
    {
        session = new TestWorld(seed: 5);
        if (savedLevel is { } level)
        {
            SaveSystem.Write(World, new PlayerData { SavedLevel = (int)level, SavedPhase = (int)savedPhase, PostProcessing = 1, TargetFrameRateSetting = 1 });
        }

        GameContent.Register(World);
        World.Scenes.Load(scene);
        new HeadlessHost(World).Run(1);
    }

    public World World => session.World;

    public MemoryLogSink Log => session.Log;

    public BossSavePointLogic Script => World.FindComponent<BossSavePointLogic>()!;

    public GeneralDataManager Manager => GeneralDataManager.FindIn(World)!;

    public void Frames(int count) => new HeadlessHost(World).Run(count);

    public void Dispose() => session.Dispose();
}
