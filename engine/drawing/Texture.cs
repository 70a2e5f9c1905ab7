/*
 * Wraps one immutable SKImage and puts a new one in its place when the size changes. The sizing
 * constructor and Resize both go through Render, which draws on a temporary surface and keeps only
 * its snapshot, while ToSprite records a drawing of the image instead. The texture owns its image,
 * and Dispose releases it.
 */
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>A picture made of pixels while the game runs, such as a screenshot.</summary>
public sealed class Texture : IDisposable
{
    private SKImage image;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height) => image = Render(width, height, canvas => canvas.Clear());

    internal Texture(SKImage image) => this.image = image;

    public int Width => image.Width;

    public int Height => image.Height;

    public void Resize(int width, int height)
    {
        // The old image has to live until Render has drawn from it, so it is released only on
        // leaving the method.
        using var original = image;
        var trilinear = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        image = Render(width, height, canvas => canvas.DrawImage(original, SKRect.Create(width, height), trilinear));
    }

    public byte[] EncodePng()
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A sprite of the present pixels, which outlives the texture.</summary>
    public Sprite ToSprite()
    {
        using var recorder = new SKPictureRecorder();
        var area = SKRect.Create(Width, Height);
        recorder.BeginRecording(area).DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return Sprite.Of(recorder.EndRecording(), area);
    }

    public void Dispose() => image.Dispose();

    internal static SKImage Render(int width, int height, Action<SKCanvas> draw)
    {
        // A snapshot stays valid after its surface is disposed, so the returned image is all that
        // the caller has to release.
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
