using System.Diagnostics;

namespace Ostrel.Bench;

/// <summary>The process's working set and the managed heap after a full collection, in MB.</summary>
internal readonly record struct SoakMemory(double WorkingSetMb, double HeapMb)
{
    public static SoakMemory Now()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return new SoakMemory(process.WorkingSet64 / 1048576.0, GC.GetTotalMemory(forceFullCollection: true) / 1048576.0);
    }
}
