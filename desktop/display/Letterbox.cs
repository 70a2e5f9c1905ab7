namespace Zorvat.Desktop;

/// <summary>Fits the game's screen into a window of any shape, and fills what is left over.</summary>
internal static class Letterbox
{
    private const float ShadowWidth = 48;

    private static readonly SKColor[] Surround = [new(0xFF141B42), new(0xFF090C22)];
    private static readonly SKColor[] Shadow = [new(0x90000000), new(0x28000000), new(0x00000000)];

    /// <summary>The part of a window that shows the game: centred, as large as fits, on whole pixels.</summary>
    public static SKRect StageIn(SKSizeI window)
    {
        var scale = Math.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        var (width, height) = ((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        return SKRect.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    public static void DrawSurround(SKCanvas canvas, SKSizeI window, SKRect stage)
    {
        var whole = SKRect.Create(window);
        if (stage == whole)
            return;
        canvas.Save();
        canvas.ClipRect(stage, SKClipOperation.Difference);
        Fill(canvas, whole, new SKPoint(0, 0), new SKPoint(0, whole.Bottom), Surround);

        // The bars lie either beside the stage or above and below it.
        var outwards = stage.Width < whole.Width ? new SKPoint(ShadowWidth, 0) : new SKPoint(0, ShadowWidth);
        var (first, last) = (stage.Location, new SKPoint(stage.Right, stage.Bottom));
        Fill(canvas, stage with { Location = first - outwards }, first, first - outwards, Shadow);
        Fill(canvas, stage with { Location = first + outwards }, last, last + outwards, Shadow);
        canvas.Restore();
    }

    private static void Fill(SKCanvas canvas, SKRect area, SKPoint from, SKPoint to, SKColor[] colors)
    {
        using var gradient = SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient, IsDither = true };
        canvas.DrawRect(area, paint);
    }
}
