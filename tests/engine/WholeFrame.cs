using SkiaSharp;

namespace Zorvat.Tests.EngineLayer;

/// <summary>Judges a window's kept picture, drawn again only where it changed, against the frame drawn whole.</summary>
internal static class WholeFrame
{
    /// <summary>Fails, saying how many pixels differ and where, unless the kept picture shows what a whole frame shows.</summary>
    public static void AssertShownIn(SKBitmap kept, string? what = null)
    {
        using var whole = new SKBitmap(kept.Width, kept.Height);
        using (var canvas = new SKCanvas(whole))
            FrameRenderer.Draw(canvas, SKRect.Create(kept.Width, kept.Height));
        var (count, most, box) = (0, 0, SKRectI.Empty);
        for (var y = 0; y < kept.Height; y++)
        {
            for (var x = 0; x < kept.Width; x++)
            {
                var (a, b) = (whole.GetPixel(x, y), kept.GetPixel(x, y));
                var off = Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

                // A tint is filtered until it lasts and is then baked, which can round a channel the other way.
                if (off <= 3)
                    continue;
                (count, most) = (count + 1, Math.Max(most, off));
                var pixel = new SKRectI(x, y, x + 1, y + 1);
                box = box.IsEmpty ? pixel : SKRectI.Union(box, pixel);
            }
        }

        var of = what is null ? "" : $"{what}: ";
        if (count > 0)
            Assert.Fail($"{of}{count} pixels differ from a whole frame, within {box}, by up to {most} of 765");
    }
}
