namespace Ostrel.Engine;

/// <summary>The scene's directional light, shining along its object's forward direction, and the ambient term.</summary>
public sealed class Light : Behaviour
{
    /// <summary>The light's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The light's strength.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>The ambient light added everywhere.</summary>
    public Color Ambient { get; set; } = new(0.25f, 0.27f, 0.32f);
}
