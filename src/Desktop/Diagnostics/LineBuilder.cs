/*
 * Characters gather one UTF-16 unit per slot in a fixed array, each written through Put, and the
 * calls chain because they return the builder.
 */
using System.Globalization;

namespace Ostrel.Desktop.Diagnostics;

/// <summary>Builds a short line of text as codepoints in a reused buffer, so the overlay allocates nothing.</summary>
internal sealed class LineBuilder
{
    private readonly int[] codepoints = new int[160];
    private readonly char[] digits = new char[32];

    public int Length { get; private set; }

    /// <summary>
    /// A view of the live buffer, not a copy: the next Clear and Append overwrite what it shows.
    /// </summary>
    public ReadOnlySpan<int> Codepoints => codepoints.AsSpan(0, Length);

    public LineBuilder Clear()
    {
        Length = 0;
        return this;
    }

    public LineBuilder Append(string text)
    {
        foreach (var c in text)
        {
            Put(c);
        }

        return this;
    }

    public LineBuilder Append(double value, int decimals)
    {
        // Counts other than 0 and 1 give two decimals, so 16.666 becomes 16.67; a number too long
        // for the scratch array is left out whole.
        var format = decimals switch { 0 => "F0", 1 => "F1", _ => "F2" };
        if (value.TryFormat(digits, out var written, format, CultureInfo.InvariantCulture))
        {
            for (var i = 0; i < written; i++)
            {
                Put(digits[i]);
            }
        }

        return this;
    }

    public LineBuilder Append(int value)
    {
        if (value.TryFormat(digits, out var written, default, CultureInfo.InvariantCulture))
        {
            for (var i = 0; i < written; i++)
            {
                Put(digits[i]);
            }
        }

        return this;
    }

    private void Put(char c)
    {
        // Past 160 characters the rest is dropped and the line is cut.
        if (Length < codepoints.Length)
        {
            codepoints[Length++] = c;
        }
    }
}
