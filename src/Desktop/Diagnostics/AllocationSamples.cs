using System.Diagnostics.Tracing;
using System.Globalization;
using System.Text;

namespace Ostrel.Desktop.Diagnostics;

/// <summary>
/// Which types the measured frames allocate: the runtime reports a sample about every 100 KB
/// allocated, with the type that crossed the mark; types allocated on other threads than the one
/// that made the sampler (the frame's) are marked "(helper)". Made with the pass timings only.
/// </summary>
internal sealed class AllocationSamples : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private readonly Dictionary<string, int> samples = new(StringComparer.Ordinal);
    private readonly long frameThread = CurrentOsThread();

    /// <summary>Counts samples while true (the warm-up and the saved pictures are left out).</summary>
    public bool Counting { get; set; }

    /// <summary>One line: the most sampled types, most first.</summary>
    public string Summary()
    {
        var line = new StringBuilder("alloc_samples");
        lock (samples)
        {
            foreach (var (type, count) in samples.OrderByDescending(p => p.Value).Take(12))
            {
                line.Append(CultureInfo.InvariantCulture, $" {type}={count}");
            }
        }

        return line.ToString();
    }

    // The operating system's number of the calling thread ("PID/task/TID" on Linux); 0 elsewhere.
    private static long CurrentOsThread()
    {
        try
        {
            var link = new FileInfo("/proc/thread-self").LinkTarget;
            return link is not null && long.TryParse(Path.GetFileName(link), NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : 0;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == RuntimeSource)
        {
            EnableEvents(eventSource, EventLevel.Verbose, GcKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (!Counting || eventData.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || eventData.Payload is not { } payload)
        {
            return;
        }

        var index = eventData.PayloadNames!.IndexOf("TypeName");
        var type = index >= 0 ? payload[index]?.ToString() ?? "?" : "?";
        if (eventData.OSThreadId != frameThread)
        {
            type = "(helper)" + type;
        }

        lock (samples)
        {
            samples[type] = samples.GetValueOrDefault(type) + 1;
        }
    }
}
