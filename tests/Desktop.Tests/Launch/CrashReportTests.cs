/*
 * Checks the crash report from its text to its file, and the short memory of log lines that feeds
 * its end. The time, scene and lines are passed in, so the expected text and file names can be
 * written out exactly. The log memory is tested apart from the report, through the snapshot it
 * returns.
 */
using Ostrel.Desktop.Diagnostics;
using Ostrel.Desktop.Launch;

namespace Ostrel.Desktop.Tests.Launch;

/// <summary>The crash report's file and the log lines it carries.</summary>
public sealed class CrashReportTests
{
    /// <summary>
    /// A fixed time, so that 12:00:05 must appear as 120005 in the file names.
    /// </summary>
    private static readonly DateTime Noon = new(2027, 1, 3, 12, 0, 5, DateTimeKind.Utc);

    [Fact]
    public void The_report_names_the_version_the_system_the_scene_the_error_and_the_last_lines()
    {
        // Thrown and caught first, because an exception that was only created has no stack trace
        // to report.
        var error = Thrown(new InvalidOperationException("the renderer lost its buffer"));

        var text = CrashReport.Text(error, RunIdentity.Line(), Noon, "Level4", ["first line", "error: last line"]);

        Assert.Contains("Ostrel " + GameIdentity.Version + " (", text, StringComparison.Ordinal);
        Assert.Contains(System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier, text, StringComparison.Ordinal);
        Assert.Contains("Time (UTC): 2027-01-03 12:00:05", text, StringComparison.Ordinal);
        Assert.Contains("Scene: Level4", text, StringComparison.Ordinal);
        Assert.Contains("System.InvalidOperationException: the renderer lost its buffer", text, StringComparison.Ordinal);
        Assert.Contains(nameof(Thrown), text, StringComparison.Ordinal); // the stack, for the developer reading it
        // The log lines close the report in the order they were given, each with its line end.
        Assert.EndsWith("first line" + Environment.NewLine + "error: last line" + Environment.NewLine, text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_crash_in_the_same_second_keeps_the_first_report_and_an_unwritable_folder_gives_null()
    {
        using var folder = new TempFolder("crash");
        var files = new DiskFileSystem();
        var first = CrashReport.Write(files, folder.Path, Noon, "one");
        // The same second gives the same name, so the second report gets -2 instead of overwriting
        // the first.
        var second = CrashReport.Write(files, folder.Path, Noon, "two");

        Assert.Equal(folder.File("crash-20270103-120005.txt"), first);
        Assert.Equal(folder.File("crash-20270103-120005-2.txt"), second);
        Assert.Equal(("one", "two"), (File.ReadAllText(first!), File.ReadAllText(second!)));

        // A file where the folder should be: nothing can be written under it.
        var blocked = folder.File("blocked");
        File.WriteAllText(blocked, "");
        // The failure comes back as null, not as an exception, so that writing the report does not
        // add a second error to the crash.
        Assert.Null(CrashReport.Write(files, Path.Combine(blocked, "data"), Noon, "three"));
    }

    /// <summary>
    /// Capacity, lines written, lines kept. With room for three, a to e leaves c, d and e, while
    /// exactly three lines lose nothing.
    /// </summary>
    public static TheoryData<int, string[], string[]> Kept => new()
    {
        { 3, ["a"], ["a"] },
        { 3, ["a", "b", "c"], ["a", "b", "c"] },
        { 3, ["a", "b", "c", "d", "e"], ["c", "d", "e"] },
        { 1, ["a", "b"], ["b"] },
    };

    [Theory]
    [MemberData(nameof(Kept))]
    public void The_recent_lines_are_the_last_ones_oldest_first(int capacity, string[] written, string[] kept)
    {
        var recent = new RecentLogLines(capacity);
        foreach (var line in written)
        {
            recent.Write(LogLevel.Info, line);
        }

        Assert.Equal(kept, recent.Snapshot());
    }

    [Fact]
    public void A_recent_line_keeps_its_level_and_a_long_one_its_beginning()
    {
        var recent = new RecentLogLines(4);
        recent.Write(LogLevel.Error, "broken");
        // Fifty characters too long: the end is cut off and the line still takes one place.
        recent.Write(LogLevel.Info, new string('x', RecentLogLines.LineLength + 50).AsSpan());

        // An error gets its level in front, while an info line stands as it was written.
        Assert.Equal(["error: broken", new string('x', RecentLogLines.LineLength)], recent.Snapshot());
    }

    /// <summary>
    /// Returns the same exception, now with this method's name in its stack, which the report test
    /// looks for.
    /// </summary>
    private static Exception Thrown(Exception error)
    {
        try
        {
            throw error;
        }
        catch (Exception caught)
        {
            return caught;
        }
    }
}
