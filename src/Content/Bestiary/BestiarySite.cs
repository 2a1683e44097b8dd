namespace Ostrel.Content;

/// <summary>
/// What the bestiary's sections share: the game's records, where the craft starts and flies, and
/// the list of things the craft's showcase aim bears on in turn (each section adds its own).
/// </summary>
public sealed class BestiarySite
{
    /// <summary>The scene's weapon and effect records.</summary>
    public required Records Records { get; init; }

    /// <summary>Where the craft starts, on the ground plane.</summary>
    public required Vector3 CraftStart { get; init; }

    /// <summary>The craft's flight height: shots fly at it, so targets stand at it.</summary>
    public required float FlightHeight { get; init; }

    /// <summary>What the craft aims at, in turn.</summary>
    public List<GameObject?> AimTargets { get; } = [];
}
