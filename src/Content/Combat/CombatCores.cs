using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// Cores and their markers. A core is a glowing faceted heart in a cage, tagged "Enemy_WeakSpot"
/// (the player's missiles seek it), with a trigger ball the shots meet and its hit clip; evil and
/// good cores differ in colour and in the effect they break with. A marker hovers over its core,
/// blinks when the core is hit and shows a red cross once it is gone.
/// </summary>
public static class CombatCores
{
    /// <summary>The tag of every core.</summary>
    public const string Tag = "Enemy_WeakSpot";

    /// <summary>
    /// Builds a core of <paramref name="radius"/> under <paramref name="parent"/> (or at the top of
    /// the scene); its glowing heart is <paramref name="glow"/> across (a little wider than the core
    /// unless given).
    /// </summary>
    public static CoreBehaviour Core(World world, Transform? parent, string name, Vector3 position, CoreBehaviour.GoodEvil kind, float health, float radius, GameObject? shield = null, float? glow = null)
    {
        var core = new GameObject(world, name, parent) { Tag = Tag }.OnEnemyLayer();
        core.Transform.LocalPosition = position;
        core.AddComponent(new SphereCollider { IsTrigger = true, Radius = radius });
        var color = kind == CoreBehaviour.GoodEvil.Good ? CombatPalette.GoodCore : CombatPalette.EvilCore;
        var glowScale = new Vector3(glow ?? (radius * 1.2f));
        MeshParts.Add(core.Transform, CombatClips.CoreGlow, MeshKind.LowPoly, Looks.Glowing(color, Looks.Dim(color, 0.5f)), Vector3.Zero, glowScale);
        MeshParts.Add(core.Transform, "Cage", MeshKind.Box, Looks.Trim(Looks.Dim(color, 0.5f)), Vector3.Zero, new Vector3(radius * 1.7f, radius * 0.12f, radius * 1.7f), new Vector3(0f, 45f, 0f));
        core.AddComponent(new AnimationPlayer { Clip = CombatClips.CoreHit(glowScale, color) });
        return core.AddComponent(new CoreBehaviour { CoreFullHealth = health, CoreType = kind, CoverShield = shield });
    }

    /// <summary>A marker for <paramref name="core"/> at <paramref name="position"/> under <paramref name="parent"/>.</summary>
    public static DetectCore Marker(World world, Transform? parent, string name, Vector3 position, GameObject core)
    {
        var marker = new GameObject(world, name, parent);
        marker.Transform.LocalPosition = position;
        var ringScale = new Vector3(0.9f, 0.06f, 0.9f);
        MeshParts.Add(marker.Transform, CombatClips.MarkerRing, MeshKind.Cylinder, Looks.Glowing(CombatPalette.Marker, Looks.Dim(CombatPalette.Marker, 0.5f)), Vector3.Zero, ringScale);
        var cross = MeshParts.Point(marker.Transform, "Cross", new Vector3(0f, 0.1f, 0f));
        MeshParts.Add(cross.Transform, "Bar1", MeshKind.Box, Looks.Light(CombatPalette.Cross), Vector3.Zero, new Vector3(1.1f, 0.12f, 0.18f), new Vector3(0f, 45f, 0f));
        MeshParts.Add(cross.Transform, "Bar2", MeshKind.Box, Looks.Light(CombatPalette.Cross), Vector3.Zero, new Vector3(1.1f, 0.12f, 0.18f), new Vector3(0f, -45f, 0f));
        marker.AddComponent(new AnimationPlayer { Clip = CombatClips.MarkerBlink(ringScale) });
        return marker.AddComponent(new DetectCore { Core = core, Cross = cross });
    }
}
