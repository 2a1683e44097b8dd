using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// The bestiary's combat section, north of the craft: a shielded three-core boss and a one-core
/// boss that come back a few seconds after they break, a good core and a shielded evil core
/// standing alone with their markers, and cubits of every kind coming at the craft from all
/// sides, each kind kept at its number.
/// </summary>
public static class BestiaryCombat
{
    /// <summary>The section's enemies: quicker to break than the campaign's, with a counter target that lasts.</summary>
    public static CombatTuning Tuning { get; } = CombatTuning.Standard with { CoreHealth = 10f, ShieldHealth = 6f, CubitTarget = 9999 };

    /// <summary>Seconds before a broken boss comes back.</summary>
    public const float BossReturn = 4f;

    /// <summary>Seconds before a cubit's slot is filled again.</summary>
    public const float CubitReturn = 2.5f;

    /// <summary>Builds the section.</summary>
    public static void Build(World world, BestiarySite site)
    {
        var h = site.FlightHeight;
        Boss(world, site, BossBodies.Template("ShieldedBoss", Tuning, cores: 3, shielded: true, radius: 3f, goodCores: 0, BossHealthBar.Build(world, "ShieldedBoss", 0)), new Vector3(0f, h, 12f));
        Boss(world, site, BossBodies.Template("OneCoreBoss", Tuning with { BossSpin = -30f }, cores: 1, shielded: false, radius: 1.6f, goodCores: 1, BossHealthBar.Build(world, "OneCoreBoss", 1)), new Vector3(-13f, h, 4f));

        // Cores standing alone break without any enemy round them; the evil one needs its shield broken first.
        var good = CombatCores.Core(world, null, "GoodCore", new Vector3(13f, h, 2f), CoreBehaviour.GoodEvil.Good, Tuning.CoreHealth, 0.9f);
        CombatCores.Marker(world, null, "GoodCoreMarker", new Vector3(13f, h + 2.4f, 2f), good.GameObject);
        var cover = CombatShields.Cover(world, null, "EvilCoreShield", new Vector3(13f, h, 8f), 1.7f, Tuning.ShieldHealth);
        var evil = CombatCores.Core(world, null, "EvilCore", new Vector3(13f, h, 8f), CoreBehaviour.GoodEvil.Evil, Tuning.CoreHealth, 0.9f, cover.GameObject);
        evil.IsShakingCameraBig = true;
        CombatCores.Marker(world, null, "EvilCoreMarker", new Vector3(13f, h + 2.4f, 8f), evil.GameObject);
        site.AimTargets.Add(good.GameObject);
        site.AimTargets.Add(cover.GameObject);
        site.AimTargets.Add(evil.GameObject);

        var centre = site.CraftStart with { Y = h };
        Cubits(world, "Chasers", CubitEnemies.Chaser(Tuning), centre, count: 10, radius: 26f, turn: 0f);
        Cubits(world, "Orbiters", CubitEnemies.Orbiter(Tuning), centre, count: 6, radius: 16f, turn: 30f);
        Cubits(world, "Shooters", CubitEnemies.Shooter(Tuning), centre, count: 4, radius: 20f, turn: 45f);
        Cubits(world, "Splitters", CubitEnemies.Splitter(Tuning), centre, count: 3, radius: 22f, turn: 60f);
    }

    // The boss's place stays as the craft's aim point: the turning body brings each core into the line of fire.
    private static void Boss(World world, BestiarySite site, Template boss, Vector3 at)
    {
        var spot = new GameObject(world, boss.Name + "Spot");
        spot.Transform.Position = at;
        spot.AddComponent(new ShowcaseRestock { Kind = boss, Points = [at], Delay = BossReturn });
        site.AimTargets.Add(spot);
    }

    // A ring of slots round the craft's start, far enough out that the cubits arrive over a few seconds.
    private static void Cubits(World world, string name, Template kind, Vector3 centre, int count, float radius, float turn)
    {
        var points = new Vector3[count];
        for (var n = 0; n < count; n++)
        {
            var yaw = turn + (n * 360f / count);
            points[n] = centre + (Vector3.Transform(Vector3.UnitZ, VectorMath.Euler(0f, yaw, 0f)) * radius);
        }

        var restock = new GameObject(world, name);
        restock.AddComponent(new ShowcaseRestock { Kind = kind, Count = count, Points = points, Delay = CubitReturn });
    }
}
