using SkiaSharp;

namespace Corvane.Engine;

/// <summary>What drawables paint with. Coordinates are in the drawable's own plane, with y upwards.</summary>
public sealed class Painter : IDisposable
{
    private readonly SpriteBrush sprites = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect roundRect = new();
    private SKCanvas canvas = null!;
    private SKRect screenArea;
    private bool isMeasuring;
    private SKRect measured;
    private bool isMeasuredWhole;

    /// <summary>From the drawable's plane to the screen. A drawable may change it as it paints.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>What the parents of the drawable have done to its look.</summary>
    internal Look Inherited;

    internal bool HasBorrowed => sprites.HasBorrowed;

    internal SKCanvas Canvas => canvas;

    /// <summary>
    /// Whether a picture painted since the last call was painted another way than it will be from the next drawing on, as
    /// a tint filtered until it lasts and is then baked; the two round a channel differently.
    /// </summary>
    internal bool TakeStandIn() => sprites.TakeStandIn();

    private Matrix3x2 ToPixels => Transform * Inherited.ScreenToPixels;

    public void FillRect(Rect area, Color color, float cornerRadius = 0)
    {
        if (isMeasuring)
            Touch(Bounds(area.ToSkia(), ToPixels), cornerRadius > 0 || IsTurned(ToPixels));
        if (isMeasuring || sprites.IsGathering || !PrepareShape(color, 0))
            return;
        SetMatrix(ToPixels);
        canvas.DrawRoundRect(area.ToSkia(), cornerRadius, cornerRadius, shapePaint);
    }

    /// <param name="borderScale">Plane units for each picture unit of the slice borders, if the sprite has any.</param>
    public void DrawSprite(Sprite sprite, Rect area, Tint tint, float borderScale = 1)
    {
        if (isMeasuring)
        {
            // A round picture is clear beyond the ellipse that its box holds. What is filled from shapes, turned, is laid
            // on the screen as a bitmap and copied, which comes out alike wherever a clip cuts it.
            Touch(sprite.RoundHole is null ? Bounds(area.ToSkia(), ToPixels) : RoundBounds(area, ToPixels));
            return;
        }

        var inherited = new Tint(tint.Color.WithAlpha(tint.Color.A * Inherited.Alpha), Math.Max(tint.Grey, Inherited.Grey), tint.Glow);
        sprites.Draw(canvas, new Matrix3x2(1, 0, 0, -1, area.X, area.Top) * ToPixels, sprite, area.Size, inherited, borderScale);
    }

    public void Dispose()
    {
        sprites.Dispose();
        shapePaint.Dispose();
        roundRect.Dispose();
    }

    /// <remarks>Large pictures that come into view are left out, for <see cref="RasterisePutOff"/>.</remarks>
    internal void Begin(SKCanvas target, Matrix3x2 screenToPixels)
    {
        canvas = target;
        screenArea = Rect.Between(Vector2.Transform(Vector2.Zero, screenToPixels), Vector2.Transform(Screen.Size, screenToPixels)).ToSkia();
        Inherited = new Look(screenToPixels, 1, 0);
        sprites.BeginFrame(target);
        shapePaint.IsAntialias = QualitySettings.SmoothsEdges;
    }

    /// <param name="size">The size of the font that the text was shaped in, in the plane's units.</param>
    internal void DrawText(SKTextBlob text, Vector2 baseline, Color color, float size, float outline = 0)
    {
        var toPixels = new Matrix3x2(1, 0, 0, -1, baseline.X, baseline.Y) * ToPixels;
        if (isMeasuring)
            Touch(Bounds(SKRect.Inflate(text.Bounds, outline, outline), toPixels), IsDrawnAsShapes(size, toPixels));
        if (isMeasuring || sprites.IsGathering || !PrepareShape(color, outline))
            return;
        SetMatrix(toPixels);
        canvas.DrawText(text, 0, 0, shapePaint);
    }

