using System.Globalization;
using System.Text;

namespace Ostrel.Desktop.Audio;

/// <summary>One line that says which sounds were asked for how often, for the log at the end of a run.</summary>
internal static class AudioReport
{
    public static string Describe(AudioLibrary library)
    {
        var text = new StringBuilder("Sounds played:");
        var any = false;
        foreach (var name in library.Names)
        {
            if (library.Counts(name) is not { Requested: > 0 } counts)
            {
                continue;
            }

            any = true;
            text.Append(CultureInfo.InvariantCulture, $" {name} {counts.Requested}");
            if (counts.Capped + counts.Merged + counts.Dropped > 0)
            {
                text.Append(CultureInfo.InvariantCulture, $" ({counts.Started} voices, {counts.Capped} capped, {counts.Merged} merged, {counts.Dropped} dropped)");
            }

            text.Append(',');
        }

        return any ? text.ToString().TrimEnd(',') : "Sounds played: none";
    }
}
