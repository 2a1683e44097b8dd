using Game.Entities;

/// <summary>
/// Cover shields that grow back: a core whose shield was broken gets a fresh one after
/// <see cref="Delay"/> seconds while it lives, and every spot of a free ring of shields under this
/// object is filled again the same way. The new shield is a copy of <see cref="Shield"/> placed
/// beside the core (or on its spot) under the same parent.
/// </summary>
public sealed class ShieldRegrowth : Behaviour, IFightBuilds
{
    private float[] coreWait = [];
    private float[] spotWait = [];
    private GameObject?[] spotShields = [];

    // The life each spot's shield had when it was placed: the shields may be pooled, and a copy
    // broken on one spot may come back on another.
    private int[] spotLives = [];

    /// <summary>What grows back.</summary>
    public Template? Shield;

    /// <summary>Seconds from a shield's break to the new one.</summary>
    public float Delay = 8f;

    /// <summary>The cores covered again; each keeps its own place.</summary>
    public CoreBehaviour?[] Cores = [];

    /// <summary>Spots of a free ring, local to this object, each holding one shield.</summary>
    public Vector3[] Spots = [];

    /// <summary>The ring's shields at the start, one for each spot (empty spots grow at once after the delay).</summary>
    public GameObject?[] RingShields = [];

    protected override void Start()
    {
        coreWait = new float[Cores.Length];
        spotWait = new float[Spots.Length];
        spotShields = new GameObject?[Spots.Length];
        spotLives = new int[Spots.Length];
        for (var i = 0; i < spotShields.Length && i < RingShields.Length; i++)
        {
            spotShields[i] = RingShields[i];
            spotLives[i] = RingShields[i]?.Life ?? 0;
        }
    }

    protected override void Update()
    {
        if (Shield is null)
        {
            return;
        }

        var dt = Time.DeltaTime;
        for (var i = 0; i < Cores.Length; i++)
        {
            var core = Cores[i];
            if (!core.Exists() || !core.IsAlive || core.IsCovered)
            {
                coreWait[i] = 0f;
                continue;
            }

            coreWait[i] += dt;
            if (coreWait[i] >= Delay)
            {
                coreWait[i] = 0f;
                core.CoverWith(Grow(core.Transform.Parent, core.Transform.LocalPosition));
            }
        }

        for (var i = 0; i < Spots.Length; i++)
        {
            if (spotShields[i].Exists(spotLives[i]))
            {
                spotWait[i] = 0f;
                continue;
            }

            spotWait[i] += dt;
            if (spotWait[i] >= Delay)
            {
                spotWait[i] = 0f;
                var grown = Grow(Transform, Spots[i]);
                spotShields[i] = grown;
                spotLives[i] = grown.Life;
            }
        }
    }

    private GameObject Grow(Transform? parent, Vector3 local)
    {
        var shield = World.Instantiate(Shield!, Vector3.Zero, Quaternion.Identity, parent);
        shield.Transform.LocalPosition = local;
        return shield;
    }

    /// <inheritdoc />
    public void ListBuilds(List<(Template Template, int Count)> builds)
    {
        if (Shield is not null)
        {
            builds.Add((Shield, Cores.Length + Spots.Length));
        }
    }
}
