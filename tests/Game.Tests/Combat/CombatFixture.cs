using Game.Entities;

namespace Ostrel.Game.Tests.Combat;

/// <summary>
/// Cores, shields and enemies in the small arena, stepped one physics step a frame so that a
/// contact made before a frame lands in that frame. Hits are stand-in shots: tagged volumes placed
/// on the target for one frame.
/// </summary>
internal sealed class CombatFixture : IDisposable
{
    public CombatFixture(bool craft = false)
    {
        Arena = new ArenaFixture(hardcore: true).Build(craft: craft, hud: craft);
        World.Time.FixedDeltaTime = 1f / 60f;
    }

    public ArenaFixture Arena { get; }

    public World World => Arena.World;

    public void Frames(int count) => Arena.Frames(count);

    public GameObject Core(string name, Vector3 at, float health, GameObject? shield = null, CoreBehaviour.GoodEvil type = CoreBehaviour.GoodEvil.Evil, Action<CoreBehaviour>? configure = null, bool solid = false)
    {
        var core = new GameObject(World, name) { Tag = "Enemy_WeakSpot" };
        core.Transform.Position = at;
        core.AddComponent(new SphereCollider { IsTrigger = !solid, Radius = 0.5f });
        core.AddComponent(new AnimationPlayer { Clip = Arena.Clip(name + "Hit") });
        var behaviour = new CoreBehaviour { CoreFullHealth = health, CoverShield = shield, CoreType = type };
        configure?.Invoke(behaviour);
        core.AddComponent(behaviour);
        return core;
    }

    public GameObject Shield(string name, Vector3 at, float health, ShieldBehaviour.ShieldType type = ShieldBehaviour.ShieldType.Enemy, bool animated = true, Action<ShieldBehaviour>? configure = null)
    {
        var shield = new GameObject(World, name);
        shield.Transform.Position = at;
        shield.AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.5f });
        if (animated)
        {
            shield.AddComponent(new AnimationPlayer { Clip = Arena.Clip(name + "Hit") });
        }

        var behaviour = new ShieldBehaviour { ShieldFullHealth = health, Type = type };
        configure?.Invoke(behaviour);
        shield.AddComponent(behaviour);
        return shield;
    }

    /// <summary>An enemy made of <paramref name="cores"/>, exploding at "Blast" (x = 5) with debris "Gibs".</summary>
    public EnemyBehaviour Enemy(bool boss, GameObject[] cores, Action<EnemyBehaviour>? configure = null)
    {
        var location = new GameObject(World, "Blast");
        location.Transform.Position = new Vector3(5f, 0f, 0f);
        var enemy = new GameObject(World, boss ? "BossBody" : "Enemy");
        var behaviour = new EnemyBehaviour { Boss = boss, Cores = cores, Gibs = Arena.Effect("Gibs"), DestroyLocation = location };
        configure?.Invoke(behaviour);
        return enemy.AddComponent(behaviour);
    }

    public EnemyCounterScript Counter(int target = 100)
    {
        var obj = new GameObject(World, "CubitCounter") { Tag = "ECS" };
        return obj.AddComponent(new EnemyCounterScript { NextTargetMaxCount = target });
    }

    /// <summary>
    /// Touches <paramref name="target"/> with <paramref name="count"/> objects tagged
    /// <paramref name="tag"/> in one physics step (one frame), then takes them away.
    /// </summary>
    public void Hit(GameObject target, string tag, int count = 1, bool solid = false)
    {
        var hitters = new GameObject[count];
        for (var n = 0; n < count; n++)
        {
            hitters[n] = new GameObject(World, "Hitter") { Tag = tag };
            hitters[n].Transform.Position = target.Transform.Position;
            hitters[n].AddComponent(new BoxCollider { IsTrigger = !solid, Size = new Vector3(0.3f) });
            if (solid)
            {
                hitters[n].AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
            }
        }

        Frames(1);
        foreach (var hitter in hitters)
        {
            World.DestroyImmediate(hitter);
        }
    }

    /// <summary>Where the first object named <paramref name="name"/> stands.</summary>
    public Vector3 PositionOf(string name) => World.Find(name)!.Transform.Position;

    public void Dispose() => Arena.Dispose();
}
