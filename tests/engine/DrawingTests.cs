/*
 * Draws whole frames in memory and checks what they show: covers that spare the drawing behind
 * them, turned pictures, pictures that claim to be opaque, pictures prepared ahead and broken
 * ones. A test spawns canvases, steps the runtime and calls Frame, which draws through
 * FrameRenderer and returns a PNG to be compared as bytes or decoded into pixels. Counted lies
 * behind other things and tells how often it was drawn. BrokenPictureTests uses the same Frame
 * over a resources folder of its own.
 */
using SkiaSharp;

namespace Zorvat.Tests.EngineLayer;

public sealed class DrawingTests : IDisposable
{
    private const int Width = 270;
    private const int Height = 480;

    private readonly TestRuntime run = new();
    private readonly UiKit ui = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Each row starts from a cover that hides everything and then spoils it in one way. IsOpaque
    /// stays true throughout the change, so the renderer has to notice the gap from the alpha,
    /// place, size, clip, corners, fill, tint or activity.
    /// </summary>
    [Theory]
    [InlineData("faded")]
    [InlineData("moved aside")]
    [InlineData("shrunk")]
    [InlineData("clipped")]
    [InlineData("round corners")]
    [InlineData("half filled")]
    [InlineData("see-through")]
    [InlineData("hidden")]
    public void AScreenFillingCoverHidesWhatIsBehindItOnlyWhileItHidesAll(string change)
    {
        var behind = new Counted();
        // The red fill is what must show through once the cover no longer hides all, and the
        // counter in the same canvas tells whether that canvas was drawn.
        ui.Canvas(0, ui.Fill(new Color(1, 0, 0)).Filling(), ui.Layer().As(behind)).Object.Spawn();
        var cover = ui.Image("Art/Backgrounds/default", 0, 0).Filling().Tuned(image => image.IsOpaque = true);
        var mask = new Mask();
        var layer = ui.Layer(cover).Having(mask);
        var front = ui.Canvas(1, layer);
        front.Object.Spawn();
        run.Step();

        var covered = Frame();
        // Counted after the first frame, so it does not matter whether that one drew what lies
        // behind; only the next frame must leave it out.
        var draws = behind.Draws;
        Assert.Equal(covered, Frame());
        Assert.Equal(draws, behind.Draws);
        // Without the flag the canvas behind is drawn again, yet the bytes stay the same, which
        // proves that leaving it out changes nothing visible.
        cover.IsOpaque = false;
        Assert.Equal(covered, Frame());
        Assert.True(behind.Draws > draws);
        cover.IsOpaque = true;
        Assert.Equal(covered, Frame());

        switch (change)
        {
            case "faded": front.Object.Add(new CanvasGroup { Alpha = 0.5f }); break;
            case "moved aside": cover.Frame.AnchoredPosition = new Vector2(Screen.Width / 2f, 0); break;
            case "shrunk": cover.Object.Scaled(0.5f); break;
            case "clipped": layer.SizeDelta = -Screen.Size / 2; break;
            case "round corners": mask.CornerRadius = 200; break;
            case "half filled": cover.FillAmount = 0.5f; break;
            case "see-through": cover.Color = Color.White.WithAlpha(0.5f); break;
            case "hidden": cover.Object.SetActive(false); break;
        }

        run.Step();
        using var frame = SKBitmap.Decode(Frame());
        // A faded or see-through cover mixes its own colours with the red, so the test asks for a
        // pixel that is clearly reddish and not for pure red.
        Assert.Contains(frame.Pixels, pixel => pixel.Red > 100 && pixel.Red > pixel.Blue + 60);
    }

    [Theory]
    [InlineData("Art/Roulette/sectors", 1f)]
    [InlineData("Art/Roulette/sectors", 0.5f)]
    [InlineData("Art/Effects/rays", 1f)]
    [InlineData("Art/Effects/rays", 0.45f)]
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
        // The first turned frame, and the second: a look that lasts may be drawn from bitmaps made for it.
        foreach (var frame in new[] { "first", "second" })
        {
            using var turned = SKBitmap.Decode(Frame());

            // A quarter turn moves each pixel onto another, so the two frames compare pixel for pixel.
            var (left, top, differences) = ((Width - side) / 2, (Height - side) / 2, new List<int>());
            for (var y = 0; y < side; y++)
            {
                for (var x = 0; x < side; x++)
                {
                    // The pixel at (x, y) of the turned square is compared with (199 - y, x) of
                    // the upright one. So the top left corner is held against the former top right
                    // one, which makes 90 degrees a counter-clockwise turn.
                    var (a, b) = (turned.GetPixel(left + x, top + y), upright.GetPixel(left + side - 1 - y, top + x));
                    differences.Add(Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue));
                }
            }

