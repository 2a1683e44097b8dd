/*
 * Plays the kinds of cubit enemy against a craft and checks their rewards, movement and fire. Each
 * test builds a CombatFixture with a craft, runs a frame, instantiates a template from Kind at a
 * shared starting point and then steps time. Expected values come mostly from
 * CombatTuning.Standard, which is also what the templates are built with, so the expectations
 * follow a change of tuning.
 */
using Game.Data;
using Game.Entities;
using Ostrel.Content;

namespace Ostrel.Game.Tests.Combat;

public class CubitTests
{
    /// <summary>
    /// One unit up, so the distance checks below use x and z and leave the height out.
    /// </summary>
    private static readonly Vector3 Far = new(0f, 1f, 14f);

    /// <summary>
    /// Each row gives the kind, the tag its body must carry and the cubits it must credit; the
    /// ram's reward comes from CubitEnemies, not from the tuning.
    /// </summary>
    public static TheoryData<string, string, int> Kinds => new()
    {
        { "Chaser", "EnemyWeaponA", CombatTuning.Standard.ChaserCubits },
        { "Orbiter", "EnemyWeaponB", CombatTuning.Standard.OrbiterCubits },
        { "Shooter", "EnemyWeaponA", CombatTuning.Standard.ShooterCubits },
        { "Splitter", "EnemyWeaponB", CombatTuning.Standard.SplitterCubits },
        { "Splinter", "EnemyWeaponA", CombatTuning.Standard.SplinterCubits },
        { "Ram", "EnemyWeaponA", CubitEnemies.RamCubits },
    };

