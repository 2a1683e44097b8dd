namespace Ostrel.Content;

/// <summary>The arena's colours: a dark floor with cool trims, and the enemies' warm glows (<see cref="SidePalette"/>) on everything that hurts.</summary>
public static class ArenaPalette
{
    /// <summary>The floor.</summary>
    public static Color Floor => new(0.1f, 0.12f, 0.17f);

    /// <summary>The floor's grid lines.</summary>
    public static Color Grid => new(0.1f, 0.3f, 0.42f);

    /// <summary>The walls and pillars.</summary>
    public static Color Wall => new(0.2f, 0.23f, 0.3f);

    /// <summary>The walls' top trim.</summary>
    public static Color Trim => new(0.15f, 0.4f, 0.55f);

    /// <summary>The glow of the hazards.</summary>
    public static Color Hazard => new(1f, 0.35f, 0.15f);

    /// <summary>The glow of the heavy hazard.</summary>
    public static Color HeavyHazard => SidePalette.Standard.EnemyRed;

    /// <summary>The glow of the pulsing pad.</summary>
    public static Color Pad => SidePalette.Standard.EnemyYellow;

    /// <summary>The glow of the launcher.</summary>
    public static Color Launcher => SidePalette.Standard.EnemyMagenta;
}
