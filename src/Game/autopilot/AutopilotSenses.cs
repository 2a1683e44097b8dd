using Game.Entities;

/// <summary>
/// What the autopilot sees, read from the world a few times a second: the craft, the enemy shots,
/// bodies and hazards to keep clear of, what to shoot (cubits coming at the craft first, then
/// shooters, exposed cores, other cubits and the shields in front of cores) and the pickups. It only
/// reads; the lists are kept and refilled, so a look allocates nothing once they have grown.
/// </summary>
public sealed class AutopilotSenses
{
    // Wants, highest first: a diver close by bursts on the craft; a shooter keeps firing.
    private const float DiverWant = 6f;
    private const float ShooterWant = 4.5f;
    private const float CoreWant = 4f;
    private const float CubitWant = 3f;
    private const float ShieldWant = 2f;

    // A lightning marker warns of a strike about its own size.
    private const float MarkerReach = 2.6f;

    private readonly World world;
    // Sized for a busy arena from the start, so the pilot's own lists do not grow mid-fight.
    private readonly List<GameObject> everything = new(4096);

    public AutopilotSenses(World world) => this.world = world;

    /// <summary>The craft, or null when it is gone.</summary>
    public GameObject? Craft { get; private set; }

    /// <summary>The craft's health as a share of its full health (1 when unknown).</summary>
    public float HealthShare { get; private set; } = 1f;

    /// <summary>Enemy shots, hurting bodies and hazards with a place: where they are and how they move.</summary>
    public List<AutopilotThreat> Threats { get; } = new(4096);

    /// <summary>True when hurting things stand on the field with a shape of their own (beams, arcs): the move then feels for them.</summary>
    public bool StandingHazards { get; private set; }

    /// <summary>What can be shot now.</summary>
    public List<AutopilotTarget> Targets { get; } = new(2048);

    /// <summary>Pickups on the field, with whether each one heals.</summary>
    public List<(Vector3 Position, bool Heals)> Pickups { get; } = new(256);

    /// <summary>Reads the world again.</summary>
    public void Look()
    {
        Threats.Clear();
        Targets.Clear();
        Pickups.Clear();
        Craft = world.Find(GameNames.Player);
        HealthShare = 1f;
        if (Craft.Exists() && Craft.GetComponent<PlayerBehaviour>() is { } health && health.PlayerFullHealth > 0f)
        {
            HealthShare = health.CurrentHealth / health.PlayerFullHealth;
        }

        var craft = Craft.Exists() ? Craft.Transform.Position : Vector3.Zero;
        world.AllObjects(everything);
        foreach (var obj in everything)
        {
            if (obj.ActiveInHierarchy && !obj.IsDestroyed)
            {
                Sort(obj, craft);
            }
        }

        everything.Clear();
    }

    private void Sort(GameObject obj, Vector3 craft)
    {
        var tag = obj.Tag;
        if (tag.StartsWith("EnemyWeapon", StringComparison.Ordinal))
        {
            SortHurting(obj, craft);
            return;
        }

        switch (tag)
        {
            case "HealthPickUp" or "HealthPickUpLarge":
                Pickups.Add((obj.Transform.Position, true));
                return;
            case "WeaponUpgradePickUp":
                Pickups.Add((obj.Transform.Position, false));
                return;
        }

        if (obj.Name == "LightningMarker")
        {
            Threats.Add(new AutopilotThreat(obj.Transform.Position, Vector3.Zero, MarkerReach));
            return;
        }

        if (obj.GetComponent<CoreBehaviour>() is { } core)
        {
            // A cubit's own core is aimed at through its body.
            if (core.IsAlive && !core.IsCovered && obj.Transform.Parent?.GameObject.GetComponent<CubitEnemyScript>() is null)
            {
                Targets.Add(new AutopilotTarget(obj, CoreWant, Vector3.Zero));
            }

            return;
        }

        if (obj.GetComponent<ShieldBehaviour>() is { } shield && shield.Type == ShieldBehaviour.ShieldType.Enemy)
        {
            Targets.Add(new AutopilotTarget(obj, ShieldWant, Vector3.Zero));
        }
    }

    // Shots, hazards and the bodies of cubits: all hurt on touch; cubits are targets too.
    private void SortHurting(GameObject obj, Vector3 craft)
    {
        var at = obj.Transform.Position;
        var velocity = Vector3.Zero;
        if (obj.GetComponent<Rigidbody>() is { } body)
        {
            velocity = body.Velocity;
        }
        else if (obj.GetComponent<ChaseMovement>() is { } chase)
        {
            velocity = obj.Transform.Forward * chase.Speed;
        }
        else if (obj.GetComponent<OrbitMovement>() is { } orbit)
        {
            // Round the craft at its ring's pace, facing the way it flies.
            velocity = obj.Transform.Forward * MathF.Min(orbit.Speed, MathF.Abs(orbit.DegreesPerSecond) * VectorMath.Deg2Rad * orbit.Radius);
        }

        var sphere = obj.GetComponent<SphereCollider>();
        Threats.Add(new AutopilotThreat(at, velocity, sphere.Exists() ? sphere.Radius : 0.4f));
        if (obj.GetComponent<CubitEnemyScript>() is null)
        {
            StandingHazards |= !sphere.Exists() && obj.GetComponent<Rigidbody>() is null && obj.GetComponent<Collider>() is not null;
            return;
        }

        var want = CubitWant;
        var near = Vector3.DistanceSquared(at, craft);
        if ((obj.GetComponent<ChaseMovement>() is { BurstCore: not null } && near < 18f * 18f) ||
            (obj.GetComponent<OrbitMovement>() is not null && near < 9f * 9f))
        {
            want = DiverWant;
        }
        else if (obj.GetComponent<CubitGun>() is not null)
        {
            want = ShooterWant;
        }

        Targets.Add(new AutopilotTarget(obj, want, velocity));
    }
}
