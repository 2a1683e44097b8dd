namespace Ostrel.Content;

/// <summary>How a creature built on the walker's legs wears them: how far apart its hips stand, how thick its bones are, its hide.</summary>
public sealed record WalkerBuild
{
    /// <summary>The walker of the bestiary: its own little body and eye, its violet shell.</summary>
    public static WalkerBuild Standard { get; } = new();

    /// <summary>How far apart the hips stand, as a share of the walker's.</summary>
    public float Spread { get; init; } = 1f;

    /// <summary>How thick the bones, joints and claws are, as a share of the walker's.</summary>
    public float Bulk { get; init; } = 1f;

    /// <summary>True to build the walker's own body and eye between the hips.</summary>
    public bool OwnBody { get; init; } = true;

    /// <summary>The bones' material; none gives the walker's shell.</summary>
    public Material? Shell { get; init; }

    /// <summary>The knees' (and the eye's) material; none gives the walker's glow.</summary>
    public Material? Joint { get; init; }

    /// <summary>The footprints' material; none gives the walker's dim glow.</summary>
    public Material? Print { get; init; }
}
