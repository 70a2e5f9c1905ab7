using SkiaSharp;

namespace Zorvat.Tests.EngineLayer;

public sealed class KeptPictureTests : IDisposable
{
    private const int Width = 270;
    private const int Height = 480;

    private readonly TestRuntime run = new();
    private readonly UiKit ui = new();
    private readonly SKBitmap kept = new(Width, Height);
    private readonly SKCanvas canvas;

    public KeptPictureTests() => canvas = new SKCanvas(kept);

    public void Dispose()
    {
        canvas.Dispose();
        kept.Dispose();
        run.Dispose();
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("moved")]
    [InlineData("faded")]
    [InlineData("turned")]
    [InlineData("recoloured")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("its picture removed")]
    [InlineData("a word changed")]
    [InlineData("brought behind")]
    [InlineData("a child added")]
    public void AKeptPictureIsDrawnAgainOnlyWhereSomethingChangedAndShowsWhatAWholeFrameShows(string change)
    {
        var corner = new Painted();
        var piece = ui.Image("Art/Glyphs/plus", 120, 120).At(-200, 0);
        var words = ui.Text("Still", Theme.Label, 300).At(0, -500);
        var group = new CanvasGroup();
        var holder = ui.Layer(piece).Having(group);
        var still = ui.Box(100, 100).At(Anchor.TopRight, -60, -60).As(corner);
        ui.Canvas(0, ui.Fill(new Color(0.2f, 0.3f, 0.6f)).Filling(), still, holder, words).Object.Spawn();
        run.Step();
        Draw();
        var draws = corner.Draws;

        switch (change)
        {
            case "moved": piece.Frame.AnchoredPosition = new Vector2(200, 100); break;
            case "faded": group.Alpha = 0.3f; break;
            case "turned": piece.Object.Rotated(30); break;
            case "recoloured": piece.Color = new Color(1, 0.5f, 0); break;
            case "hidden": piece.Object.SetActive(false); break;
            case "destroyed": piece.Object.Destroy(); break;
            case "its picture removed": piece.Remove(); break;
            case "a word changed": words.Value = "Moved on"; break;
            case "brought behind": holder.SiblingIndex = 0; break;
            case "a child added": ui.Image("Art/Glyphs/plus", 60, 60).At(100, 300).Object.Spawn(holder); break;
        }

        run.Step();
        var parts = Draw();
        Settle();

        Assert.Equal(draws, corner.Draws);
        Assert.NotNull(parts);
        Assert.True(parts.Sum(part => (long)part.Width * part.Height) < Width * Height / 3, $"{change}: {string.Join(", ", parts)}");
        Assert.Equal(change == "nothing", parts.Count == 0);
        AssertShowsWholeFrame();
    }

    [Fact]
    public void AWholeFrameIsDrawnOnNewPixelsAndWhenOneIsAskedFor()
    {
        ui.Canvas(0, ui.Fill(new Color(0.2f, 0.3f, 0.6f)).Filling(), ui.Box(100, 100).As(new Painted())).Object.Spawn();
        run.Step();
        Draw();
        Assert.Empty(Draw()!);

        run.Runtime.NeedsRedraw = true;
        Assert.Null(Draw());
        Assert.Null(FrameRenderer.Draw(canvas, SKRect.Create(Width, Height), 1));
        Assert.Empty(FrameRenderer.Draw(canvas, SKRect.Create(Width, Height), 1)!);
    }

