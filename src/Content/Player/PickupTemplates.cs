/*
 * Builds three pickups from one recipe: a template's callback has Item make the root with its
 * collider and collision behaviour, then hangs its own shapes on the child handed back through
 * look. Root and shapes are separate objects, so a shape can change without altering what the
 * craft collides with. Each run of a callback makes new objects and materials.
 */
namespace Ostrel.Content;

/// <summary>
/// The pickup items. Each is a solid ball, so the craft's solid collision reaches it, tagged with
/// what it gives; the craft reads the tag, the item only removes itself with its effect.
/// </summary>
public static class PickupTemplates
{
    /// <summary>The radius of every pickup's solid ball.</summary>
    public const float Radius = 0.9f;

    private static readonly Color HealthGreen = new(0.35f, 1f, 0.5f);
    private static readonly Color UpgradeGold = new(1f, 0.8f, 0.25f);

    /// <summary>A point of health ("HealthPickUp").</summary>
    public static Template Health { get; } = new("HealthPickUp", world =>
    {
        var item = Item(world, "HealthPickUp", ItemType.HealthPickUp, out var look);
        Cross(look, 0.7f);
        MeshParts.Add(look, "Aura", MeshKind.Sphere, Looks.Veil(HealthGreen, 0.15f), Vector3.Zero, new Vector3(1.5f));
        return item;
    });

    /// <summary>Five points of health ("HealthPickUpLarge").</summary>
    public static Template LargeHealth { get; } = new("HealthPickUpLarge", world =>
    {
        // The item type is the same as the small pickup's; the tag is what tells the two apart.
        var item = Item(world, "HealthPickUpLarge", ItemType.HealthPickUp, out var look);
        Cross(look, 1.1f);
        // The cylinder is flattened along y, so the 90 degree turn about x stands the thin disc
        // upright, facing along z.
        MeshParts.Add(look, "Ring", MeshKind.Cylinder, Looks.Glowing(new Color(0.2f, 0.5f, 0.3f), Looks.Dim(HealthGreen, 0.4f)), Vector3.Zero, new Vector3(1.7f, 0.08f, 1.7f), new Vector3(90f, 0f, 0f));
        MeshParts.Add(look, "Aura", MeshKind.Sphere, Looks.Veil(HealthGreen, 0.2f), Vector3.Zero, new Vector3(1.8f));
        return item;
    });

    /// <summary>A weapon level ("WeaponUpgradePickUp").</summary>
    public static Template WeaponUpgrade { get; } = new("WeaponUpgradePickUp", world =>
    {
        var item = Item(world, "WeaponUpgradePickUp", ItemType.WeaponPickUp, out var look);
        MeshParts.Add(look, "Gem", MeshKind.LowPoly, Looks.Glowing(new Color(0.9f, 0.6f, 0.2f), Looks.Dim(UpgradeGold, 0.4f)), Vector3.Zero, new Vector3(0.8f, 1.2f, 0.8f));
        MeshParts.Add(look, "Halo", MeshKind.Cylinder, Looks.Light(new Color(1f, 0.5f, 0.9f)), Vector3.Zero, new Vector3(1.5f, 0.05f, 1.5f), new Vector3(0f, 0f, 20f));
        MeshParts.Add(look, "Aura", MeshKind.Sphere, Looks.Veil(UpgradeGold, 0.15f), Vector3.Zero, new Vector3(1.7f));
        return item;
    });

    private static GameObject Item(World world, string tag, ItemType kind, out Transform look)
    {
        var item = new GameObject(world, tag) { Tag = tag };
        item.AddComponent(new SphereCollider { Radius = Radius });
        // This tag is the player's, not the item's own tag set on the root above.
        item.AddComponent(new DestroyOnCollisionSpawnParticle { tag = GameNames.Player, itemType = kind });
        // The spin goes on this child, not on the root that carries the collider.
        var visual = new GameObject(world, "Look", item.Transform);
        visual.AddComponent<PickupSpin>();
        look = visual.Transform;
        return item;
    }

    /// <summary>
    /// Both bars are 0.3 of their length thick: a size of 0.7 gives bars 0.7 long and 0.21 thick.
    /// </summary>
    private static void Cross(Transform look, float size)
    {
        var material = Looks.Glowing(new Color(0.5f, 0.9f, 0.6f), Looks.Dim(HealthGreen, 0.4f));
        MeshParts.Add(look, "Upright", MeshKind.Box, material, Vector3.Zero, new Vector3(size * 0.3f, size, size * 0.3f));
        // Cloned so that the two renderers do not share one material.
        MeshParts.Add(look, "Bar", MeshKind.Box, material.Clone(), Vector3.Zero, new Vector3(size, size * 0.3f, size * 0.3f));
    }
}
