namespace Zorvat.Desktop;

/// <summary>Hands the collector's spare memory back to the system once a burst of allocation, such as the start-up or building a level, is over.</summary>
internal sealed class MemoryTrim
{
    // A frame on which nothing moves allocates nothing, so only start-up, loading and the like get this far.
    private const long AllocatedBytes = 48 << 20;

    // The collector keeps the regions it freed, and after the start-up that is about 50 MB that the game never uses again.
    private const long SpareBytes = 24 << 20;

    // A compacting collection takes 10 to 50 ms; while something moves it waits this long for a frame that draws nothing.
    private const ulong PatienceNanoseconds = 2_000_000_000;

    private long allocatedAtTrim;
    private int collections;
    private ulong? dueSince;

    public void AfterFrame(bool drew, ulong now)
    {
        if (dueSince is null && GC.CollectionCount(0) != collections)
        {
            collections = GC.CollectionCount(0);
            if (GC.GetTotalAllocatedBytes() - allocatedAtTrim > AllocatedBytes && GC.GetGCMemoryInfo() is var info
                && info.TotalCommittedBytes - info.HeapSizeBytes > SpareBytes)
                dueSince = now;
        }

        if (dueSince is not { } since || (drew && now - since < PatienceNanoseconds)) return;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        (allocatedAtTrim, collections, dueSince) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0), null);
    }
}
