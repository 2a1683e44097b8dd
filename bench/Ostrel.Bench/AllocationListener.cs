/*
 * Turns on the runtime's verbose GC events as soon as their source is announced, then adds one to
 * a per-type tally for every allocation tick that arrives. Print lists that tally, most frequent
 * type first.
 */
using System.Diagnostics.Tracing;

namespace Ostrel.Bench;

/// <summary>Counts the runtime's allocation samples by type.</summary>
internal sealed class AllocationListener : EventListener
{
    private readonly Dictionary<string, int> samples = [];

    public void Print()
    {
        foreach (var (type, count) in samples.OrderByDescending(p => p.Value))
        {
            Console.WriteLine($"  {count,6} samples  {type}");
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1); // GC
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) == true && e.Payload is { } payload)
        {
            // IndexOf gives -1 when the event has no such field; that case and a null value both
            // count under "?".
            var index = e.PayloadNames!.IndexOf("TypeName");
            var type = index >= 0 ? payload[index]?.ToString() ?? "?" : "?";
            lock (samples)
            {
                samples[type] = samples.GetValueOrDefault(type) + 1;
            }
        }
    }
}
