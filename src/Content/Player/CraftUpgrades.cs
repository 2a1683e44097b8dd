using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// The craft's weapon upgrades. Each level from 2 to 6 is a group of extra parts, switched off until
/// the upgrade switches it on, that carries the level's new muzzle points; the points are untagged
/// until the upgrade tags them, so only the levels reached fire.
/// </summary>
public static class CraftUpgrades
{
    private const string MuzzleA = "WeaponAShootPosition";
    private const string MuzzleB = "WeaponBShootPosition";

    /// <summary>Builds the level-1 muzzle points and the groups of levels 2 to 6, and hands their lists to the craft.</summary>
    public static void Build(Transform craft, PlayerMovement movement)
    {
        MeshParts.Point(craft, "MuzzleA", new Vector3(0f, 0f, 1.35f)).Tag = MuzzleA;
        MeshParts.Point(craft, "MuzzleB", new Vector3(0f, 0.3f, 0.3f)).Tag = MuzzleB;

        // The Fire button (right mouse button, right shoulder) launches one more missile from the nose.
        MeshParts.Point(craft, "SecondGun", new Vector3(0f, 0.1f, 1.2f)).AddComponent<WeaponB>();

        var lv2 = Group(craft, 2);
        Barrels(lv2, "NoseGun", 0.35f, -0.05f, 0.75f, CraftPalette.Accent);
        movement.WeaponALv2 = Pair(lv2, "MuzzleA", 0.35f, -0.05f, 1.25f, 0f);
        movement.WeaponLv2Other = [lv2.GameObject];

        var lv3 = Group(craft, 3);
        Racks(lv3, 0.8f, -0.16f, -0.1f);
        movement.WeaponBLv3 = Pair(lv3, "MuzzleB", 0.8f, -0.16f, 0.35f, 6f);
        movement.WeaponLv3Other = [lv3.GameObject];

        var lv4 = Group(craft, 4);
        Barrels(lv4, "SidePod", 1.45f, 0f, 0.1f, CraftPalette.Accent);
        movement.WeaponALv4 = Pair(lv4, "MuzzleA", 1.45f, 0f, 0.65f, 8f);
        movement.WeaponLv4Other = [lv4.GameObject];

        var lv5 = Group(craft, 5);
        Barrels(lv5, "OuterPod", 1.9f, -0.1f, -0.2f, CraftPalette.Missile);
        movement.WeaponALv5 = Pair(lv5, "MuzzleA", 1.9f, -0.1f, 0.35f, 18f);
        movement.WeaponBLv5 = [MeshParts.Point(lv5, "MuzzleB_Spine", new Vector3(0f, 0.5f, -0.2f), new Vector3(-8f, 0f, 0f))];
        MeshParts.Add(lv5, "Spine", MeshKind.Box, Looks.Glowing(CraftPalette.Wing, CraftPalette.Missile), new Vector3(0f, 0.4f, -0.3f), new Vector3(0.2f, 0.15f, 0.8f));
        movement.WeaponLv5Other = [lv5.GameObject];

        var lv6 = Group(craft, 6);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            MeshParts.Add(lv6, "Blade" + (side < 0f ? "_L" : "_R"), MeshKind.Box, Looks.Light(CraftPalette.Accent), new Vector3(side * 1.05f, 0.22f, 0.25f), new Vector3(0.08f, 0.08f, 1.1f), new Vector3(0f, side * -10f, 0f));
        }

        Barrels(lv6, "TailGun", 0.5f, 0.1f, -1.05f, CraftPalette.Engine);
        movement.WeaponALv6 = Pair(lv6, "MuzzleA", 0.5f, 0.1f, -1.45f, 180f);
        movement.WeaponBLv6 = Pair(lv6, "MuzzleB", 1.45f, 0.25f, 0f, 35f);
        movement.WeaponLv6Other = [lv6.GameObject];
    }

    private static Transform Group(Transform craft, int level)
    {
        var group = MeshParts.Point(craft, "UpgradeLv" + level, Vector3.Zero);
        group.SetActive(false);
        return group.Transform;
    }

    // A left and a right muzzle point, turned outward by yaw degrees (180 fires backward).
    private static GameObject[] Pair(Transform group, string name, float x, float y, float z, float yaw)
    {
        var left = MeshParts.Point(group, name + "_L", new Vector3(-x, y, z), new Vector3(0f, yaw == 180f ? 180f : -yaw, 0f));
        var right = MeshParts.Point(group, name + "_R", new Vector3(x, y, z), new Vector3(0f, yaw, 0f));
        return [left, right];
    }

    private static void Barrels(Transform group, string name, float x, float y, float z, Color glow)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var at = new Vector3(side * x, y, z);
            MeshParts.Add(group, name + (side < 0f ? "_L" : "_R"), MeshKind.Capsule, Looks.Glowing(CraftPalette.Wing, Color.Lerp(Color.Black, glow, 0.5f)), at, new Vector3(0.2f, 0.3f, 0.2f), new Vector3(90f, 0f, 0f));
        }
    }

    private static void Racks(Transform group, float x, float y, float z)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            MeshParts.Add(group, "Rack" + (side < 0f ? "_L" : "_R"), MeshKind.Box, Looks.Glowing(CraftPalette.Wing, CraftPalette.Missile), new Vector3(side * x, y, z), new Vector3(0.26f, 0.18f, 0.75f));
        }
    }
}
