namespace Ostrel.Engine;

/// <summary>
/// A coloured shape or sprite filling its rectangle; with a <see cref="FillMethod"/> a gauge that
/// shows <see cref="FillAmount"/> of itself. Animation clips key "fillAmount" besides the colour.
/// </summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    /// <summary>The shape drawn when no sprite is named.</summary>
    public ImageShape Shape { get; set; } = ImageShape.Rectangle;

    /// <summary>The name of a sprite the renderer knows, or null for the plain <see cref="Shape"/>.</summary>
    public string? Sprite { get; set; }

    /// <summary>How the fill amount shows; <see cref="ImageFillMethod.None"/> draws the whole image.</summary>
    public ImageFillMethod FillMethod { get; set; } = ImageFillMethod.None;

    /// <summary>Where the fill starts (see <see cref="ImageFillMethod"/> for each method's origins).</summary>
    public int FillOrigin { get; set; }

    /// <summary>Radial fills sweep clockwise when true.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>The shown part of a filled image, kept within 0 … 1 (not a number reads as 0).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <inheritdoc />
    public override bool SetAnimatedFloat(string property, float value)
    {
        if (property == "fillAmount")
        {
            FillAmount = value;
            return true;
        }

        return base.SetAnimatedFloat(property, value);
    }

    /// <inheritdoc />
    public override bool TryGetAnimatedFloat(string property, out float value)
    {
        if (property == "fillAmount")
        {
            value = FillAmount;
            return true;
        }

        return base.TryGetAnimatedFloat(property, out value);
    }
}
