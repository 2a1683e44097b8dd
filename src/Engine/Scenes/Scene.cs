namespace Ostrel.Engine;

/// <summary>A loaded scene: its name and its root objects.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = [];

    internal Scene(World world, string name)
    {
        World = world;
        Name = name;
    }

    /// <summary>The world the scene is loaded in.</summary>
    public World World { get; }

    /// <summary>The scene's registered name.</summary>
    public string Name { get; }

    /// <summary>False once the scene has been unloaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The objects without a parent, in creation order.</summary>
    public IReadOnlyList<GameObject> Roots => roots;

    internal void AddRoot(GameObject obj) => roots.Add(obj);

    internal void RemoveRoot(GameObject obj) => roots.Remove(obj);

    internal bool ContainsRoot(GameObject obj) => roots.Contains(obj);

    /// <summary>Destroys every object of the scene at once.</summary>
    internal void DestroyAll()
    {
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (i < roots.Count)
            {
                roots[i].DestroyNow();
            }
        }

        roots.Clear();
    }

    /// <inheritdoc />
    public override string ToString() => Name;
}
