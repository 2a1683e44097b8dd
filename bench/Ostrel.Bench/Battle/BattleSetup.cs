using Ostrel.Content;

namespace Ostrel.Bench.Battle;

/// <summary>
/// Builds a headless battle: two lines of guns facing each other across an arena (the craft's side
/// fires the craft's main gun, the enemies fire enemy guns of type A), shots that explode on the boxes
/// of the other side or at the end of their life, muzzle flashes and explosions, and looping smoke that
/// keeps the particle count up. All shots and sparks come from the game's records and templates.
/// </summary>
internal sealed class BattleSetup
{
    /// <summary>Live shots wanted, split evenly between the sides.</summary>
    public int Shots { get; init; } = 2_000;

    /// <summary>Enemies (and as many stand-ins on the craft's side).</summary>
    public int Enemies { get; init; } = 300;

    /// <summary>Looping smoke emitters, each keeping about 100 particles alive, on top of the sparks (none by default: 2,000 shots throw more than 5,000 sparks by themselves).</summary>
    public int SmokeEmitters { get; init; }

    /// <summary>How far apart neighbours of a line stand.</summary>
    public float Spacing { get; init; } = 3f;

    /// <summary>How far apart the two lines stand.</summary>
    public float Gap { get; init; } = 50f;

    /// <summary>
    /// Builds one enemy at a position facing a direction and returns it with the gun the director
    /// pulls (null for an enemy that fires by itself). The stand-in is a box with a gun; the game's
    /// enemies with cores, shields and guns go here once they exist.
    /// </summary>
    public Func<World, Records, Vector3, Vector3, (GameObject Enemy, StandInGun? Gun)> BuildEnemy { get; init; } =
        static (world, records, position, facing) =>
        {
            var enemy = StandInEnemy.Build(world, position, facing, "Enemy", records.EnemyWeaponA, "EnemyWeaponA");
            return (enemy, enemy.GetComponentInChildren<StandInGun>());
        };

    public World Build()
    {
        var world = new World(seed: 7);
        var records = Records.Create();
        var director = new GameObject(world, "BattleDirector").AddComponent(new BattleDirector
        {
            CraftShots = Shots / 2,
            EnemyShots = Shots - (Shots / 2),
        });
        // Both sides stand in one line each on the ground plane, as in the arenas: a shot meets the
        // other side's boxes only, never one of its own side's.
        for (var i = 0; i < Enemies; i++)
        {
            var x = (i - (Enemies / 2f)) * Spacing;
            var (enemy, gun) = BuildEnemy(world, records, new Vector3(x, 1f, Gap / 2f), -Vector3.UnitZ);
            director.EnemyTargets.Add(enemy.Transform);
            director.EnemyGuns.Add(gun);
            var craft = StandInEnemy.Build(world, new Vector3(x, 1f, -Gap / 2f), Vector3.UnitZ, "Player", records.WeaponA, "WeaponA");
            director.CraftTargets.Add(craft.Transform);
            director.CraftGuns.Add(craft.GetComponentInChildren<StandInGun>()!);
        }

        for (var i = 0; i < SmokeEmitters; i++)
        {
            var smoke = new GameObject(world, "Smoke");
            smoke.Transform.Position = new Vector3(((i % 10) - 5f) * 8f, 0.5f, ((i / 10) - 2.5f) * 8f);
            smoke.AddComponent(new ParticleEffect
            {
                Looping = true,
                Duration = 1f,
                RateOverTime = 100f,
                StartLifetime = 1f,
                StartSpeed = new FloatRange(0.5f, 2f),
                StartSize = new FloatRange(0.3f, 0.8f),
                SpreadAngle = 40f,
                MaxParticles = 128,
            });
        }

        return world;
    }
}
