namespace Ostrel.Content;

/// <summary>The numbers and looks that make one level scene its own, given to <see cref="LevelStage.Begin"/>.</summary>
public sealed record LevelPlan
{
    /// <summary>The scene's name, as the campaign's table gives it.</summary>
    public required string Scene { get; init; }

    /// <summary>The level the manager saves.</summary>
    public required Level Level { get; init; }

    /// <summary>The level's colours and far scenery.</summary>
    public LevelLook Look { get; init; } = new();

    /// <summary>Half the arena's width.</summary>
    public float HalfSize { get; init; } = 30f;

    /// <summary>How tall the arena's walls stand.</summary>
    public float WallHeight { get; init; } = 4f;

    /// <summary>Whether the square walls are drawn; a level with an edge of its own hides them and keeps them as the bounds.</summary>
    public bool WallsShown { get; init; } = true;

    /// <summary>The radius of a round floor (a clock face); unset, the floor is the square of the walls.</summary>
    public float? FloorRadius { get; init; }

    /// <summary>Where the craft starts, on the ground plane.</summary>
    public Vector3 CraftStart { get; init; } = new(0f, 0f, -16f);

    /// <summary>The craft's numbers.</summary>
    public CraftTuning Craft { get; init; } = CraftTuning.Standard;

    /// <summary>The enemies' numbers (core and shield health, cubits, the counter's target).</summary>
    public CombatTuning Combat { get; init; } = CombatTuning.Standard;

    /// <summary>The far scenery's seed.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Scene values for the manager (block-input flags and the like).</summary>
    public Action<GeneralDataManager>? ConfigureManager { get; init; }

    /// <summary>The phases' camera weights; left alone they double from phase to phase.</summary>
    public Action<CameraPositioning>? Framing { get; init; }
}
