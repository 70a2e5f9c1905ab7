using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// Sprites as bitmaps. One that rests is rasterised at exactly its drawn size; one that is growing, shrinking or turning
/// borrows a bitmap that is near enough.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 48 << 20;
    private const int LargestSide = 4096;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];
    private HashSet<(Sprite, SKSizeI)> wanted = [];
    private HashSet<(Sprite, SKSizeI)> wantedBefore = [];
    private long bytes;
    private int frame;

    /// <summary>Whether the last frame borrowed a bitmap, so that drawing it again would be sharper.</summary>
    public bool HasBorrowed => wanted.Count > 0;

    public void BeginFrame()
    {
        (wanted, wantedBefore) = (wantedBefore, wanted);
        wanted.Clear();
        if (bytes > BudgetBytes)
            Trim();
        frame++;
    }

    public SKImage Get(Sprite sprite, SKSizeI size, bool wantsExact)
    {
        size = new SKSizeI(Math.Clamp(size.Width, 1, LargestSide), Math.Clamp(size.Height, 1, LargestSide));
        if (!rasters.TryGetValue(sprite, out var known))
            rasters[sprite] = known = [];

        Raster? best = null;
        foreach (var raster in known)
        {
            if (raster.Size == size)
                return Use(raster);
            var isSharpEnough = raster.Size.Width >= size.Width * 0.8f && raster.Size.Height >= size.Height * 0.8f;
            if (isSharpEnough && (best is null || raster.Size.Width < best.Size.Width))
                best = raster;
        }

        if (best is not null && !wantsExact && best.Size.Width <= Math.Max(size.Width, size.Height) * 2)
            return Use(best);
        if (best is not null && wantsExact && !wantedBefore.Contains((sprite, size)))
        {
            wanted.Add((sprite, size));
            return Use(best);
        }

        var created = new Raster(size, Rasterise(sprite, size));
        known.Add(created);
        bytes += created.Bytes;
        return Use(created);
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values.SelectMany(known => known))
            raster.Image.Dispose();
        rasters.Clear();
    }

    private SKImage Use(Raster raster)
    {
        raster.LastUsed = frame;
        return raster.Image;
    }

    private void Trim()
    {
        var unused = rasters.SelectMany(pair => pair.Value.Select(raster => (Sprite: pair.Key, Raster: raster)))
            .Where(entry => entry.Raster.LastUsed < frame)
            .OrderBy(entry => entry.Raster.LastUsed)
            .ToList();
        foreach (var (sprite, raster) in unused.TakeWhile(_ => bytes > BudgetBytes * 3 / 4))
        {
            bytes -= raster.Bytes;
            raster.Image.Dispose();
            if (rasters[sprite].Remove(raster) && rasters[sprite].Count == 0)
                rasters.Remove(sprite);
        }
    }

    private static SKImage Rasterise(Sprite sprite, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Scale(size.Width / sprite.Source.Width, size.Height / sprite.Source.Height);
        surface.Canvas.DrawPicture(sprite.Picture, -sprite.Source.Left, -sprite.Source.Top);
        return surface.Snapshot();
    }

    private sealed record Raster(SKSizeI Size, SKImage Image)
    {
        public int LastUsed { get; set; }

        public long Bytes => 4L * Size.Width * Size.Height;
    }
}
