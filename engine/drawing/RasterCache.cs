using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// Sprites as bitmaps. One that rests is rasterised at exactly its drawn size; one that is growing, shrinking or turning
/// borrows a bitmap that is near enough. A large one that comes into view can be put off, so that all of a frame's
/// are rasterised together on every core. One that is soon to come into view can be prepared on a spare core beforehand.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 32 << 20;
    private const int LargestSide = 4096;
    private const int LargestPromptPixels = 256 * 256;

    private readonly Dictionary<Sprite, List<SKSizeI>> sizes = [];
    private readonly ImageStore<(Sprite Sprite, SKSizeI Size)> images;
    private readonly List<(Sprite Sprite, SKSizeI Size)> putOff = [];
    private readonly Dictionary<(Sprite Sprite, SKSizeI Size), Task<SKImage>> preparing = [];
    private bool isPuttingOff;

    public RasterCache() => images = new(BudgetBytes, key =>
    {
        if (sizes[key.Sprite].Remove(key.Size) && sizes[key.Sprite].Count == 0)
            sizes.Remove(key.Sprite);
    });

    /// <summary>Whether the last frame borrowed a bitmap, so that drawing it again would be sharper.</summary>
    public bool HasBorrowed => images.HasWishes;

    /// <summary>Whether a bitmap has been put off in this frame, which will then be drawn again.</summary>
    public bool HasPutOff => putOff.Count > 0;

    /// <summary>Begins a frame, in which large bitmaps that come into view are left for <see cref="RasterisePutOff"/>.</summary>
    public void BeginFrame(GRContext? gpu)
    {
        images.BeginFrame();
        isPuttingOff = true;
        if (preparing.Count > 0)
        {
            foreach (var key in preparing.Where(pair => pair.Value.IsCompleted).Select(pair => pair.Key).ToList())
                TakePrepared(key, gpu);
        }
    }

    /// <summary>Starts rasterising a bitmap on a spare core, which a frame then finds at hand.</summary>
    /// <returns>What ends when it is made, or has failed.</returns>
    public Task Prepare(Sprite sprite, SKSizeI size)
    {
        size = Clamp(size);
        if (images.Find((sprite, size)) is not null)
            return Task.CompletedTask;
        if (!preparing.TryGetValue((sprite, size), out var task))
            preparing[(sprite, size)] = task = Background.Prepare(() => Rasterise(sprite, size));
        return task;
    }

    /// <param name="gpu">The context of the canvas drawn on, if it has one: the bitmap then lives there, as a texture, alone.</param>
    /// <param name="mayPutOff">Whether the caller can do without the bitmap in this drawing of the frame.</param>
    /// <returns>None if it was put off.</returns>
    public SKImage? Get(Sprite sprite, SKSizeI size, bool wantsExact, GRContext? gpu, bool mayPutOff = true)
    {
        size = Clamp(size);
        if (images.Find((sprite, size)) is { } exact)
            return exact;
        if (preparing.TryGetValue((sprite, size), out var task))
        {
            // One still being made is waited for together with those put off.
            if (!task.IsCompleted && mayPutOff && isPuttingOff)
                return PutOff(sprite, size);
            if (TakePrepared((sprite, size), gpu) is { } prepared)
                return prepared;
        }

        if (!sizes.TryGetValue(sprite, out var known))
            sizes[sprite] = known = [];
        if (NearestSharp(known, size) is { } near
            && (wantsExact ? !images.IsSteady((sprite, size)) : near.Width <= 2 * Math.Max(size.Width, size.Height)))
            return images.Find((sprite, near))!;

        // Only a picture that comes into view is put off: one that grows is rasterised again every few frames, and it
        // would cost each of them a second drawing.
        if (mayPutOff && isPuttingOff && size.Width * size.Height > LargestPromptPixels && !IsShowing(sprite, known))
            return PutOff(sprite, size);

        return Keep(sprite, size, Rasterise(sprite, size), gpu);
    }

    /// <summary>Rasterises the bitmaps put off in this frame side by side, and from now on puts off none until the next.</summary>
    /// <returns>Whether there were any, so that the frame must be drawn again.</returns>
    public bool RasterisePutOff(GRContext? gpu)
    {
        isPuttingOff = false;
        if (putOff.Count == 0)
            return false;

        try
        {
            var made = new SKImage?[putOff.Count];
            var prepared = putOff.Select(key => preparing.Remove(key, out var task) ? task : null).ToArray();
            Parallel.For(0, putOff.Count, i =>
            {
                // A picture that fails here fails again when the frame is drawn again, and is reported with what drew it.
                try
                {
                    made[i] = prepared[i]?.GetAwaiter().GetResult() ?? Rasterise(putOff[i].Sprite, putOff[i].Size);
                }
                catch (Exception)
                {
                }
            });
            for (var i = 0; i < made.Length; i++)
            {
                if (made[i] is { } image)
                    Keep(putOff[i].Sprite, putOff[i].Size, image, gpu);
            }
        }
        finally
        {
            putOff.Clear();
        }

        return true;
    }

    public void Dispose()
    {
        images.Dispose();
        foreach (var task in preparing.Values)
            task.ContinueWith(made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        preparing.Clear();
    }

    private static SKSizeI Clamp(SKSizeI size) => new(Math.Clamp(size.Width, 1, LargestSide), Math.Clamp(size.Height, 1, LargestSide));

    private static SKImage Rasterise(Sprite sprite, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Scale(size.Width / sprite.Source.Width, size.Height / sprite.Source.Height);
        surface.Canvas.DrawPicture(sprite.Picture, -sprite.Source.Left, -sprite.Source.Top);
        return surface.Snapshot();
    }

    /// <summary>The prepared bitmap, waited for if it is not made yet; none if it was not prepared, or failed.</summary>
    private SKImage? TakePrepared((Sprite Sprite, SKSizeI Size) key, GRContext? gpu)
    {
        if (!preparing.Remove(key, out var task))
            return null;

        try
        {
            task.Wait();
        }
        catch (AggregateException)
        {
            // It fails again where it is drawn, and is reported with what drew it.
            return null;
        }

        return Keep(key.Sprite, key.Size, task.Result, gpu);
    }

    private SKImage Keep(Sprite sprite, SKSizeI size, SKImage image, GRContext? gpu)
    {
        if (!sizes.TryGetValue(sprite, out var known))
            sizes[sprite] = known = [];
        known.Add(size);
        return images.Add((sprite, size), OnCard(image, gpu));
    }

    /// <summary>The bitmap as a texture of the graphics context, if there is one; the processor's copy is let go.</summary>
    private static SKImage OnCard(SKImage image, GRContext? gpu)
    {
        if (gpu is not { IsAbandoned: false } || image.ToTextureImage(gpu, false, false) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }

    private SKImage? PutOff(Sprite sprite, SKSizeI size)
    {
        if (!putOff.Contains((sprite, size)))
            putOff.Add((sprite, size));
        return null;
    }

    private bool IsShowing(Sprite sprite, List<SKSizeI> known)
    {
        foreach (var size in known)
        {
            if (images.IsShowing((sprite, size)))
                return true;
        }

        return false;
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
