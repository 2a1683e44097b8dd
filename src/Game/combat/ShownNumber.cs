/// <summary>
/// A whole number shown on one or two labels: the counters are refreshed far more often than their
/// numbers move (every frame while the endless mode's best score is being beaten), and a label makes
/// no new text for a number it is given.
/// </summary>
internal static class ShownNumber
{
    /// <summary>Shows <paramref name="number"/> on each label that exists.</summary>
    public static void Show(TextLabel? label, int number, TextLabel? second = null)
    {
        if (label.Exists())
        {
            label.SetNumber(number);
        }

        if (second.Exists())
        {
            second.SetNumber(number);
        }
    }
}
