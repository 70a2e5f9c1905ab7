using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// Turned pictures filled from their shapes into a bitmap as they lie on the screen, to the fraction of a pixel, and
/// copied while they lie so. A picture is filled again only when it turns or moves by a fraction of a pixel, so that what
/// changes around it does not have its shapes filled again; and a part of it, copied, comes out as the whole does, where
/// a clip cutting through its smoothed edges would not.
/// </summary>
internal sealed class LaidPictures : IDisposable
{
    // Unseen for this many frames, a picture's bitmap is let go.
    private const int KeptFrames = 120;

    private readonly Dictionary<Key, Laid> laid = [];
    private readonly SKPaint paint = new();
    private int frame;

    public void BeginFrame()
    {
        frame++;
        foreach (var (key, picture) in laid)
        {
            if (picture.LastUsed >= frame - KeptFrames)
                continue;
            picture.Dispose();
            laid.Remove(key);
        }
    }

    /// <param name="matrix">From the picture's own space to pixels.</param>
    /// <param name="bounds">The pixels that it paints, laid with the fraction of <paramref name="matrix"/> alone.</param>
    /// <param name="fill">Fills the picture on a canvas, laid with the matrix it is given.</param>
    /// <returns>Whether it was drawn so; a picture too large for a bitmap is not.</returns>
    public bool Draw(SKCanvas canvas, Key key, Matrix3x2 matrix, Func<Matrix3x2, SKRect> bounds, Action<SKCanvas, Matrix3x2> fill,
        float alpha, long largestPixels)
    {
        var whole = new Vector2(MathF.Floor(matrix.M31), MathF.Floor(matrix.M32));
        var fraction = matrix with { M31 = matrix.M31 - whole.X, M32 = matrix.M32 - whole.Y };
        if (!laid.TryGetValue(key, out var picture) || picture.Fraction != fraction)
        {
            // Smoothed edges reach a pixel past the shapes.
            var box = bounds(fraction);
            var (left, top) = ((int)MathF.Floor(box.Left) - 1, (int)MathF.Floor(box.Top) - 1);
            var size = new SKSizeI((int)MathF.Ceiling(box.Right) + 1 - left, (int)MathF.Ceiling(box.Bottom) + 1 - top);
            if ((long)size.Width * size.Height > largestPixels || size.Width <= 0 || size.Height <= 0)
                return false;
            if (picture is null || picture.Size != size)
            {
                picture?.Dispose();
                laid[key] = picture = new Laid(SKSurface.Create(new SKImageInfo(size.Width, size.Height)));
            }

            picture.Lay(fraction, (left, top), fill);
        }

        picture.LastUsed = frame;
        paint.Color = SKColors.White.WithAlpha((byte)(alpha * 255 + 0.5f));
        canvas.ResetMatrix();
        canvas.DrawImage(picture.Image, whole.X + picture.Corner.X, whole.Y + picture.Corner.Y, SKSamplingOptions.Default, paint);
        return true;
    }

    public void Dispose()
    {
        foreach (var picture in laid.Values)
            picture.Dispose();
        laid.Clear();
        paint.Dispose();
    }

    /// <summary>A picture of one size and look, laid anew wherever it next lies.</summary>
    internal readonly record struct Key(Sprite Sprite, Vector2 Size, Tint Tint);

    private sealed class Laid(SKSurface surface) : IDisposable
    {
        public SKSizeI Size { get; } = new(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);

        public Matrix3x2 Fraction { get; private set; } = new(float.NaN, 0, 0, 0, 0, 0);

        public (int X, int Y) Corner { get; private set; }

        public SKImage Image { get; private set; } = surface.Snapshot();

        public int LastUsed { get; set; }

        public void Lay(Matrix3x2 fraction, (int X, int Y) corner, Action<SKCanvas, Matrix3x2> fill)
        {
            // Let go of the last picture first, so that the surface is drawn on without a copy.
            Image.Dispose();
            var canvas = surface.Canvas;
            canvas.ResetMatrix();
            canvas.Clear(SKColors.Transparent);
            fill(canvas, fraction with { M31 = fraction.M31 - corner.X, M32 = fraction.M32 - corner.Y });
            canvas.ResetMatrix();
            (Fraction, Corner, Image) = (fraction, corner, surface.Snapshot());
        }

        public void Dispose()
        {
            Image.Dispose();
            surface.Dispose();
        }
    }
}
