using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// Boss bodies: a turning body (the armoured hull unless a level gives its own <see cref="BossBody"/>)
/// with its cores on it, each core under its own cover shield when the boss is shielded, a marker
/// over each core, and a health bar. The boss's health is the sum of its cores; it breaks with the
/// big shake and its debris.
/// </summary>
public static class BossBodies
{
    /// <summary>Radius of a boss core.</summary>
    public const float CoreRadius = 0.9f;

    /// <summary>The name of the part that carries the cores and wears the body (it turns, unless the body does not).</summary>
    public const string BodyName = "Body";

    /// <summary>
    /// Builds the boss <paramref name="name"/> at <paramref name="position"/> with
    /// <paramref name="cores"/> cores on a ring of <paramref name="radius"/>, the first
    /// <paramref name="goodCores"/> of them good, showing its health on <paramref name="healthFill"/>
    /// (a bar of its own in row <paramref name="barRow"/> when none is given), wearing
    /// <paramref name="shape"/> (<see cref="BossBody.Standard"/> when none is given).
    /// </summary>
    public static EnemyBehaviour Build(World world, string name, Vector3 position, CombatTuning tuning, int cores, bool shielded, float radius = 3f, int goodCores = 0, int barRow = 0, Image? healthFill = null, BossBody? shape = null)
    {
        shape ??= BossBody.Standard;
        var boss = new GameObject(world, name);
        boss.Transform.Position = position;
        var body = MeshParts.Point(boss.Transform, BodyName, Vector3.Zero);
        var spin = shape.Spin ?? tuning.BossSpin;
        if (spin != 0f)
        {
            body.AddComponent(new SteadySpin { DegreesPerSecond = spin });
        }

        shape.Dress(body.Transform, radius);

        var list = new GameObject?[cores];
        for (var k = 0; k < cores; k++)
        {
            var at = shape.CoreAt(k, cores, radius);
            var shield = shielded ? CombatShields.Cover(world, body.Transform, "Shield" + k, at, CoreRadius * 1.9f, tuning.ShieldHealth).GameObject : null;
            var kind = k < goodCores ? CoreBehaviour.GoodEvil.Good : CoreBehaviour.GoodEvil.Evil;
            var core = CombatCores.Core(world, body.Transform, "Core" + k, at, kind, tuning.CoreHealth, CoreRadius, shield);
            CombatCores.Marker(world, body.Transform, "Marker" + k, at + new Vector3(0f, shape.MarkerLift, 0f), core.GameObject);
            list[k] = core.GameObject;
        }

        return boss.AddComponent(new EnemyBehaviour
        {
            Boss = true,
            Cores = list,
            Gibs = CombatDebris.Gibs(name + "Gibs", shape.Debris),
            IsShakingCameraBig = true,
            HealthFill = healthFill ?? BossHealthBar.Build(world, name, barRow),
        });
    }

    /// <summary>
    /// A template of the boss <paramref name="name"/> (as <see cref="Build"/>), for a boss that comes
    /// more than once: every copy shows its health on the one bar <paramref name="healthFill"/>.
    /// </summary>
    public static Template Template(string name, CombatTuning tuning, int cores, bool shielded, float radius, int goodCores, Image healthFill, BossBody? shape = null) =>
        new(name, world => Build(world, name, Vector3.Zero, tuning, cores, shielded, radius, goodCores, healthFill: healthFill, shape: shape).GameObject);

    /// <summary>The standard body: an octagonal armoured hull on a ring with a glowing seam, under a cone.</summary>
    public static void Armour(Transform body, float radius)
    {
        // The hull stops the shots that miss the cores: a boss is opened from the side it shows.
        var hull = MeshParts.Add(body, "Hull", MeshKind.LowPoly, Looks.Glowing(CombatPalette.Armour, Looks.Dim(CombatPalette.Seam, 0.15f)), Vector3.Zero, new Vector3(radius * 1.1f, radius * 0.9f, radius * 1.1f));
        hull.OnEnemyLayer().AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.45f });
        MeshParts.Add(body, "Ring", MeshKind.Cylinder, Looks.Solid(CombatPalette.Armour), new Vector3(0f, -0.6f, 0f), new Vector3(radius * 2.3f, 0.25f, radius * 2.3f));
        // The seam is a disc a little wider than the ring and hidden under its top: only its edge shows.
        MeshParts.Add(body, "Seam", MeshKind.Cylinder, Looks.Light(CombatPalette.Seam), new Vector3(0f, -0.62f, 0f), new Vector3(radius * 2.4f, 0.2f, radius * 2.4f));
        MeshParts.Add(body, "Crown", MeshKind.Cone, Looks.Glowing(CombatPalette.Armour, Looks.Dim(CombatPalette.Seam, 0.4f)), new Vector3(0f, radius * 0.75f, 0f), new Vector3(radius * 0.5f, radius * 0.7f, radius * 0.5f));
    }
}
