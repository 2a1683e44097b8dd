using Game.Entities;

/// <summary>
/// What the autopilot sees, read from the world a few times a second: the craft, the enemy shots
/// and hazards to dodge, what to shoot (exposed cores, the shields in front of cores, cubits) and
/// the pickups. It only reads; the lists are kept and refilled, so a look allocates nothing once
/// they have grown.
/// </summary>
public sealed class AutopilotSenses
{
    private readonly World world;
    private readonly List<GameObject> everything = [];

    public AutopilotSenses(World world) => this.world = world;

    /// <summary>The craft, or null when it is gone.</summary>
    public GameObject? Craft { get; private set; }

    /// <summary>The craft's health as a share of its full health (1 when unknown).</summary>
    public float HealthShare { get; private set; } = 1f;

    /// <summary>Enemy shots and hazards: where they are and how fast they come.</summary>
    public List<(Vector3 Position, Vector3 Velocity)> Threats { get; } = [];

    /// <summary>What can be shot now, with how much the autopilot wants it (higher first).</summary>
    public List<(GameObject Target, float Priority)> Targets { get; } = [];

    /// <summary>Pickups on the field, with whether each one heals.</summary>
    public List<(Vector3 Position, bool Heals)> Pickups { get; } = [];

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

        world.AllObjects(everything);
        foreach (var obj in everything)
        {
            if (obj.ActiveInHierarchy && !obj.IsDestroyed)
            {
                Sort(obj);
            }
        }

        everything.Clear();
    }

    private void Sort(GameObject obj)
    {
        var tag = obj.Tag;
        if (tag.StartsWith("EnemyWeapon", StringComparison.Ordinal))
        {
            var body = obj.GetComponent<Rigidbody>();
            Threats.Add((obj.Transform.Position, body.Exists() ? body.Velocity : Vector3.Zero));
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

        if (obj.GetComponent<CoreBehaviour>() is { } core)
        {
            if (core.IsAlive && !core.CoverShield.Exists())
            {
                Targets.Add((obj, 3f));
            }

            return;
        }

        if (obj.GetComponent<ShieldBehaviour>() is { } shield && shield.Type == ShieldBehaviour.ShieldType.Enemy)
        {
            Targets.Add((obj, 2f));
            return;
        }

        if (obj.GetComponent<CubitEnemyScript>() is not null)
        {
            Targets.Add((obj, 2.5f));
        }
    }
}
