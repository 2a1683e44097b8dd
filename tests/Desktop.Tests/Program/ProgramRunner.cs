using System.Diagnostics;

namespace Ostrel.Desktop.Tests.Program;

/// <summary>Starts the built game as a player would (<c>dotnet Ostrel.dll …</c>) and collects what it printed.</summary>
internal static class ProgramRunner
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);

    /// <summary>True when a display is there to open windows on.</summary>
    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>True when fontconfig knows a face for Chinese, Japanese and Korean (an optional install).</summary>
    public static bool HasCjkFont { get; } = new[] { "zh", "ja", "ko" }.All(HasFontFor);

    private static bool HasFontFor(string language)
    {
        try
        {
            var start = new ProcessStartInfo("fc-list", [":lang=" + language, "family"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 && output.Trim().Length > 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false; // no fontconfig at all
        }
    }

    public static string ProgramPath { get; } = FindProgram();

    public static RunResult Run(IReadOnlyList<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        // Under a loaded machine the virtual display now and then turns away the window library's
        // connection, and the library then crashes inside its window set-up (no game code has run
        // there yet): such a run is made again, twice at most. Any other crash counts.
        for (var attempt = 1; ; attempt++)
        {
            var result = RunOnce(args, environment);
            if (attempt == 3 || result.ExitCode != 139 || !result.Errors.Contains("X11: Failed to open display", StringComparison.Ordinal))
            {
                return result;
            }
        }
    }

    private static RunResult RunOnce(IReadOnlyList<string> args, IReadOnlyDictionary<string, string?>? environment)
    {
        using var process = Process.Start(StartInfo(args, environment))!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"Ostrel did not finish within {Timeout.TotalSeconds} s: {string.Join(' ', args)}");
        }

        return new RunResult(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Starts the program and leaves it running (what it prints is read and dropped); the caller ends it.</summary>
    public static Process Start(IReadOnlyList<string> args)
    {
        var process = Process.Start(StartInfo(args, null))!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private static ProcessStartInfo StartInfo(IReadOnlyList<string> args, IReadOnlyDictionary<string, string?>? environment)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ProgramPath);
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        // The tests name their data folders; a developer's own setting must not leak in.
        start.Environment.Remove("OSTREL_DATA_DIR");
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        return start;
    }

    // The program is built next to the tests (it is a project reference); its own build folder is the fallback.
    private static string FindProgram()
    {
        var here = Path.Combine(AppContext.BaseDirectory, "Ostrel.dll");
        if (File.Exists(here) && File.Exists(Path.Combine(AppContext.BaseDirectory, "Ostrel.runtimeconfig.json")))
        {
            return here;
        }

        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var bin = Path.Combine(dir.FullName, "src", "Desktop", "bin");
            if (Directory.Exists(bin))
            {
                var built = Directory.GetFiles(bin, "Ostrel.dll", SearchOption.AllDirectories).OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault();
                if (built is not null)
                {
                    return built;
                }
            }
        }

        throw new FileNotFoundException("Ostrel.dll was not found next to the tests or in src/Desktop/bin.");
    }
}

internal sealed record RunResult(int ExitCode, string Output, string Errors);
