namespace Ostrel.Engine;

/// <summary>
/// The base of every component. Each lifecycle step is optional: override the ones the component
/// needs. The world calls <see cref="Awake"/> once when the object is first active (after the whole
/// scene or template it belongs to is built), <see cref="OnEnable"/> and <see cref="OnDisable"/> as it
/// is enabled and disabled, <see cref="Start"/> at the first frame after it was enabled,
/// <see cref="FixedUpdate"/> every physics step, <see cref="Update"/> and <see cref="LateUpdate"/>
/// every frame, and <see cref="OnDestroy"/> when it is destroyed.
/// </summary>
public abstract partial class Behaviour
{
    private GameObject? gameObject;
    private Transform? transform;
    private bool enabled = true;

    /// <summary>The object this component belongs to.</summary>
    public GameObject GameObject =>
        gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The object's placement.</summary>
    public Transform Transform =>
        transform ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The world the object lives in.</summary>
    public World World => GameObject.World;

    /// <summary>The world's clock.</summary>
    public GameTime Time => GameObject.World.Time;

    /// <summary>The world's log.</summary>
    public Log Log => GameObject.World.Log;

    /// <summary>The object's tag.</summary>
    public string Tag => GameObject.Tag;

    /// <summary>True once the component or its object has been destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether the component takes part in the per-frame and physics steps.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (gameObject is not null)
            {
                World.Runner.OnEnabledChanged(this);
            }
        }
    }

    /// <summary>True when enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && gameObject is not null && gameObject.ActiveInHierarchy && !IsDestroyed;

    internal bool Attached => gameObject is not null;

    internal LifecycleState State;

    internal void Attach(GameObject owner)
    {
        gameObject = owner;
        transform = owner.Transform;
    }

    /// <summary>An unattached twin holding this component's fields as they are now (a pooled template's builder values).</summary>
    internal Behaviour CloneForPool() => (Behaviour)MemberwiseClone();

    /// <summary>Forgets the last life of a pooled component: enabled as built, not destroyed, every step to come again.</summary>
    internal void ResetForReuse(bool enabledAsBuilt)
    {
        enabled = enabledAsBuilt;
        IsDestroyed = false;
        var routines = State.RoutineEpoch + 1;
        var invokes = State.InvokeEpoch + 1;
        State = default;
        State.RoutineEpoch = routines;
        State.InvokeEpoch = invokes;
    }

    /// <summary>
    /// Called once on a copy built straight into its pool ahead of need (<see cref="World.Prewarm(Template, int)"/>),
    /// which has not come to life: make here what its first use would make (buffers, lookups), so taking
    /// it in the fight costs nothing. It must not act on the world; fields set here survive reuse only if
    /// they carry <see cref="KeepOnReuseAttribute"/> or hold an object the builder made.
    /// </summary>
    protected internal virtual void OnPrewarm()
    {
    }

    /// <summary>Creation step: once, when the object is first active.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Called each time the component becomes enabled and active.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>First-frame step: once, at the start of the first frame after the component was enabled.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Physics step.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    /// <summary>Per-frame step.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Late-in-frame step, after every per-frame step, routine and animation.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Called each time the component stops being enabled and active.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Called once when the component or its object is destroyed.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>A trigger volume of this or the other object began to overlap the other's collider.</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Two solid colliders, one of them on this object, began to touch.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision)
    {
    }

    /// <inheritdoc />
    public override string ToString() => gameObject is null ? GetType().Name : $"{gameObject.Name} ({GetType().Name})";
}

/// <summary>Where a component is in its lifecycle, kept by the world.</summary>
internal struct LifecycleState
{
    public bool Awakened;
    public bool Started;
    public bool EnabledCalled;
    public bool AwakeQueued;
    public bool StartQueued;
    public bool DestroyQueued;
    public int Order;
    public long Sequence;
    public LifecycleHooks Hooks;
    public int UpdateSlot;
    public int FixedSlot;
    public int LateSlot;
    public int RoutineEpoch;
    public int InvokeEpoch;
}
