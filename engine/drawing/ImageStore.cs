using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Bitmaps by key within a memory budget, which also knows which missing ones were asked for in the last frame.</summary>
internal sealed class ImageStore<TKey>(long budgetBytes, Action<TKey>? onDropped = null) : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private HashSet<TKey> wanted = [];
    private HashSet<TKey> wantedBefore = [];
    private long bytes;
    private int frame;

    public bool HasWishes => wanted.Count > 0;

    public void BeginFrame()
    {
        (wanted, wantedBefore) = (wantedBefore, wanted);
        wanted.Clear();
        if (bytes > budgetBytes)
            Trim();
        frame++;
    }

    public SKImage? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return null;
        entry.LastUsed = frame;
        return entry.Image;
    }

    /// <summary>Whether the bitmap was drawn in this frame or the last.</summary>
    public bool IsShowing(TKey key) => entries.TryGetValue(key, out var entry) && entry.LastUsed >= frame - 1;

    /// <summary>
    /// Whether the key was wished for in the last frame too, so that making its bitmap pays; if not, it is wished for now.
    /// </summary>
    public bool IsSteady(TKey key)
    {
        if (wantedBefore.Contains(key))
            return true;
        wanted.Add(key);
        return false;
    }

    /// <summary>Keeps the bitmap, which the store then owns.</summary>
    public SKImage Add(TKey key, SKImage image)
    {
        var entry = entries[key] = new Entry(image) { LastUsed = frame };
        bytes += entry.Bytes;
        return entry.Image;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
    }

    private void Trim()
    {
        var unused = entries.Where(pair => pair.Value.LastUsed < frame).OrderBy(pair => pair.Value.LastUsed).ToList();
        foreach (var (key, entry) in unused.TakeWhile(_ => bytes > budgetBytes * 3 / 4))
        {
            bytes -= entry.Bytes;
            entry.Image.Dispose();
            entries.Remove(key);
            onDropped?.Invoke(key);
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long Bytes => 4L * image.Width * image.Height;

        public int LastUsed { get; set; }
    }
}
