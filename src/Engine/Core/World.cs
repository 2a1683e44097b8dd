namespace Ostrel.Engine;

/// <summary>
/// One running game: its clock, seeded random source, scenes, objects, scheduler and log. Nothing is
/// shared between worlds, so many run side by side (in parallel tests) and a scene reload starts clean.
/// </summary>
public sealed partial class World
{
    /// <summary>Creates a world whose random source starts from <paramref name="seed"/>.</summary>
    public World(int seed = 1)
    {
        Seed = seed;
        Random = new WorldRandom(seed);
        Runner = new BehaviourRunner(this);
        Scheduler = new Scheduler(this);
        Objects = new ObjectRegistry(Work);
        Pools = new TemplatePools(this);
        Scenes = new SceneManager(this);
    }

    /// <summary>The seed the random source started from.</summary>
    public int Seed { get; }

    /// <summary>The world's clock.</summary>
    public GameTime Time { get; } = new();

    /// <summary>The world's seeded random source.</summary>
    public WorldRandom Random { get; }

    /// <summary>The world's log.</summary>
    public Log Log { get; } = new();

    /// <summary>The registered and loaded scenes.</summary>
    public SceneManager Scenes { get; }

    /// <summary>The frame rate the window should hold; -1 leaves it to the platform.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>True once the game asked to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The number of live objects.</summary>
    public int ObjectCount => Objects.Count;

    /// <summary>The number of live objects tagged <paramref name="tag"/> (without a search).</summary>
    public int CountTagged(string tag) => Objects.CountTagged(tag);

    /// <summary>True while a frame runs (requests then wait for its end).</summary>
    public bool InFrame { get; private set; }

    /// <summary>
    /// Hands the world what the build wrote about an assembly's component classes (the class the build
    /// writes into it, Ostrel.Generated.ComponentFacts_ and the assembly's name), so a component of
    /// that assembly is learned with no reflection. The engine's own are known already; an assembly
    /// not handed over is found through its <see cref="ComponentFactsAttribute"/> when first needed.
    /// </summary>
    public void AddComponentFacts(IComponentFacts facts) => ComponentFacts.Add(facts);

    /// <summary>What the build wrote about component classes.</summary>
    internal WrittenComponentFacts ComponentFacts { get; } = new();

    internal BehaviourRunner Runner { get; }

    internal Scheduler Scheduler { get; }

    internal ObjectRegistry Objects { get; }

    internal TemplatePools Pools { get; }

    /// <summary>The number of destroyed copies of <paramref name="template"/> waiting in its pool.</summary>
    public int PooledCount(Template template) => Pools.ParkedCount(template);

    /// <summary>Counts housekeeping steps (tests check that destruction costs stay linear).</summary>
    internal WorkCounter Work { get; } = new();

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>The first active object named <paramref name="name"/>, or null.</summary>
    public GameObject? Find(string name) => Objects.FindByName(name);

    /// <summary>The first object named <paramref name="name"/>, active or not, or null.</summary>
    public GameObject? FindIncludingInactive(string name) => Objects.FindByNameIncludingInactive(name);

    /// <summary>The first active object tagged <paramref name="tag"/>, or null.</summary>
    public GameObject? FindWithTag(string tag) => Objects.FindByTag(tag);

    /// <summary>Adds every active object tagged <paramref name="tag"/> to <paramref name="results"/>.</summary>
    public void FindAllWithTag(string tag, List<GameObject> results) => Objects.FindAllByTag(tag, results);