    [Theory]
    [InlineData("nothing", "blue")]
    [InlineData("red brought to the front", "red")]
    [InlineData("red's order raised", "red")]
    [InlineData("blue hidden", "red")]
    [InlineData("blue's canvas switched off", "red")]
    [InlineData("blue destroyed", "red")]
    [InlineData("green added", "green")]
    [InlineData("blue moved under red", "blue")]
    [InlineData("world: red raised", "red")]
    [InlineData("world: red's queue raised", "red")]
    [InlineData("world: blue hidden and shown again", "blue")]
    public void WhatIsInFrontFollowsEveryChangeOfTheOrderOfDrawing(string change, string front)
    {
        var colours = new Dictionary<string, Color> { ["red"] = new(1, 0, 0), ["blue"] = new(0, 0, 1), ["green"] = new(0, 1, 0) };
        var isWorld = change.StartsWith("world: ", StringComparison.Ordinal);
        Canvas Sheet(string colour) => isWorld
            ? ui.WorldCanvas(0, ui.Box(800, 800, ui.Fill(colours[colour])))
            : ui.Canvas(0, ui.Fill(colours[colour]).Filling());
        if (isWorld)
            ui.Camera(5).Object.Spawn();
        var red = Sheet("red");
        var blue = Sheet("blue");
        red.Object.Spawn();
        blue.Object.Spawn();
        run.Step();
        Draw();

        switch (change.Replace("world: ", "", StringComparison.Ordinal))
        {
            case "red brought to the front": red.Object.BringToFront(); break;
            case "red's order raised" or "red's queue raised": red.Order = 1; break;
            case "blue hidden": blue.Object.SetActive(false); break;
            case "blue's canvas switched off": blue.Enabled = false; break;
            case "blue destroyed": blue.Object.Destroy(); break;
            case "green added": Sheet("green").Object.Spawn(); break;
            case "blue moved under red": blue.Object.SetParent(red.Object); break;
            case "red raised": red.Object.LocalPosition = new Vector3(0, 1, 0); break;
            case "blue hidden and shown again":
                blue.Object.SetActive(false);
                run.Step();
                Draw();
                blue.Object.SetActive(true);
                break;
        }

        run.Step();
        Draw();
        Settle();

        var (colour, middle) = (colours[front], kept.GetPixel(Width / 2, Height / 2));
        Assert.Equal(new SKColor((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255)), middle);
        AssertShowsWholeFrame();
    }

    [Fact]
    public void ACoverFoundWhileOnlyPartsAreDrawnStillHidesWhatIsBehindIt()
    {
        var behind = new Painted();
        ui.Canvas(0, ui.Fill(new Color(1, 0, 0)).Filling(), ui.Box(100, 100).As(behind)).Object.Spawn();
        var piece = ui.Image("Art/Glyphs/plus", 120, 120);
        var cover = ui.Image("Art/Backgrounds/default", 0, 0).Filling().Tuned(image => image.IsOpaque = true);
        ui.Canvas(1, cover, piece).Object.Spawn();
        run.Step();
        Draw();
        Draw();
        var draws = behind.Draws;

        piece.Frame.AnchoredPosition = new Vector2(0, 300);
        run.Step();
        Draw();
        Assert.Equal(draws, behind.Draws);
        cover.Object.SetActive(false);
        run.Step();
        Draw();

        Assert.True(behind.Draws > draws);
        AssertShowsWholeFrame();
    }

    /// <summary>Draws as the window does while a picture borrowed near its size is made sharp.</summary>
    private void Settle()
    {
        for (var frame = 0; frame < 5 && run.Runtime.NeedsRedraw; frame++)
        {
            run.Step();
            Draw();
        }
    }

    private IReadOnlyList<SKRectI>? Draw() => FrameRenderer.Draw(canvas, SKRect.Create(Width, Height), kept.GetPixels());

    private void AssertShowsWholeFrame()
    {
        using var whole = new SKBitmap(Width, Height);
        using (var wholeCanvas = new SKCanvas(whole))
            FrameRenderer.Draw(wholeCanvas, SKRect.Create(Width, Height));
        // A tint is filtered until it lasts and is then baked, which can round a channel the other way.
        var differences = whole.Pixels.Zip(kept.Pixels).Count(pair => Math.Abs(pair.First.Red - pair.Second.Red)
            + Math.Abs(pair.First.Green - pair.Second.Green) + Math.Abs(pair.First.Blue - pair.Second.Blue) > 3);
        Assert.Equal(0, differences);
    }

    /// <summary>Fills its rectangle, and counts how often.</summary>
    private sealed class Painted : Graphic
    {
        public int Draws { get; private set; }

        protected override void Draw(Painter painter)
        {
            Draws++;
            painter.FillRect(Frame.Rect, new Color(0.9f, 0.9f, 0.2f));
        }
    }
}
