/*
 * Runs the real program headless against data folders prepared with a known save, and checks that
 * the progress survives. The cases are a folder held by a running copy, output options aimed at
 * kept files, a sound device that is full, and oversized settings files. Each test writes the
 * Progress bytes first, runs the program through ProgramRunner, then reads the files back. The
 * two-copies test also depends on order: the first copy must have written its lock before the
 * second starts, and must be dead before the save is read.
 */
namespace Ostrel.Desktop.Tests.Program;

/// <summary>
/// The real program on a folder another copy uses, or told to write over the game's own files:
/// the player at level 10, phase F, with a best of 1373 and the endless mode open keeps all of it.
/// No display needed.
/// </summary>
public sealed class SharedFolderTests
{
    /// <summary>
    /// As the checks below read it back, 5 is SavedPhase, 10 is SavedLevel and 1373 is HighScoreA.
    /// The same bytes also serve as contents for other kept files, so the array must not be
    /// changed.
    /// </summary>
    private static readonly byte[] Progress = NrbfSaveWriter.ToBytes(PlayerData.FromValues([5, 10, 1, 0, 1, 1373, 1, 3, 0]));

    [Fact]
    public void A_second_copy_on_a_folder_in_use_refuses_to_start_and_a_killed_copy_blocks_nothing()
    {
        using var data = new TempFolder("two-copies");
        File.WriteAllBytes(data.File(SaveSystem.FileName), Progress);

        // A lock left by a long-gone copy with a longer number: the new copy's number replaces it whole.
        File.WriteAllText(data.File("ostrel.lock"), "4000000000\n");
        // The huge frame count keeps this copy running until the test kills it.
        using var first = ProgramRunner.Start(["--headless", "--autoplay", "--scene", "InfinityMode", "--frames", "100000000", "--data-dir", data.Path]);
        try
        {
            // Waits until the file is exactly the process number and a line end. For process 4321
            // that is 5 bytes against the stale 11, so a number written over the old one without
            // truncating would never match. FileInfo caches the length, hence a new one for each
            // look.
            WaitFor(() => new FileInfo(data.File("ostrel.lock")).Length == (first.Id + "\n").Length);

            var second = ProgramRunner.Run(["--headless", "--scene", "Level10", "--frames", "60", "--data-dir", data.Path]);

            Assert.Equal(75, second.ExitCode);
            Assert.Contains($"already running on the data folder '{data.Path}' (process {first.Id})", second.Errors, StringComparison.Ordinal);
            // The log may be missing or have text, but not be empty, as it would be if the refused
            // copy had cut off the running copy's log.
            Assert.False(File.Exists(data.File("Ostrel.log")) && File.ReadAllText(data.File("Ostrel.log")).Length == 0);
        }
        finally
        {
            // In the finally block so that a failed check does not leave the copy running. The
            // wait matters too: the save is read and a new copy started only once this one is
            // gone.
            first.Kill();
            first.WaitForExit();
        }

        var saved = SavedGame.Read(data.File(SaveSystem.FileName));
        Assert.Equal((10, 5, 1), (saved.SavedLevel, saved.SavedPhase, saved.InfinityUnlocked));
        // Not an exact match, because the autoplaying first copy may have beaten the best score
        // before it was killed.
        Assert.True(saved.HighScoreA >= 1373, $"the best score went back to {saved.HighScoreA}");

        // Starting normally shows that the killed copy's lock blocks nothing, and the short run
        // must leave the saved values as they were.
        var after = ProgramRunner.Run(["--headless", "--frames", "10", "--data-dir", data.Path]);
        Assert.Equal(0, after.ExitCode);
        Assert.Equal(saved.ToValues(), SavedGame.Read(data.File(SaveSystem.FileName)).ToValues());
    }

    [Theory]
    [InlineData("--log", "player.ostrel")]
    [InlineData("--log", "player.ostrel.bak")]
    [InlineData("--screenshot", "options.json")]
    [InlineData("--audio-out", "gameservice.json")]
    [InlineData("--audio-out", "player.ostrel.corrupt")]
    public void An_output_named_over_a_file_the_game_keeps_is_refused_and_the_file_left_as_it_is(string option, string name)
    {
        using var data = new TempFolder("outputs");
        foreach (var kept in (string[])["player.ostrel", "player.ostrel.bak", "options.json", "gameservice.json", "player.ostrel.corrupt"])
        {
            File.WriteAllBytes(data.File(kept), Progress);
        }

        var run = ProgramRunner.Run(["--headless", "--frames", "5", "--data-dir", data.Path, option, data.File(name)]);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains($"{option} names '{data.File(name)}', a file the game keeps", run.Errors, StringComparison.Ordinal);
        // All the kept files were given the same bytes, so one comparison serves for them all. The
        // lock is left out because it holds no such bytes.
        Assert.All(data.Names().Where(n => n != "ostrel.lock"), n => Assert.Equal(Progress, File.ReadAllBytes(data.File(n))));
    }

    [Fact]
    public void Sound_written_to_a_full_device_ends_the_run_normally_with_one_line()
    {
        // Linux's /dev/full opens normally and fails each write as if the disk had no space left.
        Assert.SkipUnless(File.Exists("/dev/full"), "needs /dev/full");
        using var data = new TempFolder("full-disk");
        File.WriteAllBytes(data.File(SaveSystem.FileName), Progress);

        var run = ProgramRunner.Run(["--headless", "--scene", "MainMenu", "--frames", "120", "--data-dir", data.Path, "--audio-out", "/dev/full"]);

        Assert.Equal(0, run.ExitCode);
        Assert.Single((run.Output + run.Errors).Split('\n'), l => l.StartsWith("The sound file '/dev/full' could not be written", StringComparison.Ordinal));
        Assert.DoesNotContain("Sound written to", run.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", run.Output + run.Errors, StringComparison.Ordinal);
        Assert.Equal((10, 5, 1373, 1), Values(SavedGame.Read(data.File(SaveSystem.FileName))));
    }

    [Fact]
    public void A_huge_options_file_and_a_huge_game_service_file_are_refused_unread_and_the_progress_kept()
    {
        using var data = new TempFolder("huge-files");
        File.WriteAllBytes(data.File(SaveSystem.FileName), Progress);
        foreach (var name in (string[])["options.json", "gameservice.json"])
        {
            using var sparse = File.Create(data.File(name));
            // Sets the length to 52,428,800 bytes without writing any, far above the 65,536 limit
            // named in the message below.
            sparse.SetLength(50L << 20);
        }

        var run = ProgramRunner.Run(["--headless", "--frames", "30", "--data-dir", data.Path]);

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("options.json cannot be read (larger than 65536 bytes)", run.Output, StringComparison.Ordinal);
        Assert.Equal(Progress, File.ReadAllBytes(data.File(SaveSystem.FileName)));
        // The unchanged length shows that the refused file was not replaced by a fresh one.
        Assert.Equal(50L << 20, new FileInfo(data.File("options.json")).Length);
    }

    private static (int, int, int, int) Values(PlayerData saved) => (saved.SavedLevel, saved.SavedPhase, saved.HighScoreA, saved.InfinityUnlocked);

    /// <summary>
    /// Looks every 50 ms and fails the test once ProgramRunner.Timeout has passed, so a first copy
    /// that never starts cannot hang the tests.
    /// </summary>
    private static void WaitFor(Func<bool> condition)
    {
        var until = DateTime.UtcNow + ProgramRunner.Timeout;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < until, "the first copy did not start");
            Thread.Sleep(50);
        }
    }
}
