namespace Ostrel.Content;

/// <summary>
/// The colours of the enemies: evil cores burn orange-red, good cores glow green-white, shields
/// are a rose veil (never the craft's cyan bubble), boss armour is dark violet, and each kind of
/// cubit has its own warm hue. The sides' colours come from <see cref="SidePalette"/>.
/// </summary>
public static class CombatPalette
{
    /// <summary>An evil core.</summary>
    public static Color EvilCore => new(1f, 0.35f, 0.12f);

    /// <summary>A good core.</summary>
    public static Color GoodCore => new(0.55f, 1f, 0.6f);

    /// <summary>A cover shield.</summary>
    public static Color Shield => SidePalette.Standard.EnemyShield;

    /// <summary>The flash of a hit.</summary>
    public static Color Hit => SidePalette.Standard.EnemyHot;

    /// <summary>Boss armour.</summary>
    public static Color Armour => new(0.24f, 0.18f, 0.32f);

    /// <summary>The glowing seams of boss armour.</summary>
    public static Color Seam => new(0.75f, 0.25f, 0.9f);

    /// <summary>A core marker.</summary>
    public static Color Marker => new(1f, 0.68f, 0.18f);

    /// <summary>The cross of a broken core's marker.</summary>
    public static Color Cross => SidePalette.Standard.EnemyRed;

    /// <summary>Chasers.</summary>
    public static Color Chaser => new(1f, 0.3f, 0.25f);

    /// <summary>Orbiters.</summary>
    public static Color Orbiter => new(1f, 0.75f, 0.2f);

    /// <summary>Shooters.</summary>
    public static Color Shooter => new(0.95f, 0.35f, 0.85f);

    /// <summary>Splitters and their splinters: a sour lime, apart from the others and from the craft's cyan.</summary>
    public static Color Splitter => new(0.8f, 1f, 0.2f);

    /// <summary>The boss health bar.</summary>
    public static Color BossHealth => new(1f, 0.3f, 0.3f);

    /// <summary>The cubit gauge.</summary>
    public static Color Cubits => new(0.4f, 1f, 0.85f);
}
