using SkiaSharp;

namespace Zorvat.Tests.EngineLayer;

public sealed class DrawingTests : IDisposable
{
    private const int Width = 270;
    private const int Height = 480;

    private readonly TestRuntime run = new();
    private readonly UiKit ui = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("faded")]
    [InlineData("moved aside")]
    [InlineData("shrunk")]
    [InlineData("clipped")]
    [InlineData("hidden")]
    public void AScreenFillingCoverHidesWhatIsBehindItOnlyWhileItHidesAll(string change)
    {
        ui.Canvas(0, ui.Fill(new Color(1, 0, 0)).Filling()).Object.Spawn();
        var cover = ui.Image("Art/Backgrounds/default", 0, 0).Filling().Tuned(image => image.IsOpaque = true);
        var layer = ui.Layer(cover).Having(new Mask());
        var front = ui.Canvas(1, layer);
        front.Object.Spawn();
        run.Step();
        var covered = Frame();
        cover.IsOpaque = false;
        Assert.Equal(covered, Frame());
        cover.IsOpaque = true;
        Assert.Equal(covered, Frame());

        switch (change)
        {
            case "faded": front.Object.Add(new CanvasGroup { Alpha = 0.5f }); break;
            case "moved aside": cover.Frame.AnchoredPosition = new Vector2(Screen.Width / 2f, 0); break;
            case "shrunk": cover.Object.Scaled(0.5f); break;
            case "clipped": layer.SizeDelta = -Screen.Size / 2; break;
            case "hidden": cover.Object.SetActive(false); break;
        }

        run.Step();
        using var frame = SKBitmap.Decode(Frame());
        Assert.True(frame.GetPixel(10, Height / 2).Red > 100, change);
    }

    [Theory]
    [InlineData("Art/Roulette/sectors", 1f)]
    [InlineData("Art/Roulette/sectors", 0.5f)]
    [InlineData("Art/Effects/rays", 1f)]
    [InlineData("Art/Effects/ring", 0.5f)]
    public void AFlatOrRoundPictureTurnedLooksLikeItsBitmapTurned(string path, float alpha)
    {
        const int side = 200;
        var wheel = ui.Picture(path, 2 * side).Tinted(Color.White.WithAlpha(alpha));
        ui.Canvas(0, wheel).Object.Spawn();
        run.Step();
        using var upright = SKBitmap.Decode(Frame());
        wheel.Object.Rotated(90);
        run.Step();
        using var turned = SKBitmap.Decode(Frame());

        // A quarter turn moves each pixel to another exactly, so the bitmap needs no filtering to be compared.
        var (left, top, differences) = ((Width - side) / 2, (Height - side) / 2, new List<int>());
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var (a, b) = (turned.GetPixel(left + x, top + y), upright.GetPixel(left + side - 1 - y, top + x));
                differences.Add(Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue));
            }
        }

        Assert.True(differences.Average() < 2, $"{differences.Average()}");
        Assert.True(differences.Count(difference => difference > 60) < side * 4, $"{differences.Count(difference => difference > 60)}");
    }

    [Fact]
    public void LargePicturesShownForTheFirstTimeAreInTheFirstFrame()
    {
        ui.Canvas(0, ui.Image("Art/Backgrounds/sunset", 0, 0).Filling(), ui.Picture("Art/Effects/rays", 1200)).Object.Spawn();
        run.Step();

        var first = Frame();
        using var picture = SKBitmap.Decode(first);
        var night = Theme.Night;
        Assert.NotEqual(new SKColor((byte)(night.R * 255 + 0.5f), (byte)(night.G * 255 + 0.5f), (byte)(night.B * 255 + 0.5f)), picture.GetPixel(Width / 2, Height / 2));
        Assert.Equal(first, Frame());
    }

    private static byte[] Frame()
    {
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        FrameRenderer.Draw(canvas, SKRect.Create(Width, Height));
        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