    /// <summary>Every active object tagged <paramref name="tag"/>.</summary>
    public List<GameObject> FindAllWithTag(string tag)
    {
        var results = new List<GameObject>();
        Objects.FindAllByTag(tag, results);
        return results;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on an active object, or null.</summary>
    public T? FindComponent<T>()
        where T : class
    {
        foreach (var o in Objects.Span)
        {
            if (o is { ActiveInHierarchy: true } && o.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Adds every live object, active or not, to <paramref name="results"/>.</summary>
    public void AllObjects(List<GameObject> results) => Objects.All(results);

    /// <summary>
    /// Opens a build: components added until the returned scope ends get their creation steps only
    /// then, in execution order, so a builder can set their fields first.
    /// </summary>
    public BuildScope BeginBuild()
    {
        Runner.BeginBuild();
        return new BuildScope(this);
    }

    /// <summary>Builds a copy of <paramref name="template"/> at a position and rotation, under an optional parent.</summary>
    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        using var scope = BeginBuild();
        var root = Build(template);
        if (parent is not null)
        {
            root.Transform.SetParent(parent, worldPositionStays: false);
        }

        root.Transform.SetPositionAndRotation(position, rotation);
        return root;
    }

    /// <summary>Builds a copy of <paramref name="template"/> where the template places it.</summary>
    public GameObject Instantiate(Template template)
    {
        using var scope = BeginBuild();
        return Build(template);
    }

    /// <summary>Called with each template built afresh (not taken from its pool): benchmarks tell first builds from steady ones with it.</summary>
    internal Action<Template>? FreshBuildProbe { get; set; }

    private GameObject Build(Template template)
    {
        if (!template.Pooled)
        {
            FreshBuildProbe?.Invoke(template);
            return template.Build(this);
        }

        if (Pools.TryRevive(template) is { } reused)
        {
            return reused;
        }

        FreshBuildProbe?.Invoke(template);
        var root = template.Build(this);
        Pools.Capture(template, root);
        return root;
    }

    /// <summary>
    /// Builds copies of a pooled template straight into its pool, up to <paramref name="count"/> waiting
    /// there (and its capacity), so a fight that later needs that many takes them instead of building
    /// them. The copies never come to life before they are taken: their creation steps run then, as for
    /// any copy. The templates it lists in <see cref="Template.Builds"/> are filled as well. Returns how
    /// many copies of <paramref name="template"/> were built; a template that is not pooled gets none.
    /// </summary>
    public int Prewarm(Template template, int count)
    {
        var made = Prewarm(template, count, depth: 0);
        ReserveForParked();
        return made;
    }

    // Room in the world's lists for every parked copy alive at once beside what lives now, so a
    // fight that takes them all grows none of its lists.
    private void ReserveForParked()
    {
        var parked = Pools.Parked;
        var names = new Dictionary<string, int>(StringComparer.Ordinal);
        var tags = new Dictionary<string, int>(StringComparer.Ordinal);
        Pools.CountParked(names, tags);
        Objects.Reserve(parked.Objects, names, tags);
        Scenes.TargetScene.Reserve(parked.Copies);
        Runner.Reserve(parked.Components);
        Scheduler.Reserve(parked.Copies);
        if (parked.Colliders + parked.Bodies > 0)
        {
            Physics.Reserve(parked.Colliders, parked.Bodies);
        }

        if (parked.Effects > 0)
        {
            Effects.Reserve(parked.Effects);
        }

        if (parked.Animated > 0)
        {
            Animation.Reserve(parked.Animated);
        }
    }

    // The templates a copy builds are filled too, as many per copy as it says (a template that
    // builds itself, directly or not, stops a few levels down).
    private int Prewarm(Template template, int count, int depth)
    {
        if (depth < 4)
        {
            foreach (var (built, perCopy) in template.Builds)
            {
                Prewarm(built, count * perCopy, depth + 1);
            }
        }

        var wanted = Math.Min(count, template.PoolCapacity) - Pools.ParkedCount(template);
        if (!template.Pooled || wanted <= 0)
        {
            return 0;
        }

        var made = 0;
        using (BeginBuild())
        {
            for (var i = 0; i < wanted; i++)
            {
                var root = template.Build(this);
                Pools.Capture(template, root);
                Pools.Prewarm(root);
                if (root.PoolTree is { } tree && Pools.TryPark(tree))
                {
                    made++;
                }
            }
        }

        return made;
    }

    /// <summary>Ends a build opened with <see cref="BeginBuild"/>.</summary>
    public readonly struct BuildScope : IDisposable
    {
        private readonly World world;

        internal BuildScope(World world) => this.world = world;

        /// <inheritdoc />
        public void Dispose() => world.Runner.EndBuild();
    }
}