    /// <summary>Has what a drawable paints from now on found instead of painted, until <see cref="EndMeasure"/>.</summary>
    internal void BeginMeasure() => (isMeasuring, measured, isMeasuredWhole) = (true, SKRect.Empty, false);

    /// <returns>
    /// The pixels that it would have painted, within the clip; and whether it paints smoothed shapes, or near the corners of a
    /// smoothed clip, whose edges come out otherwise where a clip cuts through them, so that it must be painted again whole.
    /// </returns>
    internal (SKRect Pixels, bool IsWhole) EndMeasure()
    {
        isMeasuring = false;
        return (measured, isMeasuredWhole && !measured.IsEmpty);
    }

    /// <summary>Rasterises the pictures left out side by side, on every core. Once one is left out, the rest of the frame
    /// is only gone through for the pictures it needs, and painted in the second drawing.</summary>
    /// <returns>Whether there were any, so that the frame must be painted again.</returns>
    internal bool RasterisePutOff() => sprites.RasterisePutOff();

    /// <summary>Rasterises on a spare core a sprite that a coming frame is to draw at this size on the screen.</summary>
    internal Task Prepare(Sprite sprite, Vector2 size, Matrix3x2 screenToPixels) =>
        sprites.Prepare(sprite, size, screenToPixels);

    /// <summary>
    /// Whether an opaque area painted now would hide the whole frame: nothing fades it or clips it, and it leaves no gap.
    /// </summary>
    internal bool Hides(Rect area)
    {
        var toPixels = ToPixels;
        var isPlain = Inherited.Alpha >= 1 && toPixels.M12 == 0 && toPixels.M21 == 0 && canvas.IsClipRect;
        if (!isPlain || !Contains(canvas.DeviceClipBounds, screenArea))
            return false;
        var painted = Rect.Between(Vector2.Transform(area.Min, toPixels), Vector2.Transform(area.Max, toPixels)).ToSkia();
        return Contains(SKRectI.Round(painted), screenArea);

        static bool Contains(SKRectI outer, SKRect inner) =>
            outer.Left <= inner.Left + 0.5f && outer.Top <= inner.Top + 0.5f
            && outer.Right >= inner.Right - 0.5f && outer.Bottom >= inner.Bottom - 0.5f;
    }

    /// <summary>Clips, and changes of the inherited look, last until the result is disposed.</summary>
    internal Scope Nest() => new(this, Inherited, canvas.Save());

    internal void Clip(Rect area, float cornerRadius = 0, bool isInverted = false)
    {
        SetMatrix(ToPixels);
        roundRect.SetRect(area.ToSkia(), cornerRadius, cornerRadius);
        canvas.ClipRoundRect(roundRect, isInverted ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: cornerRadius > 0);
        if (cornerRadius > 0)
        {
            // Its smoothed corners come out otherwise where a clip cuts near them; its straight edges alike enough.
            var (box, scale) = (Bounds(area.ToSkia(), ToPixels), new Vector2(ToPixels.M11, ToPixels.M12).Length());
            Inherited.RoundClip = IsTurned(ToPixels) ? SKRect.Create(-1e6f, -1e6f, 2e6f, 2e6f) : box;
            Inherited.RoundClipReach = IsTurned(ToPixels) ? 1e6f : cornerRadius * scale + 2;
        }
    }

