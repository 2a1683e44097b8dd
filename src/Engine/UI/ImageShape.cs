namespace Ostrel.Engine;

/// <summary>The simple shapes an image draws when it names no sprite.</summary>
public enum ImageShape
{
    /// <summary>The whole rectangle.</summary>
    Rectangle = 0,

    /// <summary>The rectangle with rounded corners (radius: a quarter of the shorter side).</summary>
    RoundedRectangle = 1,

    /// <summary>The ellipse inscribed in the rectangle.</summary>
    Circle = 2,

    /// <summary>A ring inscribed in the rectangle (an eighth of the shorter side thick).</summary>
    Ring = 3,
}
