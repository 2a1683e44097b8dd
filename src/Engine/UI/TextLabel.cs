namespace Ostrel.Engine;

/// <summary>
/// A text label: the renderer draws <see cref="Text"/> in the label's rectangle with the font of the
/// current language. Animation clips key "fontSize" besides the colour.
/// </summary>
public sealed class TextLabel : Graphic
{
    private string? text = "";
    private char[]? digits;
    private int digitCount;
    private long number;
    private bool showsNumber;

    /// <summary>The text shown; null reads as empty.</summary>
    public string Text
    {
        get => text ??= new string(digits!, 0, digitCount);
        set
        {
            text = value ?? "";
            showsNumber = false;
        }
    }

    /// <summary>The characters shown, without making a text of a number set by <see cref="SetNumber"/>.</summary>
    public ReadOnlySpan<char> Chars => text is not null ? text.AsSpan() : digits.AsSpan(0, digitCount);

    /// <summary>
    /// Shows a whole number (in the invariant culture) without making a new text each time it changes:
    /// counters that move with every kill cost nothing.
    /// </summary>
    public void SetNumber(long value)
    {
        if (showsNumber && value == number)
        {
            return; // even once someone read it as a text: that text stays right
        }

        digits ??= new char[20];
        value.TryFormat(digits, out digitCount, default, System.Globalization.CultureInfo.InvariantCulture);
        number = value;
        showsNumber = true;
        text = null;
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
