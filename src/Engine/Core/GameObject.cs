namespace Ostrel.Engine;

/// <summary>
/// An object of a scene: a name, a tag, a layer, an active flag, a placement and its components.
/// An object is gone once it is destroyed (at the end of the frame in which it was destroyed);
/// ask <see cref="GoneExtensions.Exists(GameObject?)"/> rather than comparing with null.
/// </summary>
public sealed partial class GameObject
{
    /// <summary>The tag of an object nobody tagged.</summary>
    public const string Untagged = "Untagged";

    private readonly List<Behaviour> components = [];
    private string tag = Untagged;
    private string name;
    private bool activeSelf = true;
    private bool activeInHierarchy = true;

    /// <summary>Creates an object in the scene being built, or else the world's active scene.</summary>
    public GameObject(World world, string name = "GameObject", Transform? parent = null)
    {
        World = world;
        this.name = name;
        Transform = new Transform(this);
        Scene = world.Scenes.TargetScene;
        world.Objects.Add(this);
        Scene.AddRoot(this);
        if (parent is not null)
        {
            Transform.SetParent(parent, worldPositionStays: false);
        }
    }

    /// <summary>The world this object lives in.</summary>
    public World World { get; }

    /// <summary>The scene this object belongs to.</summary>
    public Scene Scene { get; private set; }

    /// <summary>The object's name.</summary>
    public string Name
    {
        get => name;
        set
        {
            if (value == name)
            {
                return;
            }

            var old = name;
            name = value;
            World.Objects.Rename(this, old, value);
        }
    }

    /// <summary>The object's placement.</summary>
    public Transform Transform { get; }

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>The object's tag ("Untagged" unless set).</summary>
    public string Tag
    {
        get => tag;
        set
        {
            var newTag = string.IsNullOrEmpty(value) ? Untagged : value;
            if (newTag == tag)
            {
                return;
            }

            var old = tag;
            tag = newTag;
            World.Objects.Retag(this, old, newTag);
        }
    }

    /// <summary>True once the object has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True while a destruction of this object is due at the end of this frame or later.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when the object and all its parents are active.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Behaviour> Components => components;

    internal int RegistryIndex { get; set; } = -1;

    internal int TagSlot { get; set; } = -1;

    internal int NameSlot { get; set; } = -1;

    internal int RootSlot { get; set; } = -1;

    /// <summary>When the object entered the world (again, for a reused one): orders the find indexes.</summary>
    internal long Sequence { get; set; }

    /// <summary>
    /// Grows each time the object is destroyed or given out again by its template's pool: a reference
    /// kept together with the life it was taken at tells a pooled copy's later life from the one it knew.
    /// </summary>
    public int Life { get; internal set; }

    /// <summary>When the pending destruction is due (game time), while one is pending.</summary>
    internal double DestroyDue { get; set; }

    /// <summary>The order of the pending destruction's first request.</summary>
    internal long DestroySequence { get; set; }

    /// <summary>True when the tag is <paramref name="value"/>.</summary>
    public bool CompareTag(string value) => tag == value;

    /// <summary>Activates or deactivates the object; components get their enable or disable step.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
        {
            return;
        }

        var wasActive = activeInHierarchy;
        activeSelf = value;
        OnHierarchyActiveMayHaveChanged(wasActive);
    }

    /// <summary>Adds a new component of type <typeparamref name="T"/>.</summary>
    public T AddComponent<T>()
        where T : Behaviour, new() => AddComponent(new T());

    /// <summary>Adds a component made by the caller (its fields already set).</summary>
    public T AddComponent<T>(T component)
        where T : Behaviour
    {
        if (component.Attached)
        {
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to an object.");
        }

        component.Attach(this);
        components.Add(component);
        World.Runner.OnAdded(component);
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Finds the first component of type <typeparamref name="T"/>.</summary>
    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component)
        where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    /// <summary>Adds every component of type <typeparamref name="T"/> to <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or a descendant.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Adds every component of type <typeparamref name="T"/> on this object and its descendants.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }

        GetComponents(results);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <inheritdoc />
    public override string ToString() => Name;

    internal void RemoveComponent(Behaviour component) => components.Remove(component);

    internal void MoveToScene(Scene scene)
    {
        if (Transform.Parent is null)
        {
            Scene.RemoveRoot(this);
        }

        SetSceneRecursive(scene);
    }

    private void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.SetSceneRecursive(scene);
        }
    }

    /// <summary>Called after the active flag or the parent changed: delivers enable and disable steps.</summary>
    internal void OnHierarchyActiveMayHaveChanged(bool wasActive)
    {
        if (Transform.Parent is null && !Scene.ContainsRoot(this) && !IsDestroyed)
        {
            Scene.AddRoot(this);
        }
        else if (Transform.Parent is not null)
        {
            Scene.RemoveRoot(this);
        }

        var nowActive = activeSelf && (Transform.Parent?.GameObject.activeInHierarchy ?? true);
        if (nowActive != wasActive)
        {
            PropagateActive(nowActive);
        }
    }

    private void PropagateActive(bool active)
    {
        if (active && deferredBuild is not null)
        {
            EnsureBuilt();

            // The build may have hidden or destroyed what it built.
            if (IsDestroyed || !activeSelf || Transform.Parent?.GameObject.activeInHierarchy == false)
            {
                return;
            }
        }

        activeInHierarchy = active;
        for (var i = 0; i < components.Count; i++)
        {
            if (active)
            {
                World.Runner.OnActivated(components[i]);
            }
            else
            {
                World.Runner.OnDeactivated(components[i]);
            }
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.activeSelf && child.activeInHierarchy != active)
            {
                child.PropagateActive(active);
            }
        }
    }

    /// <summary>Destroys this object and its descendants now: disable and destroy steps, then gone.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (PoolTree is { } tree && ReferenceEquals(tree.Root, this) && World.Pools.TryPark(tree))
        {
            return;
        }

        var children = Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (i < children.Count)
            {
                children[i].GameObject.DestroyNow();
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            World.Runner.OnDestroying(components[i], activeInHierarchy);
        }

        IsDestroyed = true;
        IsDestroyPending = false;
        Life++;
        activeInHierarchy = false;
        Transform.DetachFromParentForDestroy();
        Scene.RemoveRoot(this);
        World.Objects.Remove(this);
    }
}
