namespace Ostrel.Content;

/// <summary>The colours of the head-up display.</summary>
public static class HudPalette
{
    /// <summary>Panel backgrounds.</summary>
    public static Color Panel => new(0.02f, 0.04f, 0.08f, 0.65f);

    /// <summary>The empty part of a gauge.</summary>
    public static Color Trough => new(1f, 1f, 1f, 0.12f);

    /// <summary>Captions.</summary>
    public static Color Caption => new(0.75f, 0.85f, 0.95f);

    /// <summary>The health bar.</summary>
    public static Color Health => new(0.35f, 1f, 0.55f);

    /// <summary>The shield gauge.</summary>
    public static Color Shield => new(0.35f, 0.85f, 1f);

    /// <summary>The hull bar's glint when the shield takes a hit: pale gold, unlike the shield's blue.</summary>
    public static Color HullGlint => new(1f, 0.92f, 0.55f);

    /// <summary>A broken shield.</summary>
    public static Color ShieldBroken => new(1f, 0.3f, 0.25f);

    /// <summary>Hull damage.</summary>
    public static Color Damage => new(1f, 0.15f, 0.1f);

    /// <summary>Healing.</summary>
    public static Color Heal => new(0.3f, 1f, 0.45f);

    /// <summary>The weapon level and its highest-level marker.</summary>
    public static Color Weapon => new(1f, 0.85f, 0.3f);

    /// <summary>Weapon A's cool-down.</summary>
    public static Color CoolDownA => new(0.35f, 0.95f, 1f);

    /// <summary>Weapon B's cool-down.</summary>
    public static Color CoolDownB => SidePalette.Standard.PlayerMissile;
}
