namespace Ostrel.Content;

/// <summary>
/// The look of every weapon, by the tag its shots carry. The player's shots are cool and long (cyan
/// and azure bolts with trails), the enemies' warm and round or blunt (orange, red, yellow, magenta;
/// no enemy shot is much longer than it is wide, and none trails), so a glance tells friend from foe
/// by shape as well as colour; the colours are the sides' of <see cref="SidePalette"/>.
/// </summary>
public static class WeaponLooks
{
    private static SidePalette Sides => SidePalette.Standard;

    /// <summary>The player's main gun: long, fast cyan bolts with a white-hot heart.</summary>
    public static WeaponLook WeaponA { get; } = new(
        MeshKind.Capsule, new Vector3(0.2f, 0.55f, 0.2f), Sides.PlayerShot,
        Flash(Sides.PlayerHot, 8),
        Blast(Sides.PlayerShot, 16, 5f),
        Trail: 3.2f);

    /// <summary>The player's second weapon: azure missiles with a wide blast.</summary>
    public static WeaponLook WeaponB { get; } = new(
        MeshKind.LowPoly, new Vector3(0.35f, 0.35f, 0.8f), Sides.PlayerMissile,
        Flash(Color.Lerp(Sides.PlayerMissile, Sides.PlayerHot, 0.5f), 12),
        Blast(Sides.PlayerMissile, 40, 9f),
        Trail: 2.4f);

    /// <summary>The common enemy shot: orange balls.</summary>
    public static WeaponLook EnemyWeaponA { get; } = new(
        MeshKind.Sphere, new Vector3(0.4f), Sides.EnemyOrange,
        Flash(Warmer(Sides.EnemyOrange), 8),
        Blast(Sides.EnemyOrange, 18, 5f));

    /// <summary>The heavy enemy shot: big red balls.</summary>
    public static WeaponLook EnemyWeaponB { get; } = new(
        MeshKind.Sphere, new Vector3(0.8f), Sides.EnemyRed,
        Flash(Warmer(Sides.EnemyRed), 14),
        Blast(Sides.EnemyRed, 36, 8f));

    /// <summary>
    /// Quick enemy bursts, the ones the player can shoot down: yellow faceted gems, as wide as they are
    /// long, so even a fast one never reads as one of the player's bolts.
    /// </summary>
    public static WeaponLook EnemyWeaponC { get; } = new(
        MeshKind.LowPoly, new Vector3(0.36f), Sides.EnemyYellow,
        Flash(Warmer(Sides.EnemyYellow), 6),
        Blast(Sides.EnemyYellow, 14, 5f));

    /// <summary>Enemy homing missiles: squat magenta cones, blunt rather than long, nose toward their target.</summary>
    public static WeaponLook EnemyWeaponD { get; } = new(
        MeshKind.Cone, new Vector3(0.56f, 0.44f, 0.56f), Sides.EnemyMagenta,
        Flash(Warmer(Sides.EnemyMagenta), 10),
        Blast(Sides.EnemyMagenta, 30, 7f));

    /// <summary>The look of the weapon whose shots carry <paramref name="weapon"/> as their tag.</summary>
    public static WeaponLook For(string weapon) => weapon switch
    {
        "WeaponA" => WeaponA,
        "WeaponB" => WeaponB,
        "EnemyWeaponA" => EnemyWeaponA,
        "EnemyWeaponB" => EnemyWeaponB,
        "EnemyWeaponC" => EnemyWeaponC,
        "EnemyWeaponD" => EnemyWeaponD,
        _ => throw new ArgumentException($"There is no weapon called '{weapon}'.", nameof(weapon)),
    };

    private static EffectLook Flash(Color color, int sparks) => new(
        color, color.WithAlpha(0f), sparks, new FloatRange(2f, 4f), new FloatRange(0.12f, 0.22f), new FloatRange(0.08f, 0.16f));

    // An enemy flash: its colour a little toward the warm hot light, never toward white.
    private static Color Warmer(Color color) => Color.Lerp(color, Sides.EnemyHot, 0.3f);

    // A blast starts toward its side's hot light (the player's white, the enemies' cream).
    private static EffectLook Blast(Color color, int sparks, float speed) => new(
        Color.Lerp(color, Sides.SideOf(color) == ColourSide.Player ? Sides.PlayerHot : Sides.EnemyHot, 0.4f), color.WithAlpha(0f), sparks, new FloatRange(speed * 0.4f, speed), new FloatRange(0.15f, 0.35f), new FloatRange(0.25f, 0.5f));
}
