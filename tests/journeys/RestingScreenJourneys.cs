using SkiaSharp;
using static Zorvat.Tools.GameSetup;

namespace Zorvat.Tests.Journeys;

public sealed class RestingScreenJourneys
{
    private const int Width = 270;
    private const int Height = 480;

    [Theory]
    [InlineData("home", 0.25)]
    [InlineData("gallery", 0.25)]
    [InlineData("wheel", 0.6)]
    [InlineData("themes", 0.9)]
    public void AWaitingScreenDrawsOnlyWhatMovesAndItsKeptPictureIsNeverStale(string screen, double mostShare)
    {
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(30),
            Settings = [("StoredChipsCount", 3), (JigsawGalleryTutorial.ShownKey, true)],
            Overrides = screen == "wheel" ? [TestData.Patch("roulette_main_configs", "{}")] : [],
        });
        using var kept = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(kept);
        var drawn = new List<IReadOnlyList<SKRectI>?>();
        game.RunFrame = () =>
        {
            game.Runtime.Step(TestRuntime.FrameSeconds);
            if (game.Runtime.NeedsRedraw) drawn.Add(FrameRenderer.Draw(canvas, SKRect.Create(Width, Height), kept.GetPixels()));
        };
        if (screen == "wheel") game.Window<RouletteWindow>();
        else game.GoHome();
        if (screen is "gallery" or "themes") game.ChooseAtHome(screen);
        game.Advance(4);

        drawn.Clear();
        game.Advance(3);

        // Its animations go on: every frame draws something, and none draws the whole picture.
        Assert.Equal(180, drawn.Count(parts => parts is { Count: > 0 }));
        var share = drawn.Average(parts => parts!.Sum(part => (double)part.Width * part.Height)) / (Width * Height);
        Assert.True(share < mostShare, $"{share:P0} of the picture drawn in each frame");
        using var whole = new SKBitmap(Width, Height);
        using (var wholeCanvas = new SKCanvas(whole))
            FrameRenderer.Draw(wholeCanvas, SKRect.Create(Width, Height));
        var stale = whole.Pixels.Zip(kept.Pixels).Count(pair => Math.Abs(pair.First.Red - pair.Second.Red)
            + Math.Abs(pair.First.Green - pair.Second.Green) + Math.Abs(pair.First.Blue - pair.Second.Blue) > 6);
        Assert.True(stale < Width * Height / 1000, $"{stale} pixels differ from a whole frame");
    }
}
