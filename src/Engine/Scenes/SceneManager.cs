namespace Ostrel.Engine;

/// <summary>
/// Scene builders registered by name; loads and unloads. Requests made during a frame take effect at
/// its end, in the order made; requests made between frames take effect at once.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly List<Scene> loaded = [];
    // Requests are kept as objects: a list of value tuples would need code of its own compiled at start.
    private readonly List<PendingRequest> requests = [];
    private Scene? building;

    internal SceneManager(World world)
    {
        this.world = world;
        ActiveScene = new Scene(world, string.Empty);
        loaded.Add(ActiveScene);
    }

    /// <summary>Raised after a scene has been built and its creation steps have run.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>The scene new objects go to.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>The loaded scenes, the first loaded first.</summary>
    public IReadOnlyList<Scene> LoadedScenes => loaded;

    /// <summary>The registered scene names.</summary>
    public IEnumerable<string> RegisteredNames => builders.Keys;

    internal Scene TargetScene => building ?? ActiveScene;

    /// <summary>Registers (or replaces) the builder of a scene.</summary>
    public void Register(string name, Action<Scene> builder) => builders[name] = builder;

    /// <summary>True when a builder is registered under <paramref name="name"/>.</summary>
    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>The loaded scene of that name, or null.</summary>
    public Scene? GetLoaded(string name) => loaded.Find(s => s.Name == name);

    /// <summary>Loads a scene by name. An unknown name is logged as an error and changes nothing.</summary>
    public void Load(string name, LoadMode mode = LoadMode.Single)
    {
        if (!builders.ContainsKey(name))
        {
            world.Log.Error($"Scene '{name}' cannot be loaded: no scene of that name is registered.");
            return;
        }

        Request(name, mode, unload: false);
    }

    /// <summary>Unloads a loaded scene by name.</summary>
    public void Unload(string name) => Request(name, LoadMode.Single, unload: true);

    private void Request(string name, LoadMode mode, bool unload)
    {
        requests.Add(new PendingRequest(name, mode, unload));
        if (!world.InFrame)
        {
            ApplyRequests();
        }
    }

    /// <summary>Applies the requests made so far, in order.</summary>
    internal void ApplyRequests()
    {
        for (var i = 0; i < requests.Count; i++)
        {
            var (name, mode, unload) = requests[i];
            if (unload)
            {
                UnloadNow(name);
            }
            else
            {
                LoadNow(name, mode);
            }
        }

        requests.Clear();
    }

    private void LoadNow(string name, LoadMode mode)
    {
        if (mode == LoadMode.Single)
        {
            foreach (var s in loaded)
            {
                s.DestroyAll();
                s.IsLoaded = false;
            }

            loaded.Clear();
            world.OnSingleLoadCleared();
        }

        var scene = new Scene(world, name);
        loaded.Add(scene);
        if (mode == LoadMode.Single)
        {
            ActiveScene = scene;
        }

        var previous = building;
        building = scene;
        world.Runner.BeginBuild();
        try
        {
            builders[name](scene);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            world.Log.Error($"Scene '{name}' failed to build: {e}");
        }
        finally
        {
            building = previous;
            world.Runner.EndBuild();
        }

        Loaded?.Invoke(scene);
    }

    /// <summary>
    /// Runs an object's deferred build: what it creates goes to the object's scene, and comes to life
    /// when the build ends. A build that fails is logged and leaves what it made so far.
    /// </summary>
    internal void BuildDeferred(GameObject target, Action<GameObject> build)
    {
        var previous = building;
        building = target.Scene;
        world.Runner.BeginBuild();
        try
        {
            build(target);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            world.Log.Error($"'{target.Name}' failed to build: {e}");
        }
        finally
        {
            building = previous;
            world.Runner.EndBuild();
        }
    }

    private void UnloadNow(string name)
    {
        var scene = GetLoaded(name);
        if (scene is null)
        {
            world.Log.Error($"Scene '{name}' cannot be unloaded: it is not loaded.");
            return;
        }

        scene.DestroyAll();
        scene.IsLoaded = false;
        loaded.Remove(scene);
        if (ReferenceEquals(scene, ActiveScene))
        {
            ActiveScene = loaded.Count > 0 ? loaded[0] : new Scene(world, string.Empty);
            if (loaded.Count == 0)
            {
                loaded.Add(ActiveScene);
            }
        }
    }

    private sealed record PendingRequest(string Name, LoadMode Mode, bool Unload);
}
