using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// Shield drains: a shield that wears down by itself, a little every drain gap, until it breaks. A
/// shield generator raises a fresh drained shield over itself every so often.
/// </summary>
public static class ShieldDrains
{
    /// <summary>The drained shield's fading clip.</summary>
    public const string WearClip = "ShieldWear";

    /// <summary>Makes <paramref name="shield"/> wear down by the drain's damage every drain gap.</summary>
    public static DamageShieldByTime Drain(GameObject shield, HazardTuning tuning, ShieldBehaviour? target = null) =>
        shield.AddComponent(new DamageShieldByTime { damage = tuning.DrainDamage, damageGap = tuning.DrainGap, SB = target });

    /// <summary>A shield bubble of <paramref name="radius"/> that wears down from the moment it appears.</summary>
    public static GameObject Shield(World world, Vector3 at, float radius, HazardTuning tuning)
    {
        var shield = new GameObject(world, "DrainedShield");
        shield.Transform.Position = at;
        shield.AddComponent(new SphereCollider { IsTrigger = true, Radius = radius });
        MeshParts.Add(shield.Transform, "Skin", MeshKind.Sphere, Looks.Veil(HazardPalette.Shield, 0.3f), Vector3.Zero, new Vector3(radius * 2f));

        // The shield's health first, then its drain: the first drain comes from a full shield.
        shield.AddComponent(new ShieldBehaviour { ShieldFullHealth = tuning.DrainedShieldHealth });
        Drain(shield, tuning);
        var life = tuning.DrainGap * MathF.Ceiling(tuning.DrainedShieldHealth / MathF.Max(tuning.DrainDamage, 1e-3f));
        shield.AddComponent(new AnimationPlayer { Clip = Wear(radius, life), PlayAutomatically = true });
        return shield;
    }

    /// <summary>A generator at <paramref name="foot"/>: a glowing block under a drained shield, raising a fresh one every generator gap.</summary>
    public static GameObject Generator(World world, Vector3 foot, HazardTuning tuning)
    {
        var generator = new GameObject(world, "ShieldGenerator");
        generator.Transform.Position = foot;
        generator.AddComponent(new BoxCollider { Size = new Vector3(1.4f, 1.4f, 1.4f), Center = new Vector3(0f, 0.7f, 0f) });
        MeshParts.Add(generator.Transform, "Block", MeshKind.Box, Looks.Glowing(HazardPalette.Metal, Looks.Dim(HazardPalette.Shield, 0.5f)), new Vector3(0f, 0.7f, 0f), new Vector3(1.4f));
        var centre = foot + new Vector3(0f, 1f, 0f);
        Shield(world, centre, 2.2f, tuning);
        var emitter = MeshParts.Point(generator.Transform, "ShieldPoint", new Vector3(0f, 1f, 0f));
        emitter.AddComponent(new TimeBasedSpawner
        {
            SpawnTime = tuning.ShieldGeneratorGap,
            prefabList = [new Template("DrainedShield", w => Shield(w, Vector3.Zero, 2.2f, tuning)) { Pooled = true }],
            IgnoreEnemyCount = true,
        });
        return generator;
    }

    // The bubble fades and shrinks a little as it wears down.
    private static AnimationClip Wear(float radius, float life) => new AnimationClip(WearClip)
        .AddFloat<MeshRenderer>("Skin", "alpha", (0f, 0.35f), (MathF.Max(0.1f, life), 0.06f))
        .AddScale("Skin", (0f, new Vector3(radius * 2f)), (MathF.Max(0.1f, life), new Vector3(radius * 1.7f)));
}
