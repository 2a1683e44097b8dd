namespace Ostrel.Engine;

/// <summary>
/// The air of a scene: the sky's colours, a sun or glow low over the far side, a storm's cloud, and
/// the haze that swallows the land past the clear middle of the scene. The renderer reads the first
/// one it finds; its lit surfaces fade toward the sky behind them with distance.
/// </summary>
public sealed class Atmosphere : Behaviour
{
    /// <summary>The sky high above.</summary>
    public Color Zenith { get; set; } = new(0.02f, 0.03f, 0.08f);

    /// <summary>The sky at the horizon, and the haze the far land fades into.</summary>
    public Color Horizon { get; set; } = new(0.1f, 0.14f, 0.24f);

    /// <summary>The sun's or glow's colour; black for none.</summary>
    public Color Glow { get; set; } = Color.Black;

    /// <summary>Where the glow stands, in degrees of yaw (0 straight ahead along +z, 90 along +x).</summary>
    public float GlowYaw { get; set; }

    /// <summary>How wide the glow spreads (0.05 a tight sun, 0.5 a wide dawn).</summary>
    public float GlowSize { get; set; } = 0.2f;

    /// <summary>How much storm cloud drifts across the sky (0 clear, 1 overcast).</summary>
    public float Storm { get; set; }

    /// <summary>
    /// Which way the sun shines in the world, when it is not the way the scene's light object faces
    /// (a light carried by the camera); zero keeps the light's own direction.
    /// </summary>
    public Vector3 SunDirection { get; set; }

    /// <summary>Half the side of the square round the centre kept clear of haze (the arena).</summary>
    public float ClearReach { get; set; } = 30f;

    /// <summary>How far past the clear square the land has faded wholly into the sky.</summary>
    public float HazeReach { get; set; } = 45f;
}
