namespace Ostrel.Engine;

/// <summary>
/// A text label: the renderer draws <see cref="Text"/> in the label's rectangle with the font of the
/// current language. Animation clips key "fontSize" besides the colour.
/// </summary>
public sealed class TextLabel : Graphic
{
    private string text = "";

    /// <summary>The text shown; null reads as empty.</summary>
    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>The font size in canvas units (the height of a line).</summary>
    public float FontSize { get; set; } = 36f;

    /// <summary>Where the text sits in the rectangle.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Long lines break at spaces to fit the rectangle's width; otherwise they run on.</summary>
    public bool WordWrap { get; set; } = true;

    /// <summary>The line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Creates a label that does not take pointer presses (labels rarely should).</summary>
    public TextLabel() => RaycastTarget = false;

    /// <inheritdoc />
    public override bool SetAnimatedFloat(string property, float value)
    {
        if (property == "fontSize")
        {
            FontSize = value;
            return true;
        }

        return base.SetAnimatedFloat(property, value);
    }

    /// <inheritdoc />
    public override bool TryGetAnimatedFloat(string property, out float value)
    {
        if (property == "fontSize")
        {
            value = FontSize;
            return true;
        }

        return base.TryGetAnimatedFloat(property, out value);
    }
}
