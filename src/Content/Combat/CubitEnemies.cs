using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// The small enemies, each worth some cubits. Every one is a plain enemy with one core: its body
/// is a trigger tagged with an enemy weapon (touching the craft hurts it), its core a slightly
/// bigger trigger the player's shots meet first. Chasers dive at the craft and burst on it,
/// orbiters circle it, shooters keep their distance and fire, splitters lumber in and break into
/// splinters. They come and go all fight long, so their copies are pooled: a broken core is
/// switched off rather than destroyed, which keeps the enemy whole for its next life.
/// </summary>
public static partial class CubitEnemies
{
    /// <summary>A red dart that dives at the craft and bursts on it ("EnemyWeaponA").</summary>
    public static Template Chaser(CombatTuning t) => new("Chaser", world =>
    {
        var root = Body(world, "Chaser", "EnemyWeaponA", 0.55f, t.CubitHealth, t.ChaserCubits, out var core);
        var look = root.Transform;
        MeshParts.Add(look, "Dart", MeshKind.LowPoly, Looks.Glowing(CombatPalette.Chaser, Looks.Dim(CombatPalette.Chaser, 0.35f)), Vector3.Zero, new Vector3(0.6f, 0.4f, 1.4f));
        MeshParts.Add(look, "Fins", MeshKind.Box, Looks.Solid(Looks.Dim(CombatPalette.Chaser, 0.6f)), new Vector3(0f, 0f, -0.35f), new Vector3(1.2f, 0.06f, 0.35f));
        root.AddComponent(new ChaseMovement { Speed = t.ChaserSpeed, TurnRate = t.ChaserTurn, BurstCore = core });
        return root;
    })
    { Pooled = true };

    /// <summary>A golden ball in a tilted spinning ring that circles the craft ("EnemyWeaponB").</summary>
    public static Template Orbiter(CombatTuning t) => new("Orbiter", world =>
    {
        var root = Body(world, "Orbiter", "EnemyWeaponB", 0.6f, t.CubitHealth, t.OrbiterCubits, out _);
        var ring = MeshParts.Add(root.Transform, "Ring", MeshKind.Cylinder, Looks.Light(CombatPalette.Orbiter), Vector3.Zero, new Vector3(1.7f, 0.05f, 1.7f), new Vector3(25f, 0f, 0f));
        ring.AddComponent(new SteadySpin { DegreesPerSecond = 200f });
        root.AddComponent(new OrbitMovement { Radius = t.OrbitRadius, DegreesPerSecond = t.OrbitSpeed, EitherWay = true });
        return root;
    })
    { Pooled = true };

    /// <summary>A magenta block with a barrel that keeps its distance and fires "EnemyWeaponC" at the craft.</summary>
    public static Template Shooter(CombatTuning t) => new("Shooter", world =>
    {
        var root = Body(world, "Shooter", "EnemyWeaponA", 0.6f, t.ShooterHealth, t.ShooterCubits, out _);
        var look = root.Transform;
        MeshParts.Add(look, "Block", MeshKind.Box, Looks.Glowing(Looks.Dim(CombatPalette.Shooter, 0.7f), Looks.Dim(CombatPalette.Shooter, 0.25f)), Vector3.Zero, new Vector3(1.1f, 0.7f, 0.9f));
        MeshParts.Add(look, "Barrel", MeshKind.Cylinder, Looks.Solid(CombatPalette.Shooter), new Vector3(0f, 0f, 0.75f), new Vector3(0.25f, 0.6f, 0.25f), new Vector3(90f, 0f, 0f));

        // The muzzle stands clear of the shooter's own volumes, or its shots would burst at once.
        var muzzle = MeshParts.Point(look, "Muzzle", new Vector3(0f, 0f, 1.5f));
        root.AddComponent(new StrafeMovement { PreferredDistance = t.ShooterDistance });
        root.AddComponent(new CubitGun { Weapon = "EnemyWeaponC", Muzzle = muzzle.Transform, Range = t.ShooterRange });
        return root;
    })
    { Pooled = true };

    /// <summary>A slow teal cluster that chases the craft and breaks into splinters ("EnemyWeaponB").</summary>
    public static Template Splitter(CombatTuning t)
    {
        var splinter = Splinter(t);
        return new("Splitter", world =>
        {
            var root = Body(world, "Splitter", "EnemyWeaponB", 0.8f, t.SplitterHealth, t.SplitterCubits, out var core);
            var look = root.Transform;
            var material = Looks.Glowing(Looks.Dim(CombatPalette.Splitter, 0.6f), Looks.Dim(CombatPalette.Splitter, 0.25f));
            MeshParts.Add(look, "LumpA", MeshKind.Box, material, new Vector3(0.45f, 0.1f, 0f), new Vector3(0.8f), new Vector3(20f, 30f, 0f));
            MeshParts.Add(look, "LumpB", MeshKind.Box, material.Clone(), new Vector3(-0.4f, -0.1f, 0.25f), new Vector3(0.75f), new Vector3(-15f, 60f, 10f));
            MeshParts.Add(look, "LumpC", MeshKind.Box, material.Clone(), new Vector3(0f, 0.2f, -0.45f), new Vector3(0.7f), new Vector3(35f, -20f, 0f));
            root.AddComponent(new ChaseMovement { Speed = t.SplitterSpeed, TurnRate = 60f });
            root.AddComponent(new SplitOnBreak { Core = core.GameObject, Piece = splinter, Count = t.SplitterPieces });
            return root;
        })
        { Pooled = true, Builds = [(splinter, t.SplitterPieces)] };
    }

    /// <summary>A splitter's shard: small, quick, and it bursts on the craft like a chaser ("EnemyWeaponA").</summary>
    public static Template Splinter(CombatTuning t) => new("Splinter", world =>
    {
        var root = Body(world, "Splinter", "EnemyWeaponA", 0.35f, t.CubitHealth * 0.5f, t.SplinterCubits, out var core);
        MeshParts.Add(root.Transform, "Shard", MeshKind.LowPoly, Looks.Light(CombatPalette.Splitter), Vector3.Zero, new Vector3(0.45f, 0.45f, 0.8f));
        root.AddComponent(new ChaseMovement { Speed = t.SplinterSpeed, TurnRate = 200f, BurstCore = core });
        return root;
    })
    { Pooled = true };

    /// <summary>
    /// The parts every cubit shares: the hurting body, the core (a trigger a little bigger than the
    /// body), the plain enemy that ends with its core and the cubits it is worth.
    /// </summary>
    private static GameObject Body(World world, string name, string hurtTag, float radius, float health, int cubits, out CoreBehaviour core)
    {
        var root = new GameObject(world, name) { Tag = hurtTag }.OnEnemyLayer();
        root.AddComponent(new SphereCollider { IsTrigger = true, Radius = radius });
        // The core's glow stays small inside the body's look; the enemy shakes the camera, not its core.
        core = CombatCores.Core(world, root.Transform, "Core", Vector3.Zero, CoreBehaviour.GoodEvil.Evil, health, radius * 1.15f, glow: radius * 0.7f);
        core.IsShakingCamera = false;
        core.StaysWhenBroken = true;
        root.AddComponent(new EnemyBehaviour { Cores = [core.GameObject], DestroyDelay = true });
        root.AddComponent(new CubitEnemyScript { cubits = cubits });
        return root;
    }
}
