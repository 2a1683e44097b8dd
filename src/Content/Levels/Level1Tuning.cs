namespace Ostrel.Content;

/// <summary>The Flood's numbers, in one place: a first level, so its swarms stay thin enough to learn on.</summary>
public sealed record Level1Tuning
{
    /// <summary>The first swarm's size (phase A).</summary>
    public int FirstSwarm { get; init; } = 8;

    /// <summary>Seconds between spawns of phase B's two rim spawners.</summary>
    public float RimSpawn { get; init; } = 2.4f;

    /// <summary>Seconds between spawns of phase C's four rim spawners.</summary>
    public float ThickSpawn { get; init; } = 2f;

    /// <summary>Most cubit enemies on the deck at once.</summary>
    public int MaxEnemy { get; init; } = 14;

    /// <summary>Whether phase C's spawners send shooters and splitters too.</summary>
    public bool ThickMix { get; init; } = false;
}
