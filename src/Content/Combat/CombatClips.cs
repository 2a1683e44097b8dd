namespace Ostrel.Content;

/// <summary>The enemies' clips: a core's and a shield's hit flash, and a core marker's blink.</summary>
public static class CombatClips
{
    // A hit shield flashes a hot rose, not the hot light itself: over a whole bubble that blooms to white.
    private static readonly Color ShieldFlash = Looks.Dim(Color.Lerp(SidePalette.Standard.EnemyShield, SidePalette.Standard.EnemyHot, 0.4f), 0.8f);

    /// <summary>The part of a core that flashes.</summary>
    public const string CoreGlow = "Glow";

    /// <summary>The part of a shield that flashes.</summary>
    public const string ShieldSkin = "Skin";

    /// <summary>The part of a marker that blinks.</summary>
    public const string MarkerRing = "Ring";

    /// <summary>A core's default clip, played on every hit: the glow swells and whitens.</summary>
    public static AnimationClip CoreHit(Vector3 restScale, Color glow) => new AnimationClip("CoreHit")
        .AddScale(CoreGlow, (0f, restScale * 1.25f), (0.15f, restScale))
        .AddColor<MeshRenderer>(CoreGlow, "emission", (0f, CombatPalette.Hit), (0.18f, Looks.Dim(glow, 0.5f)));

    /// <summary>A shield's default clip, played on every hit: the veil thickens and lights up.</summary>
    public static AnimationClip ShieldHit(float restAlpha) => new AnimationClip("ShieldHit")
        .AddFloat<MeshRenderer>(ShieldSkin, "alpha", (0f, 0.6f), (0.2f, restAlpha))
        .AddColor<MeshRenderer>(ShieldSkin, "emission", (0f, ShieldFlash), (0.2f, Looks.Dim(CombatPalette.Shield, 0.12f)));

    /// <summary>A marker's default clip, played whenever its core is hit: the ring pops.</summary>
    public static AnimationClip MarkerBlink(Vector3 restScale) => new AnimationClip("MarkerBlink")
        .AddScale(MarkerRing, (0f, restScale * 1.5f), (0.2f, restScale))
        .AddColor<MeshRenderer>(MarkerRing, "emission", (0f, SidePalette.Standard.EnemyHot), (0.2f, Looks.Dim(CombatPalette.Marker, 0.5f)));
}
