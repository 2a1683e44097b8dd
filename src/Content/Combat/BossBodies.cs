using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// Boss bodies: a turning armoured hull with its cores on a ring round it, each core under its own
/// cover shield when the boss is shielded, a marker over each core, and a health bar. The boss's
/// health is the sum of its cores; it breaks with the big shake and its debris.
/// </summary>
public static class BossBodies
{
    /// <summary>Radius of a boss core.</summary>
    public const float CoreRadius = 0.9f;

    /// <summary>
    /// Builds the boss <paramref name="name"/> at <paramref name="position"/> with
    /// <paramref name="cores"/> cores on a ring of <paramref name="radius"/>, the first
    /// <paramref name="goodCores"/> of them good, showing its health on <paramref name="healthFill"/>
    /// (a bar of its own in row <paramref name="barRow"/> when none is given).
    /// </summary>
    public static EnemyBehaviour Build(World world, string name, Vector3 position, CombatTuning tuning, int cores, bool shielded, float radius = 3f, int goodCores = 0, int barRow = 0, Image? healthFill = null)
    {
        var boss = new GameObject(world, name);
        boss.Transform.Position = position;
        var body = MeshParts.Point(boss.Transform, "Body", Vector3.Zero);
        body.AddComponent(new SteadySpin { DegreesPerSecond = tuning.BossSpin });
        Armour(body.Transform, radius);

        var list = new GameObject?[cores];
        for (var k = 0; k < cores; k++)
        {
            var yaw = k * 360f / cores * VectorMath.Deg2Rad;
            var at = new Vector3(MathF.Sin(yaw) * radius, 0f, MathF.Cos(yaw) * radius);
            var shield = shielded ? CombatShields.Cover(world, body.Transform, "Shield" + k, at, CoreRadius * 1.9f, tuning.ShieldHealth).GameObject : null;
            var kind = k < goodCores ? CoreBehaviour.GoodEvil.Good : CoreBehaviour.GoodEvil.Evil;
            var core = CombatCores.Core(world, body.Transform, "Core" + k, at, kind, tuning.CoreHealth, CoreRadius, shield);
            CombatCores.Marker(world, body.Transform, "Marker" + k, at + new Vector3(0f, 2.4f, 0f), core.GameObject);
            list[k] = core.GameObject;
        }

        return boss.AddComponent(new EnemyBehaviour
        {
            Boss = true,
            Cores = list,
            Gibs = CombatDebris.Gibs(name + "Gibs", CombatPalette.Armour),
            IsShakingCameraBig = true,
            HealthFill = healthFill ?? BossHealthBar.Build(world, name, barRow),
        });
    }

    /// <summary>
    /// A template of the boss <paramref name="name"/> (as <see cref="Build"/>), for a boss that comes
    /// more than once: every copy shows its health on the one bar <paramref name="healthFill"/>.
    /// </summary>
    public static Template Template(string name, CombatTuning tuning, int cores, bool shielded, float radius, int goodCores, Image healthFill) =>
        new(name, world => Build(world, name, Vector3.Zero, tuning, cores, shielded, radius, goodCores, healthFill: healthFill).GameObject);

    private static void Armour(Transform body, float radius)
    {
        // The hull stops the shots that miss the cores: a boss is opened from the side it shows.
        var hull = MeshParts.Add(body, "Hull", MeshKind.LowPoly, Looks.Glowing(CombatPalette.Armour, Looks.Dim(CombatPalette.Seam, 0.15f)), Vector3.Zero, new Vector3(radius * 1.1f, radius * 0.9f, radius * 1.1f));
        hull.AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.45f });
        MeshParts.Add(body, "Ring", MeshKind.Cylinder, Looks.Solid(CombatPalette.Armour), new Vector3(0f, -0.6f, 0f), new Vector3(radius * 2.3f, 0.25f, radius * 2.3f));
        // The seam is a disc a little wider than the ring and hidden under its top: only its edge shows.
        MeshParts.Add(body, "Seam", MeshKind.Cylinder, Looks.Light(CombatPalette.Seam), new Vector3(0f, -0.62f, 0f), new Vector3(radius * 2.4f, 0.2f, radius * 2.4f));
        MeshParts.Add(body, "Crown", MeshKind.Cone, Looks.Glowing(CombatPalette.Armour, Looks.Dim(CombatPalette.Seam, 0.4f)), new Vector3(0f, radius * 0.75f, 0f), new Vector3(radius * 0.5f, radius * 0.7f, radius * 0.5f));
    }
}
