using System.Diagnostics;

namespace Tinkerwild.Tests.Harness;

/// <summary>
/// The process's memory after a full collection: the live objects, and the private memory that is not the collector's,
/// where physics, the graphics driver and the sound card keep theirs.
/// </summary>
public readonly record struct Footprint(long Heap, long Native)
{
    public static Footprint Now()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return new(heap, process.PrivateMemorySize64 - GC.GetGCMemoryInfo().TotalCommittedBytes);
    }

    public static Footprint operator -(Footprint after, Footprint before) =>
        new(after.Heap - before.Heap, after.Native - before.Native);
}
