namespace Ostrel.Engine;

/// <summary>What a tone's filter lets through.</summary>
public enum FilterMode
{
    /// <summary>No filter.</summary>
    None = 0,

    /// <summary>Frequencies below the cutoff.</summary>
    LowPass = 1,

    /// <summary>Frequencies above the cutoff.</summary>
    HighPass = 2,

    /// <summary>Frequencies around the cutoff.</summary>
    BandPass = 3,
}
