namespace Ostrel.Engine;

/// <summary>A loaded scene: its name and its root objects.</summary>
public sealed class Scene
{
    private readonly SlotList<GameObject> roots;
    private readonly RootView view;

    internal Scene(World world, string name)
    {
        World = world;
        Name = name;
        roots = new SlotList<GameObject>(static o => o.RootSlot, static (o, i) => o.RootSlot = i, world.Work);
        view = new RootView(roots);
    }

    /// <summary>The world the scene is loaded in.</summary>
    public World World { get; }

    /// <summary>The scene's registered name.</summary>
    public string Name { get; }

    /// <summary>False once the scene has been unloaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The objects without a parent, in creation order.</summary>
    public IReadOnlyList<GameObject> Roots
    {
        get
        {
            roots.Compact();
            return view;
        }
    }

    internal void AddRoot(GameObject obj) => roots.Add(obj);

    /// <summary>Makes room for <paramref name="more"/> roots beside those here now.</summary>
    internal void Reserve(int more) => roots.Reserve(roots.Count + more);

    internal void RemoveRoot(GameObject obj) => roots.Remove(obj);

    internal bool ContainsRoot(GameObject obj) => roots.Contains(obj);

    /// <summary>Closes the holes destroyed roots left (end of frame).</summary>
    internal void CompactRoots() => roots.Compact();

    /// <summary>Destroys every object of the scene at once.</summary>
    internal void DestroyAll()
    {
        roots.Compact();
        for (var i = roots.Span.Length - 1; i >= 0; i--)
        {
            if (i < roots.Span.Length && roots.Span[i] is { } root)
            {
                root.DestroyNow();
            }
        }

        roots.Clear();
    }

    /// <inheritdoc />
    public override string ToString() => Name;
}