    /// <summary>Keeps a slice of the area that begins at the top and runs clockwise.</summary>
    internal void ClipSector(Rect area, float turns)
    {
        var reach = area.Size.Length();
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Center.X, area.Center.Y);
        builder.ArcTo(Rect.Around(area.Center, new Vector2(reach)).ToSkia(), 90, -360 * turns, forceMoveTo: false);
        using var path = builder.Detach();
        SetMatrix(ToPixels);
        canvas.ClipPath(path, antialias: true);
        (Inherited.RoundClip, Inherited.RoundClipReach) = (SKRect.Create(-1e6f, -1e6f, 2e6f, 2e6f), 1e6f);
    }

    private bool PrepareShape(Color color, float outline)
    {
        var grey = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        shapePaint.Color = Color.Lerp(color, new Color(grey, grey, grey), Inherited.Grey).WithAlpha(color.A * Inherited.Alpha).ToSkia();
        shapePaint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        shapePaint.StrokeWidth = 2 * outline;
        return color.A * Inherited.Alpha > 0;
    }

    private void SetMatrix(Matrix3x2 matrix) => canvas.SetMatrix(matrix.ToSkia());

    private static bool IsTurned(Matrix3x2 matrix) => Math.Abs(matrix.M12) + Math.Abs(matrix.M21) > 1e-4f * Math.Abs(matrix.M11);

    /// <summary>
    /// Whether glyphs of this size are filled from their shapes, as Skia does above 256 pixels, rather than copied from the
    /// masks it keeps of them, outline and all, which come out the same wherever a clip cuts them.
    /// </summary>
    private static bool IsDrawnAsShapes(float size, Matrix3x2 toPixels) =>
        size * Math.Max(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length()) > 256;

    /// <summary>The box of an area's pixels; a turned area's box holds all four of its corners.</summary>
    private static SKRect Bounds(SKRect area, Matrix3x2 toPixels)
    {
        var (a, b) = (Vector2.Transform(new(area.Left, area.Top), toPixels), Vector2.Transform(new(area.Right, area.Bottom), toPixels));
        var (c, d) = (Vector2.Transform(new(area.Left, area.Bottom), toPixels), Vector2.Transform(new(area.Right, area.Top), toPixels));
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>The box of the pixels of the ellipse that an area holds, however it is turned.</summary>
    private static SKRect RoundBounds(Rect area, Matrix3x2 toPixels)
    {
        var middle = Vector2.Transform(area.Center, toPixels);
        var across = new Vector2(toPixels.M11, toPixels.M12) * area.Width / 2;
        var up = new Vector2(toPixels.M21, toPixels.M22) * area.Height / 2;
        var reach = new Vector2(MathF.Sqrt(across.X * across.X + up.X * up.X), MathF.Sqrt(across.Y * across.Y + up.Y * up.Y));
        return new SKRect(middle.X - reach.X, middle.Y - reach.Y, middle.X + reach.X, middle.Y + reach.Y);
    }

    /// <param name="box">The pixels that a primitive would paint, with no clip.</param>
    private void Touch(SKRect box, bool isSmoothed = false)
    {
        var pixels = SKRect.Intersect(box, canvas.DeviceClipBounds);
        if (pixels.IsEmpty)
            return;
        measured = measured.IsEmpty ? pixels : SKRect.Union(measured, pixels);
        isMeasuredWhole |= isSmoothed || IsNearRoundCorner(pixels);
    }

    /// <summary>Whether the pixels come near a smoothed corner of the clip that holds them.</summary>
    private bool IsNearRoundCorner(SKRect pixels)
    {
        var (clip, reach) = (Inherited.RoundClip, Inherited.RoundClipReach);
        if (reach <= 0)
            return false;
        var isNearSide = pixels.Left < clip.Left + reach || pixels.Right > clip.Right - reach;
        var isNearEnd = pixels.Top < clip.Top + reach || pixels.Bottom > clip.Bottom - reach;
        return isNearSide && isNearEnd;
    }

    /// <param name="RoundClip">The pixels of the innermost clip with round corners that holds what is painted, if any.</param>
    /// <param name="RoundClipReach">How far in from its sides its corners' smoothed edges reach; none without such a clip.</param>
    internal record struct Look(Matrix3x2 ScreenToPixels, float Alpha, float Grey, SKRect RoundClip = default, float RoundClipReach = 0);

    internal readonly ref struct Scope(Painter painter, Look look, int saveCount)
    {
        public void Dispose()
        {
            painter.Inherited = look;
            painter.canvas.RestoreToCount(saveCount);
        }
    }
}
