/*
 * Listens to the runtime's GC events and tallies sampled allocations by type name. The base class
 * calls OnEventSourceCreated to subscribe and OnEventWritten to count, while the caller sets On to
 * false before Print lists the twelve most frequent types. Create it on the thread to be profiled,
 * since the thread is fixed at construction.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace FishGrill.Bench;

/// <summary>Tallies by type the runtime's allocation samples (one per ~100 KB allocated) on the thread that made it.</summary>
internal sealed class AllocationProfile : EventListener
{
    private readonly ConcurrentDictionary<string, int> _ticks = new();
    /// <summary>
    /// The link target ends in the calling thread's kernel id, the form OSThreadId takes on Linux.
    /// </summary>
    private readonly ulong _thread = ulong.Parse(Path.GetFileName(new DirectoryInfo("/proc/thread-self").LinkTarget!));
    public bool On;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!On || e.EventName != "GCAllocationTick_V4" || (ulong)e.OSThreadId != _thread) return;
        var type = e.Payload![e.PayloadNames!.IndexOf("TypeName")] as string ?? "?";
        _ticks.AddOrUpdate(type, 1, (_, n) => n + 1);
    }

    public void Print()
    {
        var total = _ticks.Values.Sum();
        Console.WriteLine($"  allocation ticks on the game thread: {total}");
        foreach (var (type, n) in _ticks.OrderByDescending(p => p.Value).Take(12)) Console.WriteLine($"    {n,6} {n / (double)total,6:P0} {type}");
    }
}
