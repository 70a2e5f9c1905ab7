using System.Runtime.InteropServices;

namespace Zorvat.Desktop;

/// <summary>
/// Hands spare memory back to the system once a burst of work is over: the collector's after a burst of allocation, such
/// as the start-up or building a level, and the C heap's after drawing new things.
/// </summary>
internal sealed partial class MemoryTrim
{
    // A frame on which nothing moves allocates nothing, so only start-up, loading and the like get this far.
    private const long AllocatedBytes = 48 << 20;

    // The collector keeps the regions it freed, and after the start-up that is about 50 MB that the game never uses again.
    private const long SpareBytes = 24 << 20;

    // A compacting collection takes 10 to 50 ms; while something moves it waits this long for a frame that draws nothing.
    private const ulong PatienceNanoseconds = 2_000_000_000;

    // Bitmaps and a software driver's textures come and go on the C heap, which keeps the pages between those still in
    // use: a few tens of MB once a few windows have been opened. Handing them back takes a millisecond or two.
    private const ulong HeapTrimSpacingNanoseconds = 5_000_000_000;

    private static bool canTrimHeap = OperatingSystem.IsLinux();

    private long allocatedAtTrim;
    private int collections;
    private ulong? dueSince;
    private bool drewSinceHeapTrim;
    private ulong heapTrimmedAt;

    public void AfterFrame(bool drew, ulong now)
    {
        drewSinceHeapTrim |= drew;
        if (dueSince is null && GC.CollectionCount(0) != collections)
        {
            collections = GC.CollectionCount(0);
            if (GC.GetTotalAllocatedBytes() - allocatedAtTrim > AllocatedBytes && GC.GetGCMemoryInfo() is var info
                && info.TotalCommittedBytes - info.HeapSizeBytes > SpareBytes)
                dueSince = now;
        }

        if (dueSince is { } since && (!drew || now - since >= PatienceNanoseconds))
        {
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            (allocatedAtTrim, collections, dueSince) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0), null);
            TrimHeap(now);
        }
        else if (!drew && drewSinceHeapTrim && now - heapTrimmedAt >= HeapTrimSpacingNanoseconds)
        {
            TrimHeap(now);
        }
    }

    private void TrimHeap(ulong now)
    {
        (drewSinceHeapTrim, heapTrimmedAt) = (false, now);
        if (!canTrimHeap) return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Only the GNU C library has it.
            canTrimHeap = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
