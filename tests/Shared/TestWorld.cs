namespace Ostrel.Tests;

/// <summary>
/// A world for one test: its own persistent-data folder (removed afterwards) and a log kept in
/// memory. Two sessions of one player are two of these on one <see cref="TempFolder"/>.
/// </summary>
internal sealed class TestWorld : IDisposable
{
    private readonly bool ownsFolder;

    /// <summary>
    /// A world started from <paramref name="seed"/> on <paramref name="folder"/>, or on a fresh folder
    /// of its own; without <paramref name="keepLog"/> nothing is logged (a long run goes faster).
    /// </summary>
    public TestWorld(int seed = 1, TempFolder? folder = null, bool keepLog = true)
    {
        ownsFolder = folder is null;
        Folder = folder ?? new TempFolder("world", create: false);
        World = new World(seed);
        if (keepLog)
        {
            World.Log.AddSink(Log);
        }

        World.Device.PersistentDataPath = Folder.Path;
        World.Device.SystemLanguage = "English";
        World.Device.Files = Files;
    }

    public World World { get; }

    /// <summary>Every line the world logged.</summary>
    public MemoryLogSink Log { get; } = new();

    /// <summary>The world's persistent-data folder.</summary>
    public TempFolder Folder { get; }

    /// <summary>The world's file system: the disk, keeping what lands in each file of the data folder.</summary>
    public WriteLedger Files { get; } = new();

    /// <summary>The logged messages, in order.</summary>
    public IEnumerable<string> Messages => Log.Messages;

    /// <summary>The logged errors, in order.</summary>
    public IEnumerable<string> Errors => Log.Errors;

    /// <summary>Runs <paramref name="count"/> frames of <paramref name="frameTime"/> seconds each.</summary>
    public void Frames(int count, float frameTime = 1f / 60f)
    {
        for (var i = 0; i < count; i++)
        {
            World.RunFrame(frameTime);
        }
    }

    public void Dispose()
    {
        if (ownsFolder)
        {
            Folder.Dispose();
        }
    }
}