    /// <summary>The cubit of that kind, with the standard numbers.</summary>
    internal static Template Kind(string name) => name switch
    {
        "Chaser" => CubitEnemies.Chaser(CombatTuning.Standard),
        "Orbiter" => CubitEnemies.Orbiter(CombatTuning.Standard),
        "Shooter" => CubitEnemies.Shooter(CombatTuning.Standard),
        "Splitter" => CubitEnemies.Splitter(CombatTuning.Standard),
        "Ram" => CubitEnemies.Ram(CombatTuning.Standard, MeshShapes.Lathe("Horn", [new(0.2f, 0f), new(0f, 1f)], 6)),
        _ => CubitEnemies.Splinter(CombatTuning.Standard),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_cubit_hurts_by_its_body_breaks_by_its_core_and_credits_its_cubits(string kind, string hurtTag, int cubits)
    {
        using var f = new CombatFixture(craft: true);
        var counter = f.Counter();
        f.Frames(1);
        var cubit = f.World.Instantiate(Kind(kind), Far, Quaternion.Identity);
        var enemy = cubit.GetComponent<EnemyBehaviour>()!;
        var core = Assert.Single(enemy.Cores)!;
        Assert.Equal(hurtTag, cubit.Tag);
        Assert.Equal("Enemy_WeakSpot", core.Tag);
        Assert.True(core.GetComponent<SphereCollider>()!.Radius > cubit.GetComponent<SphereCollider>()!.Radius, "shots meet the core before the body");
        Assert.Equal(cubits, cubit.GetComponent<CubitEnemyScript>()!.cubits);
        Assert.True(enemy.DestroyDelay);
        f.Frames(1);
        Assert.Equal(1, counter.EnemyOnScreenCount);

        // Five volumes tagged as a damage 2 weapon land in one physics step; the eight frames
        // after it leave time for the delayed destruction asserted above.
        f.Hit(core, "WeaponB", count: 5);
        f.Frames(8);
        Assert.False(cubit.Exists());
        Assert.Equal(cubits, counter.CubitCount);
        var pieces = kind == "Splitter" ? CombatTuning.Standard.SplitterPieces : 0;
        // Chasers and shooters carry this tag on their bodies too, so the name narrows the count
        // to the pieces.
        Assert.Equal(pieces, f.World.FindAllWithTag("EnemyWeaponA").Count(o => o.Name == "Splinter"));
        // The broken cubit has left the count, which was 1, and its pieces have joined it; for the
        // other kinds it falls to 0.
        Assert.Equal(pieces, counter.EnemyOnScreenCount);
    }

    [Fact]
    public void A_chaser_dives_at_the_craft_and_bursts_on_it_hurting_it_once()
    {
        using var f = new CombatFixture(craft: true);
        var counter = f.Counter();
        f.Frames(1);
        var chaser = f.World.Instantiate(Kind("Chaser"), Far, Quaternion.Identity);
        f.Arena.Seconds(4f);
        Assert.False(chaser.Exists());
        // The flash clip counts its starts, so exactly one start stands for one hurt.
        Assert.Equal(1, f.Arena.Starts("ForceFieldFlash"));
        Assert.Equal(CombatTuning.Standard.ChaserCubits, counter.CubitCount);
    }

    [Fact]
    public void An_orbiter_keeps_circling_the_craft_within_its_ring()
    {
        using var f = new CombatFixture(craft: true);
        f.Frames(1);
        var orbiter = f.World.Instantiate(Kind("Orbiter"), Far, Quaternion.Identity);
        var movement = orbiter.GetComponent<OrbitMovement>()!;
        // Gives the orbiter time to travel from its starting point to the ring before sampling
        // begins.
        f.Arena.Seconds(3f);
        var angles = new List<float>();
        for (var n = 0; n < 60; n++)
        {
            f.Frames(3);
            var offset = orbiter.Transform.Position - f.Arena.Craft.Transform.Position;
            var distance = new Vector2(offset.X, offset.Z).Length();
            Assert.InRange(distance, movement.Radius - movement.RadiusSwing - 0.5f, movement.Radius + movement.RadiusSwing + 0.5f);
            angles.Add(MathF.Atan2(offset.X, offset.Z));
        }

        // Sixty samples, three frames apart, cover three seconds; an orbiter standing still would
        // repeat one angle.
        Assert.True(angles.Distinct().Count() > 50, "it goes round");
    }

    [Fact]
    public void A_shooter_holds_its_distance_faces_the_craft_and_fires_every_cool_down()
    {
        using var f = new CombatFixture(craft: true);
        var fired = 0;
        // Replaces the arena's record, which has no projectile, before the shooter exists; the
        // template counts each dart as it is made.
        f.Arena.Manager.EnemyWeaponC = new ProjectileData
        {
            CoolDown = 0.5f,
            Speed = 10f,
            Projectile = new Template("Dart", w =>
            {
                fired++;
                var dart = new GameObject(w, "Dart");
                dart.AddComponent(new Rigidbody { UseGravity = false });
                return dart;
            }),
        };
        f.Frames(1);
        var shooter = f.World.Instantiate(Kind("Shooter"), Far, Quaternion.Identity);
        f.Frames(1);
        var start = f.World.Time.Time;
        f.Arena.At(start + 0.45f);
        Assert.Equal(0, fired);
        // With a cool-down of 0.5 s, shots fall at about 0.5, 1, 1.5, 2 and 2.5 s, which makes
        // five; the extra 0.05 s is three frames of slack.
        f.Arena.At(start + 2.55f);
        Assert.Equal(5, fired);

        var dart = f.World.Find("Dart")!;
        // The template leaves the tag unset, so it must have been given to the dart when it was
        // fired.
        Assert.Equal("EnemyWeaponC", dart.Tag);
        f.Arena.Seconds(3f);
        var toCraft = f.Arena.Craft.Transform.Position - shooter.Transform.Position;
        // Precision 0 compares the distances rounded to whole units, which allows a little drift.
        Assert.Equal(CombatTuning.Standard.ShooterDistance, new Vector2(toCraft.X, toCraft.Z).Length(), 0);
        // With the height removed, a dot product above 0.99 means facing within about 8 degrees of
        // the craft.
        Assert.True(Vector3.Dot(Vector3.Normalize(toCraft with { Y = 0f }), shooter.Transform.Forward) > 0.99f);
    }
}
