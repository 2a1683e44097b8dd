namespace Ostrel.Engine;

/// <summary>How a filled image (a gauge) shows its fill amount.</summary>
public enum ImageFillMethod
{
    /// <summary>No fill: the whole image is drawn.</summary>
    None = 0,

    /// <summary>A horizontal bar: origin 0 fills from the left, 1 from the right.</summary>
    Horizontal = 1,

    /// <summary>A vertical bar: origin 0 fills from the bottom, 1 from the top.</summary>
    Vertical = 2,

    /// <summary>A full-circle sweep: origin 0 starts at the bottom, 1 right, 2 top, 3 left.</summary>
    Radial360 = 3,
}
