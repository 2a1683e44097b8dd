namespace Ostrel.Content;

/// <summary>
/// The look of every weapon, by the tag its shots carry. The player's shots are cool (cyan, violet),
/// the enemies' warm, so a glance tells friend from foe.
/// </summary>
public static class WeaponLooks
{
    /// <summary>The player's main gun: thin, fast cyan bolts.</summary>
    public static WeaponLook WeaponA { get; } = new(
        MeshKind.Capsule, new Vector3(0.16f, 0.3f, 0.16f), new Color(0.35f, 0.95f, 1f),
        Flash(new Color(0.6f, 1f, 1f), 8),
        Blast(new Color(0.5f, 0.95f, 1f), 16, 5f));

    /// <summary>The player's second weapon: violet missiles with a wide blast.</summary>
    public static WeaponLook WeaponB { get; } = new(
        MeshKind.LowPoly, new Vector3(0.35f, 0.35f, 0.7f), new Color(0.85f, 0.45f, 1f),
        Flash(new Color(0.9f, 0.6f, 1f), 12),
        Blast(new Color(0.85f, 0.5f, 1f), 40, 9f));

    /// <summary>The common enemy shot: orange balls.</summary>
    public static WeaponLook EnemyWeaponA { get; } = new(
        MeshKind.Sphere, new Vector3(0.4f), new Color(1f, 0.55f, 0.15f),
        Flash(new Color(1f, 0.7f, 0.3f), 8),
        Blast(new Color(1f, 0.55f, 0.2f), 18, 5f));

    /// <summary>The heavy enemy shot: big red balls.</summary>
    public static WeaponLook EnemyWeaponB { get; } = new(
        MeshKind.Sphere, new Vector3(0.8f), new Color(1f, 0.2f, 0.15f),
        Flash(new Color(1f, 0.35f, 0.2f), 14),
        Blast(new Color(1f, 0.3f, 0.15f), 36, 8f));

    /// <summary>Quick enemy bursts, the ones the player can shoot down: yellow darts.</summary>
    public static WeaponLook EnemyWeaponC { get; } = new(
        MeshKind.Box, new Vector3(0.25f, 0.25f, 0.6f), new Color(1f, 0.9f, 0.2f),
        Flash(new Color(1f, 0.95f, 0.4f), 6),
        Blast(new Color(1f, 0.9f, 0.3f), 14, 5f));

    /// <summary>Enemy homing missiles: magenta cones.</summary>
    public static WeaponLook EnemyWeaponD { get; } = new(
        MeshKind.Cone, new Vector3(0.4f, 0.8f, 0.4f), new Color(1f, 0.25f, 0.7f),
        Flash(new Color(1f, 0.4f, 0.8f), 10),
        Blast(new Color(1f, 0.3f, 0.75f), 30, 7f));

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

    private static EffectLook Blast(Color color, int sparks, float speed) => new(
        Color.Lerp(color, Color.White, 0.4f), color.WithAlpha(0f), sparks, new FloatRange(speed * 0.4f, speed), new FloatRange(0.15f, 0.35f), new FloatRange(0.25f, 0.5f));
}
