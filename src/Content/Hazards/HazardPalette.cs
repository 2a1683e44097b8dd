namespace Ostrel.Content;

/// <summary>The colours of the enemies' machinery: dark metal, and a warm glow on everything that hurts.</summary>
public static class HazardPalette
{
    /// <summary>Turret bases, pylons and emitters.</summary>
    public static Color Metal => new(0.22f, 0.2f, 0.24f);

    /// <summary>Barrels.</summary>
    public static Color Barrel => new(0.12f, 0.11f, 0.13f);

    /// <summary>A type A turret's glow (the common shot).</summary>
    public static Color TurretA => new(1f, 0.55f, 0.15f);

    /// <summary>A type B turret's glow (the heavy shot).</summary>
    public static Color TurretB => new(1f, 0.2f, 0.15f);

    /// <summary>A type C turret's glow (the quick bursts).</summary>
    public static Color TurretC => new(1f, 0.9f, 0.2f);

    /// <summary>A spawner's portal.</summary>
    public static Color Portal => new(0.75f, 0.3f, 1f);

    /// <summary>A laser beam.</summary>
    public static Color Laser => new(1f, 0.15f, 0.3f);

    /// <summary>An electric arc and a lightning-mode beam.</summary>
    public static Color Arc => new(0.55f, 0.8f, 1f);

    /// <summary>A lightning marker and bolt.</summary>
    public static Color Lightning => new(0.85f, 0.9f, 1f);

    /// <summary>A magnet mine.</summary>
    public static Color Magnet => new(1f, 0.25f, 0.7f);

    /// <summary>A shield that wears down.</summary>
    public static Color Shield => new(0.35f, 0.75f, 1f);
}