            // Smoothed edges may differ a little, so the frames need not be equal: the difference
            // summed over three channels must average below 2, and fewer than 4 * 200 = 800 of the
            // 40,000 pixels may differ by more than 60.
            Assert.True(differences.Average() < 2, $"{frame}: {differences.Average()}");
            var far = differences.Count(difference => difference > 60);
            Assert.True(far < side * 4, $"{frame}: {far}");
        }
    }

    /// <summary>
    /// The hole is null for a picture that is not round, 0 for a round one without a hole, and
    /// otherwise a share such as 0.58 for the ring.
    /// </summary>
    [Theory]
    [InlineData("Art/Roulette/sectors", true, null, false)]
    [InlineData("Art/Effects/ring", false, 0.58f, false)]
    [InlineData("Art/Effects/rays", false, 0f, false)]
    [InlineData("Art/logo", false, null, false)]
    [InlineData("Art/Backgrounds/aurora", false, null, true)]
    public void APictureSaysWhetherItIsFlatRoundOrOpaque(string path, bool isFlat, float? hole, bool isOpaque)
    {
        var sprite = Sprite.Load(path);

        Assert.Equal((isFlat, hole, isOpaque), (sprite.IsFlat, sprite.RoundHole, sprite.IsOpaque));
    }

    /// <summary>
    /// What lies behind an opaque image may be left out of the frame, so a picture that makes this
    /// claim and has a clear pixel would leave a hole there.
    /// </summary>
    [Fact]
    public void EveryPictureThatSaysItIsOpaquePaintsEveryPixelOfItsBox()
    {
        var art = Path.Combine(TestRuntime.ShippedResources, "Art");
        // Turns each file into the form that Sprite.Load takes: relative to the resources, without
        // extension and with forward slashes on every system.
        var opaque = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(TestRuntime.ShippedResources, file), null).Replace('\\', '/'))
            .Where(path => Sprite.Load(path).IsOpaque)
            .ToList();

        // Without this the loop could run over an empty list and the test would pass having
        // checked nothing.
        Assert.Contains("Art/Backgrounds/default", opaque);
        foreach (var path in opaque)
        {
            using var svg = new Svg.Skia.SKSvg();
            using var picture = svg.Load(Path.Combine(TestRuntime.ShippedResources, path + ".svg"))!;
            var box = picture.CullRect;
            using var bitmap = new SKBitmap((int)(box.Width / 8), (int)(box.Height / 8));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                // The cast above drops fractions, so a box 100 wide gives a bitmap of 12. Scaling
                // by 12/100 instead of 1/8 keeps the edge of the picture on the edge of the
                // bitmap.
                canvas.Scale(bitmap.Width / box.Width, bitmap.Height / box.Height);
                canvas.DrawPicture(picture);
            }

            var clear = bitmap.Pixels.Count(pixel => pixel.Alpha < 255);
            Assert.True(clear == 0, $"{path}: {clear} of {bitmap.Width * bitmap.Height} pixels are not opaque");
        }
    }

    [Fact]
    public void LargePicturesShownForTheFirstTimeAreInTheFirstFrame()
    {
        ui.Canvas(0, ui.Image("Art/Backgrounds/sunset", 0, 0).Filling(), ui.Picture("Art/Effects/rays", 1200)).Object.Spawn();
        run.Step();

        var first = Frame();
        using var picture = SKBitmap.Decode(first);
        var night = Theme.Night;
        // Channels run from 0 to 1, and adding a half before the cast rounds to the nearest byte:
        // 0.5 gives 127.5 + 0.5 = 128.
        var nightPixel = new SKColor((byte)(night.R * 255 + 0.5f), (byte)(night.G * 255 + 0.5f), (byte)(night.B * 255 + 0.5f));
        // Night is the colour of an empty frame, so finding it in the middle would mean that the
        // pictures are missing.
        Assert.NotEqual(nightPixel, picture.GetPixel(Width / 2, Height / 2));
        // An equal second frame shows that nothing arrived late or was first drawn in a rougher
        // form.
        Assert.Equal(first, Frame());
    }

    [Theory]
    [InlineData("not")]
    [InlineData("and made")]
    [InlineData("and still being made")]
    public void APicturePreparedAheadIsAtHandInTheFrameThatFirstShowsIt(string prepared)
    {
        const string Path = "Art/Backgrounds/forest";
        var counted = new Counted();
        ui.Canvas(0, ui.Layer().As(counted)).Object.Spawn();
        run.Step();
        Frame();
        if (prepared != "not")
        {
            // Prepared at the size of the screen because the image below fills it.
            var made = FrameRenderer.Prepare(Path, Screen.Size);
            if (prepared == "and made")
                Assert.True(SpinWait.SpinUntil(() => made.IsCompleted, TimeSpan.FromSeconds(10)));
        }

        // Not a cover, so that what lies behind it shows how often the frame is drawn.
        ui.Canvas(1, ui.Image(Path, 0, 0).Filling().Tuned(image => image.IsOpaque = false)).Object.Spawn();
        run.Step();
        // Taken after the step, so only the drawing inside one Frame call counts: once when the
        // picture is at hand, twice when it was not prepared and the frame has to be drawn over.
        var before = counted.Draws;
        var shown = Frame();
        // One still being made may be finished by then, or else it is waited for with those put off.
        if (prepared != "and still being made")
            Assert.Equal(prepared == "not" ? 2 : 1, counted.Draws - before);
        Assert.Equal(Alone(Path), shown);
    }

    /// <summary>A picture rasterised to fill the frame on its own, as the frame shows it.</summary>
    private static byte[] Alone(string path)
    {
        using var svg = new Svg.Skia.SKSvg();
        var picture = svg.Load(Resources.FileOf(path, ".svg"))!;
        // The picture is drawn onto a clear surface first and then laid over the night colour.
        // Drawing it straight onto that colour could round blended pixels differently, and the
        // result is compared byte for byte.
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // Each axis has its own scale, so the picture fills the frame whatever its proportions.
        surface.Canvas.Scale(Width / picture.CullRect.Width, Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        var night = Theme.Night;
        canvas.Clear(new SKColor((byte)(night.R * 255 + 0.5f), (byte)(night.G * 255 + 0.5f), (byte)(night.B * 255 + 0.5f)));
        using var image = surface.Snapshot();
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        using var frame = SKImage.FromBitmap(bitmap);
        return frame.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// Draws the present state into a 270 by 480 bitmap without stepping the runtime, so a change
    /// that needs a step must be followed by one before the call. PNG loses nothing, so equal bytes
    /// mean equal pixels.
    /// </summary>
    internal static byte[] Frame()
    {
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        FrameRenderer.Draw(canvas, SKRect.Create(Width, Height));
        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    internal sealed class Counted : Graphic
    {
        public int Draws { get; private set; }

        /// <summary>
        /// Only counts and paints nothing, so its presence does not alter the frames that are
        /// compared.
        /// </summary>
        protected override void Draw(Painter painter) => Draws++;
    }
}

/// <summary>
/// Runs over a temporary resources folder that holds two faulty pictures, one that cannot be parsed
/// and one with a bad attribute.
/// </summary>
public sealed class BrokenPictureTests : IDisposable
{
    private const string Root = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 512 512\" width=\"512\" height=\"512\"";

    private readonly TempFolder resources = new();
    private readonly TestRuntime run;

    public BrokenPictureTests()
    {
        Directory.CreateDirectory(resources.File("Art"));
        // The circle tag is never closed, so this is not well-formed XML.
        File.WriteAllText(resources.File("Art/broken.svg"), Root + "><circle cx=\"256\" cy=\"256\" r=\"256\"</svg>");
        // Well-formed apart from the meaning of data-round, so a refusal can come only from that
        // value.
        File.WriteAllText(
            resources.File("Art/badly_round.svg"), Root + " data-round=\"NaN\"><circle cx=\"256\" cy=\"256\" r=\"256\"/></svg>");
        // Started after the files are written, so they are there whenever the runtime first looks
        // into the folder.
        run = new TestRuntime(options => options with { ResourcesFolder = resources.Path });
    }

    public void Dispose()
    {
        // The runtime ends first because it reads from the folder that goes after it.
        run.Dispose();
        resources.Dispose();
    }

    [Fact]
    public void ALargePictureThatCannotBeReadIsReportedAndTheFrameGoesOn()
    {
        new UiKit().Canvas(0, new UiKit().Image("Art/broken", 0, 0).Filling()).Object.Spawn();
        run.Step();

        // Drawn twice, since neither the frame that meets the broken picture nor the one after it
        // may throw.
        DrawingTests.Frame();
        DrawingTests.Frame();

        Assert.Contains(run.TakeErrors(), error => error.Message.Contains("Art/broken"));
    }

    /// <summary>
    /// The message must contain the picture's name, so that whoever reads the error can find the
    /// file.
    /// </summary>
    [Fact]
    public void ARoundnessThatIsNoShareIsRefused() =>
        Assert.Contains("badly_round", Assert.Throws<ResourceException>(() => Sprite.Load("Art/badly_round")).Message);
}
