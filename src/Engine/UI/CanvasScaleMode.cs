namespace Ostrel.Engine;

/// <summary>How a canvas maps its units to screen pixels.</summary>
public enum CanvasScaleMode
{
    /// <summary>The reference resolution is stretched to the screen (blending width and height by the match factor).</summary>
    ScaleWithScreenSize = 0,

    /// <summary>One unit is <see cref="Canvas.ConstantScaleFactor"/> pixels, whatever the screen size.</summary>
    ConstantPixelSize = 1,
}
