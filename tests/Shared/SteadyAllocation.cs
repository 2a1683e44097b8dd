namespace Ostrel.Tests;

/// <summary>
/// Bytes a piece of steady work allocates on the test's thread. The thread's count can jump by part
/// of an allocation block when a collection (set off by tests running beside it) retires that block
/// during the window, so a window that saw a collection and counted bytes is measured again: work that
/// really allocates does so in every window.
/// </summary>
internal static class SteadyAllocation
{
    public static long Measure(Action window, int attempts = 4)
    {
        var least = long.MaxValue;
        for (var attempt = 0; attempt < attempts; attempt++)
        {
            var collections = GC.CollectionCount(0);
            var before = GC.GetAllocatedBytesForCurrentThread();
            window();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            least = Math.Min(least, bytes);
            if (bytes == 0 || GC.CollectionCount(0) == collections)
            {
                return bytes == 0 ? 0 : least;
            }
        }

        return least;
    }
}
