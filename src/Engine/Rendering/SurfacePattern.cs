namespace Ostrel.Engine;

/// <summary>A material's surface, worked out by the renderer in its programs (no texture files).</summary>
public enum SurfacePattern
{
    /// <summary>One colour, lit.</summary>
    Plain,

    /// <summary>Stone: slow variations of tone.</summary>
    Stone,

    /// <summary>Polished marble: veins in the detail colour and a sheen.</summary>
    Marble,

    /// <summary>Cracked ground: glowing cracks in the detail colour (lava, embers, scorch).</summary>
    Cracked,

    /// <summary>Water: waves that move, bright crests in the detail colour, foam where it meets the walls.</summary>
    Water,

    /// <summary>A polished floor that mirrors what stands on it.</summary>
    Mirror,
}
