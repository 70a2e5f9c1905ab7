using System.Diagnostics;
using SkiaSharp;

namespace Zorvat.Tools;

/// <summary>Draws every frame of a game on a raster surface, as the window does, and notes how long each one took.</summary>
public sealed class FrameTimer : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly TestGame game;
    private readonly List<double> drawn = [];
    private readonly nint pixels;

    public FrameTimer(TestGame game)
    {
        this.game = game;
        game.RunFrame = RunFrame;

        // The surface keeps its pixels, as the window's do, so that a frame draws only what changed.
        using var pixmap = surface.PeekPixels();
        pixels = pixmap.GetPixels();
    }

    /// <summary>The milliseconds of the frames that were drawn during some play, sorted.</summary>
    public double[] Measure(Action play)
    {
        drawn.Clear();
        play();
        return [.. drawn.Order()];
    }

    public void Dispose() => surface.Dispose();

    private void RunFrame()
    {
        // The window never waits for work on the pool, which has the rest of the frame to finish on another core.
        Background.AwaitStarted();
        var start = Stopwatch.GetTimestamp();
        game.Runtime.Step(TestRuntime.FrameSeconds);
        if (!game.Runtime.NeedsRedraw) return;
        FrameRenderer.Draw(surface.Canvas, SKRect.Create(Width, Height), pixels);
        drawn.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
