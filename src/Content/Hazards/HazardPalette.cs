namespace Ostrel.Content;

/// <summary>The colours of the enemies' machinery: dark metal, and a warm glow from <see cref="SidePalette"/> on everything that hurts.</summary>
public static class HazardPalette
{
    /// <summary>Turret bases, pylons and emitters.</summary>
    public static Color Metal => new(0.22f, 0.2f, 0.24f);

    /// <summary>Barrels.</summary>
    public static Color Barrel => new(0.12f, 0.11f, 0.13f);

    /// <summary>A type A turret's glow (the common shot).</summary>
    public static Color TurretA => SidePalette.Standard.EnemyOrange;

    /// <summary>A type B turret's glow (the heavy shot).</summary>
    public static Color TurretB => SidePalette.Standard.EnemyRed;

    /// <summary>A type C turret's glow (the quick bursts).</summary>
    public static Color TurretC => SidePalette.Standard.EnemyYellow;

    /// <summary>A spawner's portal.</summary>
    public static Color Portal => new(0.75f, 0.3f, 1f);

    /// <summary>A laser beam.</summary>
    public static Color Laser => new(1f, 0.15f, 0.3f);

    /// <summary>An electric arc and a lightning-mode beam: electric yellow, never the player's blue.</summary>
    public static Color Arc => new(1f, 0.82f, 0.25f);

    /// <summary>A lightning marker and bolt: a hot yellow-white, warm beside the player's white.</summary>
    public static Color Lightning => new(1f, 0.93f, 0.55f);

    /// <summary>A magnet mine.</summary>
    public static Color Magnet => SidePalette.Standard.EnemyMagenta;

    /// <summary>A shield that wears down: the enemies' rose veil.</summary>
    public static Color Shield => SidePalette.Standard.EnemyShield;
}
