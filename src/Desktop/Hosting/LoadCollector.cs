namespace Ostrel.Desktop.Hosting;

/// <summary>
/// Gives the memory of a scene that was replaced back to the system once its successor has loaded.
/// A steady frame allocates nothing, so the collector would otherwise never run between loads: the
/// old scene's objects, promoted while the game played it, stay on the heap as garbage, and each
/// retry left the window a few megabytes bigger. One full, compacting collection that also returns
/// the freed memory to the system, right after the frame that loaded a scene, is a pause the player
/// does not notice (the load itself takes longer) and keeps the resident size flat.
/// </summary>
internal sealed class LoadCollector : IDisposable
{
    private readonly SceneManager scenes;
    private readonly Action collect;
    private bool loaded;

    /// <summary>Watches <paramref name="scenes"/>; <paramref name="collect"/> stands in for the collection in tests.</summary>
    public LoadCollector(SceneManager scenes, Action? collect = null)
    {
        this.scenes = scenes;
        this.collect = collect ?? Collect;
        scenes.Loaded += OnLoaded;
    }

    /// <summary>Collections made since the collector was made.</summary>
    public int Collections { get; private set; }

    /// <summary>Ends a frame: collects once when one or more scenes loaded during it.</summary>
    public void EndFrame()
    {
        if (!loaded)
        {
            return;
        }

        loaded = false;
        collect();
        Collections++;
    }

    public void Dispose() => scenes.Loaded -= OnLoaded;

    private static void Collect() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private void OnLoaded(Scene scene) => loaded = true;
}
