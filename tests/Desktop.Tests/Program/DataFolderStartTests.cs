/*
 * Starts the real program on prepared data folders and then looks at its exit code, its output and
 * the files it leaves. The first test sets traps before the run: pipes where files belong, a good
 * backup and stale temporary files. The second checks that a bad number ends in a short message.
 */
using System.Diagnostics;

namespace Ostrel.Desktop.Tests.Program;

/// <summary>The real program started on a data folder gone wrong, or with values that do not parse: no hang, no stack trace, nothing lost. No display needed.</summary>
public sealed class DataFolderStartTests
{
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null };

    [Fact]
    public void Pipes_in_place_of_its_files_neither_block_it_nor_hide_the_backup_and_old_leftovers_are_cleared()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "named pipes are made with mkfifo");
        using var data = new TempFolder();
        // The 1234 and the flags written here are what the last assertion looks for, which proves
        // that the save came from this backup.
        byte[] backup = [.. NrbfSaveWriter.ToBytes(PlayerData.FromValues([4, 6, 1, 0, 1, 1234, 1, 3, 1]))];
        File.WriteAllBytes(data.File("player.ostrel.bak"), backup);
        // Opening a pipe to read waits until someone writes, so a program that took it for a file
        // would hang here.
        MakePipe(data.File("player.ostrel"));
        MakePipe(data.File("gameservice.json"));
        foreach (var leftover in (string[])["player.ostrel.0badc0de.tmp", "gameservice.json.tmp"])
        {
            File.WriteAllBytes(data.File(leftover), [1]);
            // Dated years back, so that the files count as left over from an old run and not as
            // another program's work in progress.
            File.SetLastWriteTimeUtc(data.File(leftover), new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        }

        // Also ends in .tmp but is neither old nor named after one of the program's files, so it
        // must survive.
        File.WriteAllBytes(data.File("notes.tmp"), [2]);

        var run = ProgramRunner.Run(["--headless", "--frames", "30", "--scene", "TestLevel", "--data-dir", data.Path], NoDisplay);

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("GDBLoadPhase CurrentPhase now isE", run.Output, StringComparison.Ordinal);
        Assert.Contains("Save file restored from", run.Output, StringComparison.Ordinal);
        Assert.False(File.Exists(data.File("player.ostrel.0badc0de.tmp")) || File.Exists(data.File("gameservice.json.tmp")));
        Assert.True(File.Exists(data.File("notes.tmp")));
        // Other means neither a file nor a folder: the pipe itself was moved aside under the new
        // name, without being read.
        Assert.Equal(FileEntryKind.Other, new DiskFileSystem().Inspect(data.File("player.ostrel.corrupt")));
        Assert.Equal(FileEntryKind.Other, new DiskFileSystem().Inspect(data.File("gameservice.json.corrupt")));
        // The save's own path must hold an ordinary file again, written from the backup.
        Assert.True(NrbfSaveReader.TryRead(File.ReadAllBytes(data.File("player.ostrel")), out var saved, out _));
        Assert.Equal((1234, 1, 1), (saved!.HighScoreA, saved.InfinityUnlocked, saved.CasualHardcore));
    }

    [Theory]
    [InlineData("--fps", "abc")]
    [InlineData("--frames", "99999999999")]
    public void A_number_that_does_not_parse_ends_with_a_message_and_exit_code_1(string option, string value)
    {
        using var data = new TempFolder();

        var run = ProgramRunner.Run(["--headless", option, value, "--data-dir", data.Path], NoDisplay);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(option + " must be a positive whole number", run.Errors, StringComparison.Ordinal);
        // .NET begins each line of a stack trace this way, so none may have been printed.
        Assert.DoesNotContain("   at ", run.Errors, StringComparison.Ordinal);
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path])!;
        // The pipe must exist before the program starts, and a failed mkfifo should stop the test
        // here.
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
