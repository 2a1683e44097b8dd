using System.Diagnostics;
using System.Globalization;

namespace Ostrel.Desktop.Text;

/// <summary>Linux and the BSDs: asks fontconfig (<c>fc-match</c>) which face covers a language or a character.</summary>
internal sealed class FontconfigCatalog : IFontCatalog
{
    private readonly Dictionary<string, FaceRef?> answers = new(StringComparer.Ordinal);

    public FaceRef? ForLanguage(string languageTag) => Match(":lang=" + languageTag);

    public FaceRef? ForCodepoint(int codepoint) => Match(":charset=" + codepoint.ToString("x", CultureInfo.InvariantCulture));

    private FaceRef? Match(string pattern)
    {
        if (!answers.TryGetValue(pattern, out var face))
        {
            face = FaceRef.Parse(Run(pattern));
            answers[pattern] = face;
        }

        return face;
    }

    private static string? Run(string pattern)
    {
        try
        {
            // The pattern is ours (a language tag or a hex number), passed as one argument, never through a shell.
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}:%{index}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEnd();
            return process.WaitForExit(5000) && process.ExitCode == 0 ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
