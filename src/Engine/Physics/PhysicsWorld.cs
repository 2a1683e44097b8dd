namespace Ostrel.Engine;

/// <summary>
/// The physics of one world: the registered bodies and colliders, the fixed step that moves bodies
/// and finds contacts, and the ray and sphere casts against the colliders.
/// </summary>
/// <remarks>
/// A step, after every component's <c>FixedUpdate</c>: bodies move by their velocity (gravity and
/// added forces first); every collider's shape is read from its object's placement, fast ones are
/// swept along their path; a broad phase (<see cref="BroadphaseGrid"/>) finds the pairs whose bounds
/// overlap and the shapes decide which touch; dynamic bodies are pushed out of the solids they
/// sink into; then the pairs that began to touch this step are notified, in the order found.
/// </remarks>
public sealed partial class PhysicsWorld
{
    /// <summary>Solids closer than this still count as touching, so a body resting on a floor stays in contact.</summary>
    internal const float Skin = 0.005f;

    private readonly World world;
    private readonly BroadphaseGrid grid = new();
    private readonly PairBuffer candidates = new();
    private readonly List<Rigidbody> bodies = [];
    private readonly int[] ignoredLayers = new int[32];
    private Collider[] colliders = new Collider[64];
    private ColliderShape[] shapes = new ColliderShape[64];
    private Aabb[] bounds = new Aabb[64];
    private SlotInfo[] infos = new SlotInfo[64];
    private ShapeRead[] reads = new ShapeRead[64];
    private BodyState[] bodyStates = new BodyState[16];
    private int count;
    private uint nextContactId;
    private int syncedFrame = -1;

    internal PhysicsWorld(World world) => this.world = world;

    /// <summary>The acceleration that pulls every body that uses gravity.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>The edge length of a broad-phase grid cell; about twice a typical collider's size is best.</summary>
    public float CellSize
    {
        get => grid.CellSize;
        set => grid.CellSize = value;
    }

    /// <summary>The number of registered colliders (enabled, on active objects).</summary>
    public int ColliderCount => count;

    /// <summary>The number of registered bodies.</summary>
    public int BodyCount => bodies.Count;

    /// <summary>The number of pairs that touched at the last step.</summary>
    public int ContactCount => previousContacts.Count;

    /// <summary>When false, contacts are found by testing every pair (to check and measure the broad phase).</summary>
    internal bool UseBroadphase { get; set; } = true;

    /// <summary>Whether the grid scans with vectors (where the machine has them); tests compare both paths.</summary>
    internal bool BroadphaseVectors
    {
        get => grid.Vectorised;
        set => grid.Vectorised = value;
    }

    /// <summary>Makes colliders on layers <paramref name="a"/> and <paramref name="b"/> ignore each other (or not).</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        var bitA = LayerMask.Bit(b);
        var bitB = LayerMask.Bit(a);
        if (bitA == 0 || bitB == 0)
        {
            return;
        }

        ignoredLayers[a] = ignore ? ignoredLayers[a] | bitA : ignoredLayers[a] & ~bitA;
        ignoredLayers[b] = ignore ? ignoredLayers[b] | bitB : ignoredLayers[b] & ~bitB;
    }

    /// <summary>True when colliders on the two layers ignore each other.</summary>
    public bool GetIgnoreLayerCollision(int a, int b) => a is >= 0 and < 32 && (ignoredLayers[a] & LayerMask.Bit(b)) != 0;

    /// <summary>Reads every collider's shape from its object's placement now (casts do this once a frame by themselves).</summary>
    public void SyncTransforms()
    {
        SyncShapes(forStep: false);
        syncedFrame = world.Time.FrameCount;
    }

    /// <summary>One physics step of <paramref name="deltaTime"/> seconds: move, find contacts, push out, notify.</summary>
    public void Step(float deltaTime)
    {
        BeginStep(deltaTime);
        FindContacts();
        EndStep();
    }

    /// <summary>Moves the bodies and reads the shapes (the part of a step before contacts are found).</summary>
    internal void BeginStep(float deltaTime)
    {
        Integrate(deltaTime);
        StepProbe?.Invoke(0);
        SyncShapes(forStep: true);
        StepProbe?.Invoke(1);
    }

    /// <summary>
    /// Called after each part of a step with its number (0 bodies moved, 1 shapes read, 2 candidate
    /// pairs found, 3 pairs tested, 4 solids pushed apart, 5 notifications delivered): benchmarks time the parts with it.
    /// </summary>
    internal Action<int>? StepProbe { get; set; }

    /// <summary>Pushes bodies out of solids, then notifies the contacts that began this step.</summary>
    internal void EndStep()
    {
        ResolveSolids();
        StepProbe?.Invoke(4);
        (previousContacts, currentContacts) = (currentContacts, previousContacts);
        syncedFrame = -1;
        DeliverEvents();
        StepProbe?.Invoke(5);
    }

    /// <summary>The body a registered collider moves with.</summary>
    internal Rigidbody? AttachedBody(Collider collider)
    {
        if (collider.Slot < 0)
        {
            return FindBody(collider.Transform);
        }

        ref var info = ref infos[collider.Slot];
        if (info.BodyDirty)
        {
            ResolveBody(collider.Slot);
        }

        return info.Body;
    }

    private void Integrate(float deltaTime)
    {
        var gravity = Gravity;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            ref var state = ref bodyStates[i];
            state = new BodyState { Rewind = 1f };
            if (body.IsKinematic)
            {
                body.PendingAcceleration = Vector3.Zero;
                continue;
            }

            var acceleration = body.PendingAcceleration + (body.UseGravity ? gravity : Vector3.Zero);
            body.PendingAcceleration = Vector3.Zero;
            body.Velocity += acceleration * deltaTime;
            var moved = body.Velocity * deltaTime;
            if (moved != Vector3.Zero)
            {
                var t = body.Transform;
                state.VersionBefore = t.Version;
                t.Position += moved;
                state.VersionAfter = t.Version;
                state.MovedOnly = true;
                state.Moved = moved;
                state.Swept = body.ContinuousDetection;
            }
        }
    }

    private static ulong PairKey(uint a, uint b) => a < b ? ((ulong)a << 32) | b : ((ulong)b << 32) | a;

    /// <summary>What the step knows of one registered collider besides its shape.</summary>
    private struct SlotInfo
    {
        public uint ContactId;
        public int Layer;
        public bool Trigger;
        public bool Dynamic;
        public bool BodyDirty;
        public Rigidbody? Body;
        public object Owner;
    }

    /// <summary>What one step did to one body.</summary>
    private struct BodyState
    {
        public Vector3 Moved;
        public bool Swept;
        public float Rewind;
        public Vector3 Offset;

        /// <summary>The body's placement versions around this step's move (<see cref="MovedOnly"/>: it moved).</summary>
        public int VersionBefore;
        public int VersionAfter;
        public bool MovedOnly;
    }
}
