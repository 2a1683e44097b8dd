using System.Globalization;

/// <summary>
/// A whole number shown on one or two labels, formatted only when it changes: the counters are
/// refreshed far more often than their numbers move (every frame while the endless mode's best score
/// is being beaten).
/// </summary>
internal struct ShownNumber
{
    private string? text;
    private int value;

    /// <summary>Shows <paramref name="number"/> on each label that exists.</summary>
    public void Show(TextLabel? label, int number, TextLabel? second = null)
    {
        if (text is null || number != value)
        {
            value = number;
            text = number.ToString(CultureInfo.InvariantCulture);
        }

        if (label.Exists())
        {
            label.Text = text;
        }

        if (second.Exists())
        {
            second.Text = text;
        }
    }
}
