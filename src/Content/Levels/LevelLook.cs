namespace Ostrel.Content;

/// <summary>
/// A level's colours: its dominant hue and accent, the arena's floor and walls, the sky behind
/// everything and the land that goes on past the walls, with the silhouettes standing in it.
/// </summary>
public sealed record LevelLook
{
    /// <summary>The level's own light (trims, grid, silhouettes' glow).</summary>
    public Color Hue { get; init; } = new(0.35f, 0.7f, 1f);

    /// <summary>The second colour: wall trims and the glow of the far silhouettes' tops.</summary>
    public Color Accent { get; init; } = Color.White;

    /// <summary>The arena's floor.</summary>
    public Color Floor { get; init; } = new(0.12f, 0.14f, 0.2f);

    /// <summary>The arena's walls and pillars.</summary>
    public Color Wall { get; init; } = new(0.2f, 0.22f, 0.3f);

    /// <summary>The sky: what the camera clears to.</summary>
    public Color Sky { get; init; } = new(0.03f, 0.05f, 0.1f);

    /// <summary>The land past the walls, darker than the floor so the arena reads.</summary>
    public Color Land { get; init; } = new(0.06f, 0.07f, 0.11f);

    /// <summary>The far silhouettes' bodies.</summary>
    public Color Silhouette { get; init; } = new(0.09f, 0.1f, 0.16f);

    /// <summary>What stands past the walls.</summary>
    public MeshKind SilhouetteShape { get; init; } = MeshKind.Box;

    /// <summary>How tall the far silhouettes stand, at most.</summary>
    public float SilhouetteHeight { get; init; } = 18f;

    /// <summary>The sun's strength.</summary>
    public float Light { get; init; } = 1.1f;
}
