using System.Reflection;
using Game.Data;
using Game.Entities;

namespace Ostrel.Content.Tests.Palette;

/// <summary>
/// How the palette test knows a hostile thing. A thing is hostile when one of its objects carries
/// a hostile mark: a tag of the enemies' weapons ("EnemyWeaponA" … "D", which every enemy shot and
/// hurting effect carries, and "Enemy_WeakSpot" on the cores), the enemies' physics layer or the
/// hazards' effects layer, or a component that only the enemies' side uses (their health, cores,
/// shields, guns, spawners, beams, arcs, magnets and drains). A thing is the marked object with the
/// objects round it that make up one piece: climbing from the mark up to the last parent that is not
/// a plain group, and everything below that. Plain groups are the top of a scene's tree: objects that
/// do nothing but group (the phase groups, a scene's folders) and stand at the top or in another
/// plain group; a bare point inside a piece (a gate's row of spawners) is part of the piece. A template is hostile when a copy of it carries a mark, when a hostile
/// thing's components name it, or when an enemy weapon's record does (its muzzle flash, its blast).
/// </summary>
internal static class HostileParts
{
    private static readonly Type[] HostileComponents =
    [
        typeof(EnemyBehaviour), typeof(CoreBehaviour), typeof(ShieldRegrowth), typeof(EnemyWeaponBehaviour),
        typeof(LaserScript), typeof(ElectricScript), typeof(LighteningSetup), typeof(MagnetScript),
        typeof(DamageShieldByTime), typeof(TimeBasedSpawner), typeof(CubitEnemyScript), typeof(CubitGun),
        typeof(HazardLauncher), typeof(BrimstoneFall), typeof(ShockWave),
    ];

    private static readonly Type[] GroupingComponents =
    [
        typeof(DestroyWhenEmpty), typeof(ActivateWhenDestroyed), typeof(ActivateAtPhase),
    ];

    /// <summary>True when <paramref name="obj"/> itself carries a hostile mark.</summary>
    public static bool IsMarked(GameObject obj) =>
        obj.Tag.StartsWith("EnemyWeapon", StringComparison.Ordinal) ||
        obj.Tag == CombatCores.Tag ||
        obj.Layer is CombatLayers.Enemies or HazardLayers.Effects ||
        obj.Components.Any(IsHostileComponent);

    /// <summary>The objects of every hostile thing among <paramref name="objects"/>.</summary>
    public static HashSet<GameObject> HostileAmong(IEnumerable<GameObject> objects)
    {
        var hostile = new HashSet<GameObject>();
        foreach (var marked in objects.Where(IsMarked))
        {
            var piece = marked.Transform;
            while (piece.Parent is { } parent && !IsGroup(parent.GameObject))
            {
                piece = parent;
            }

            AddTree(piece, hostile);
        }

        return hostile;
    }

    /// <summary>Every object of the tree under <paramref name="root"/>, the root included.</summary>
    public static void AddTree(Transform root, ISet<GameObject> into)
    {
        into.Add(root.GameObject);
        foreach (var child in root.Children)
        {
            AddTree(child, into);
        }
    }

    /// <summary>The templates the components of <paramref name="obj"/> name, in fields, records and lists.</summary>
    public static IEnumerable<Template> TemplatesNamedBy(GameObject obj)
    {
        foreach (var component in obj.Components)
        {
            for (var type = component.GetType(); type is not null && type != typeof(Behaviour); type = type.BaseType)
            {
                foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    foreach (var template in TemplatesIn(field.GetValue(component)))
                    {
                        yield return template;
                    }
                }
            }

            if (component is IFightBuilds builder)
            {
                var builds = new List<(Template Template, int Count)>();
                builder.ListBuilds(builds);
                foreach (var (template, _) in builds)
                {
                    yield return template;
                }
            }
        }
    }

    /// <summary>True for the pickups an enemy drops: they are the player's side, whoever drops them.</summary>
    public static bool IsPickup(GameObject obj) => obj.Tag is "HealthPickUp" or "HealthPickUpLarge" or "WeaponUpgradePickUp";

    /// <summary>The templates of a weapon record, or of the shared effects record.</summary>
    public static IEnumerable<Template> TemplatesIn(object? value)
    {
        switch (value)
        {
            case Template template:
                yield return template;
                break;
            case ProjectileData weapon:
                foreach (var t in new[] { weapon.Projectile, weapon.Dummy, weapon.Explosion, weapon.Muzzle }.OfType<Template>())
                {
                    yield return t;
                }

                break;
            case ParticleData effects:
                // Only its enemies' effects: the craft's and the pickups' are the player's side.
                foreach (var t in EnemyEffects(effects))
                {
                    yield return t;
                }

                break;
            case System.Collections.IEnumerable list and not string:
                foreach (var item in list)
                {
                    if (item is Template t)
                    {
                        yield return t;
                    }
                }

                break;
        }
    }

    /// <summary>The shared effects that belong to the enemies' side: shields, cores and enemies breaking.</summary>
    public static IEnumerable<Template> EnemyEffects(ParticleData effects) =>
        new[] { effects.ShieldDestroyedPrefab, effects.CoreDestroyedPrefab, effects.EnemyDestroyedPrefab }.OfType<Template>();

    private static bool IsHostileComponent(Behaviour component) => component switch
    {
        ShieldBehaviour shield => shield.Type == ShieldBehaviour.ShieldType.Enemy,
        SerpentPartGun gun => gun.ShotTag.StartsWith("EnemyWeapon", StringComparison.Ordinal),
        _ => HostileComponents.Contains(component.GetType()),
    };

    private static bool IsGroup(GameObject obj) =>
        obj.Components.All(c => GroupingComponents.Contains(c.GetType())) &&
        (obj.Transform.Parent is not { } parent || IsGroup(parent.GameObject));
}
