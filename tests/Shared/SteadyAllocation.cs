namespace Ostrel.Tests;

/// <summary>
/// Bytes a piece of steady work allocates on the test's thread, as the least over a few windows of
/// it. The thread's count now and then takes in bytes that are not the work's (a block retired by a
/// collection that tests running beside it set off, a shared buffer pool refilled after it was
/// trimmed), so a window that counted bytes is measured again: work that really allocates, even once
/// per window, does so in every window.
/// </summary>
internal static class SteadyAllocation
{
    public static long Measure(Action window, int attempts = 4)
    {
        var least = long.MaxValue;
        for (var attempt = 0; attempt < attempts && least > 0; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            window();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
