/*
 * Plays both sides of a crash test. Run acts as the saving process when given the child flag and a
 * folder; otherwise Trials writes a first record and, for each trial, KillWhileSaving starts this
 * same program on the same folder, waits for its ready line and kills it. The parent then loads
 * what is left and accepts just the two records the child writes. The exit code is 0 if each load
 * gave one of them, 1 if some did not, and 2 if a child failed to start.
 */
using System.Diagnostics;
using System.Globalization;

namespace Ostrel.Bench;

/// <summary>
/// Kills a process that keeps saving, at random moments, many times over, and checks after every
/// kill that the save (with its backup, as the game loads it) still holds the old or the new record.
/// Usage: <c>save-crash [TRIALS] [SEED]</c>.
/// </summary>
internal sealed class SaveCrashBench : IBenchCommand
{
    public string Name => "save-crash";

    public int Run(string[] args)
    {
        // Must come before the number parsing below, which would throw on the flag.
        if (args is [SaveCrashChild.Flag, var childFolder])
        {
            return SaveCrashChild.Run(childFolder);
        }

        var trials = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 500;
        // The seed repeats the drawn delays, not the exact point in a write where a kill lands.
        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
        var folder = Path.Combine(Path.GetTempPath(), "ostrel-save-crash-" + Guid.NewGuid().ToString("N"));
        try
        {
            return Trials(folder, trials, new Random(seed));
        }
        finally
        {
            // The folder may be missing if the run failed before the first save; deleting it then
            // would throw and hide the first error.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private static int Trials(string folder, int trials, Random random)
    {
        var world = new World();
        var log = new MemoryLogSink();
        world.Log.AddSink(log);
        world.Device.PersistentDataPath = folder;
        // Gives the first trial a complete old record to fall back on.
        SaveCrashChild.Write(world, SaveCrashChild.First);

        int unreadable = 0, interrupted = 0, fallbacks = 0;
        var watch = Stopwatch.StartNew();
        for (var trial = 0; trial < trials; trial++)
        {
            if (!KillWhileSaving(folder, random))
            {
                Console.Error.WriteLine("save-crash: the saving process did not start");
                return 2;
            }

            var strays = Directory.GetFiles(folder, "*.tmp");
            // A leftover temporary file is taken as the sign of a kill during a write. It counts
            // once per trial and is deleted, so the next trial does not count it again.
            interrupted += strays.Length > 0 ? 1 : 0;
            foreach (var stray in strays)
            {
                File.Delete(stray);
            }

            // Cleared so that the errors checked after the load come from that load; any such
            // error counts as a fallback.
            log.Clear();
            var record = SaveSystem.Load(world);
            fallbacks += log.Errors.Any() ? 1 : 0;
            if (record is null || !(SaveCrashChild.Same(record, SaveCrashChild.First) || SaveCrashChild.Same(record, SaveCrashChild.Second)))
            {
                unreadable++;
                // Puts back a readable save, so one failure is not counted again in the next
                // trial.
                SaveCrashChild.Write(world, SaveCrashChild.First);
            }
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"save-crash kills-during-a-write={interrupted} backup-fallbacks={fallbacks} seconds={watch.Elapsed.TotalSeconds:F1}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"save-crash trials={trials} unreadable={unreadable}"));
        return unreadable == 0 ? 0 : 1;
    }

    // Starts the saving process, waits until it saves in a loop, then kills it a random moment later.
    private static bool KillWhileSaving(string folder, Random random)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, UseShellExecute = false };
        var host = Environment.ProcessPath!;
        start.FileName = host;
        // Under the dotnet host the process path is the host itself, which needs the assembly as
        // its first argument.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
        {
            start.ArgumentList.Add(typeof(SaveCrashBench).Assembly.Location);
        }

        // Program takes the name off, so the child's Run sees exactly the flag and the folder.
        start.ArgumentList.Add("save-crash");
        start.ArgumentList.Add(SaveCrashChild.Flag);
        start.ArgumentList.Add(folder);
        using var child = Process.Start(start)!;
        // Blocks until the child prints a line, or gives null if it exits without one.
        if (child.StandardOutput.ReadLine() != SaveCrashChild.Ready)
        {
            child.WaitForExit();
            return false;
        }

        // Waits 0 to 10 ms: a draw of 0.5 gives 5 ms. Spinning is used because a sleep can be too
        // coarse for so short a wait.
        var delay = Stopwatch.GetTimestamp() + (long)(random.NextDouble() * 0.01 * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < delay)
        {
            Thread.SpinWait(20);
        }

        child.Kill();
        // Kill does not wait for the process to end; the parent must not read the folder while the
        // child may still write.
        child.WaitForExit();
        return true;
    }
}
