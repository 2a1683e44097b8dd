namespace Ostrel.Desktop.Text;

/// <summary>Where and how a text is laid out: a screen rectangle (pixels, y down), a size and an alignment.</summary>
/// <param name="Horizontal">-1 left, 0 centre, 1 right.</param>
/// <param name="Vertical">-1 top, 0 middle, 1 bottom.</param>
/// <remarks>
/// Text drawn larger than designed (the player's text size) may shrink back toward
/// <see cref="DesignSize"/> to fit its box; 0 keeps <see cref="PixelSize"/> whatever it needs.
/// </remarks>
internal readonly record struct TextBox(float X, float Y, float Width, float Height, float PixelSize, int Horizontal, int Vertical, bool WordWrap, float LineSpacing, float DesignSize = 0f);
