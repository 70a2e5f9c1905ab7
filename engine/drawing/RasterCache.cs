using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// Sprites as bitmaps. One that rests is rasterised at exactly its drawn size; one that is growing, shrinking or turning
/// borrows a bitmap that is near enough.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 32 << 20;
    private const int LargestSide = 4096;

    private readonly Dictionary<Sprite, List<SKSizeI>> sizes = [];
    private readonly ImageStore<(Sprite Sprite, SKSizeI Size)> images;

    public RasterCache() => images = new(BudgetBytes, key =>
    {
        if (sizes[key.Sprite].Remove(key.Size) && sizes[key.Sprite].Count == 0)
            sizes.Remove(key.Sprite);
    });

    /// <summary>Whether the last frame borrowed a bitmap, so that drawing it again would be sharper.</summary>
    public bool HasBorrowed => images.HasWishes;

    public void BeginFrame() => images.BeginFrame();

    /// <param name="gpu">The context of the canvas drawn on, if it has one: the bitmap then lives there, as a texture, alone.</param>
    public SKImage Get(Sprite sprite, SKSizeI size, bool wantsExact, GRContext? gpu)
    {
        size = new SKSizeI(Math.Clamp(size.Width, 1, LargestSide), Math.Clamp(size.Height, 1, LargestSide));
        if (images.Find((sprite, size)) is { } exact)
            return exact;
        if (!sizes.TryGetValue(sprite, out var known))
            sizes[sprite] = known = [];
        if (NearestSharp(known, size) is { } near && (wantsExact ? !images.IsSteady((sprite, size)) : near.Width <= 2 * Math.Max(size.Width, size.Height)))
            return images.Find((sprite, near))!;

        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Scale(size.Width / sprite.Source.Width, size.Height / sprite.Source.Height);
        surface.Canvas.DrawPicture(sprite.Picture, -sprite.Source.Left, -sprite.Source.Top);
        known.Add(size);
        return images.Add((sprite, size), OnCard(surface.Snapshot(), gpu));
    }

    public void Dispose() => images.Dispose();

    /// <summary>The bitmap as a texture of the graphics context, if there is one; the processor's copy is let go.</summary>
    private static SKImage OnCard(SKImage image, GRContext? gpu)
    {
        if (gpu is not { IsAbandoned: false } || image.ToTextureImage(gpu, false, false) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }

    private static SKSizeI? NearestSharp(List<SKSizeI> known, SKSizeI wanted)
    {
        SKSizeI? best = null;
        foreach (var size in known)
        {
            if (size.Width >= wanted.Width * 0.8f && size.Height >= wanted.Height * 0.8f && !(best?.Width <= size.Width))
                best = size;
        }

        return best;
    }
}
