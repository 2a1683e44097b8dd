using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// Cover shields: a blue veil round a core, with a trigger ball bigger than the core's so every
/// shot meets the shield first. While it stands the core it covers takes no harm.
/// </summary>
public static class CombatShields
{
    /// <summary>How see-through the veil is at rest.</summary>
    public const float RestAlpha = 0.22f;

    /// <summary>Builds a shield of <paramref name="radius"/> under <paramref name="parent"/> (or at the top of the scene).</summary>
    public static ShieldBehaviour Cover(World world, Transform? parent, string name, Vector3 position, float radius, float health)
    {
        var shield = new GameObject(world, name, parent);
        shield.Transform.LocalPosition = position;
        shield.AddComponent(new SphereCollider { IsTrigger = true, Radius = radius });
        MeshParts.Add(shield.Transform, CombatClips.ShieldSkin, MeshKind.Sphere, Looks.Veil(CombatPalette.Shield, RestAlpha), Vector3.Zero, new Vector3(radius * 2f));
        shield.AddComponent(new AnimationPlayer { Clip = CombatClips.ShieldHit(RestAlpha) });
        return shield.AddComponent(new ShieldBehaviour { ShieldFullHealth = health, Type = ShieldBehaviour.ShieldType.Enemy });
    }
}
