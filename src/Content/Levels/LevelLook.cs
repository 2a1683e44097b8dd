namespace Ostrel.Content;

/// <summary>
/// A level's colours: its dominant hue and accent, the arena's floor and walls, the sky behind
/// everything (its horizon, glow and storm) and the land that goes on past the walls, with the
/// ridges standing in it and fading into the haze.
/// </summary>
public sealed record LevelLook
{
    /// <summary>The level's own light (trims, grid, silhouettes' glow).</summary>
    public Color Hue { get; init; } = new(0.35f, 0.7f, 1f);

    /// <summary>The second colour: wall trims.</summary>
    public Color Accent { get; init; } = Color.White;

    /// <summary>The arena's floor.</summary>
    public Color Floor { get; init; } = new(0.12f, 0.14f, 0.2f);

    /// <summary>The arena's walls and pillars.</summary>
    public Color Wall { get; init; } = new(0.2f, 0.22f, 0.3f);

    /// <summary>The sky high up (and what the camera clears to).</summary>
    public Color Sky { get; init; } = new(0.03f, 0.05f, 0.1f);

    /// <summary>The sky at the horizon, where the land past the walls fades into haze.</summary>
    public Color Horizon { get; init; } = new(0.12f, 0.16f, 0.26f);

    /// <summary>A sun or glow low over the far side; black for none.</summary>
    public Color Glow { get; init; } = Color.Black;

    /// <summary>Where the glow stands, in degrees of yaw (0 straight ahead).</summary>
    public float GlowYaw { get; init; }

    /// <summary>How wide the glow spreads (0.05 a tight sun, 0.5 a wide dawn).</summary>
    public float GlowSize { get; init; } = 0.2f;

    /// <summary>Storm cloud across the sky (0 clear, 1 overcast).</summary>
    public float Storm { get; init; }

    /// <summary>The arena floor's surface (tone, veins, cracks, a mirror).</summary>
    public SurfacePattern FloorSurface { get; init; } = SurfacePattern.Stone;

    /// <summary>
    /// An open sea in place of the floor: the level lays a solid sea over the arena, so no floor or
    /// grid is drawn under it (the floor's collider stays).
    /// </summary>
    public bool OpenSea { get; init; }

    /// <summary>The floor's veins or cracks.</summary>
    public Color FloorDetail { get; init; } = new(0.3f, 0.32f, 0.38f);

    /// <summary>The land past the walls, darker than the floor so the arena reads.</summary>
    public Color Land { get; init; } = new(0.06f, 0.07f, 0.11f);

    /// <summary>The far ridges' bodies.</summary>
    public Color Silhouette { get; init; } = new(0.09f, 0.1f, 0.16f);

    /// <summary>What stands past the walls.</summary>
    public MeshKind SilhouetteShape { get; init; } = MeshKind.Box;

    /// <summary>How tall the tallest far ridges stand (the near ones stay low).</summary>
    public float SilhouetteHeight { get; init; } = 18f;

    /// <summary>The sun's strength.</summary>
    public float Light { get; init; } = 1.1f;
}
