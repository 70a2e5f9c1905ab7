using SkiaSharp;

namespace Corvane.Engine;

/// <summary>What drawables paint with. Coordinates are in the drawable's own plane, with y upwards.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache rasters = new();
    private readonly TintFilters filters = new();
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect roundRect = new();
    private SKCanvas canvas = null!;

    /// <summary>From the drawable's plane to the screen. A drawable may change it as it paints.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>What the parents of the drawable have done to its look.</summary>
    internal Look Inherited;

    internal bool HasBorrowed => rasters.HasBorrowed;

    private Matrix3x2 ToPixels => Transform * Inherited.ScreenToPixels;

    public void FillRect(Rect area, Color color, float cornerRadius = 0)
    {
        if (!PrepareShape(color, 0))
            return;
        SetMatrix(ToPixels);
        canvas.DrawRoundRect(ToSkia(area), cornerRadius, cornerRadius, shapePaint);
    }

    /// <param name="borderScale">Plane units for each picture unit of the slice borders, if the sprite has any.</param>
    public void DrawSprite(Sprite sprite, Rect area, Tint tint, float borderScale = 1)
    {
        // From the picture's own space: origin at its top left, y downwards.
        var matrix = new Matrix3x2(1, 0, 0, -1, area.X, area.Top) * ToPixels;
        var density = new Vector2(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        var pixels = area.Size * density;
        var alpha = tint.Color.A * Inherited.Alpha;
        if (alpha <= 0 || !(pixels.X >= 0.5f && pixels.Y >= 0.5f))
            return;
        SetMatrix(matrix);
        if (canvas.QuickReject(SKRect.Create(area.Width, area.Height)))
            return;

        imagePaint.Color = Color.White.WithAlpha(alpha).ToSkia();
        imagePaint.ColorFilter = filters.For(tint with { Grey = Math.Max(tint.Grey, Inherited.Grey) });
        var isUpright = matrix is { M11: > 0, M22: > 0 } && Math.Abs(matrix.M12) + Math.Abs(matrix.M21) < 1e-4f * matrix.M11;
        if (sprite.Border != default)
        {
            DrawSliced(sprite, area.Size, borderScale, Math.Max(density.X, density.Y), isUpright);
            return;
        }

        var size = Round(pixels);
        var image = rasters.Get(sprite, size, wantsExact: isUpright);
        if (isUpright && image.Width == size.Width && image.Height == size.Height)
        {
            // Whole pixels are sharp, and by far the quickest to copy.
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Round(matrix.M31), MathF.Round(matrix.M32), SKSamplingOptions.Default, imagePaint);
        }
        else
        {
            canvas.DrawImage(image, SKRect.Create(area.Width, area.Height), Smooth, imagePaint);
        }
    }

    public void Dispose()
    {
        rasters.Dispose();
        filters.Dispose();
        imagePaint.Dispose();
        shapePaint.Dispose();
        roundRect.Dispose();
    }

    internal void Begin(SKCanvas target, Matrix3x2 screenToPixels)
    {
        canvas = target;
        Inherited = new Look(screenToPixels, 1, 0);
        rasters.BeginFrame();
    }

    internal void DrawText(SKTextBlob text, Vector2 baseline, Color color, float outline = 0)
    {
        if (!PrepareShape(color, outline))
            return;
        SetMatrix(new Matrix3x2(1, 0, 0, -1, baseline.X, baseline.Y) * ToPixels);
        canvas.DrawText(text, 0, 0, shapePaint);
    }

    /// <summary>Clips, and changes of the inherited look, last until the result is disposed.</summary>
    internal Scope Nest() => new(this, Inherited, canvas.Save());

    internal void Clip(Rect area, float cornerRadius = 0, bool isInverted = false)
    {
        SetMatrix(ToPixels);
        roundRect.SetRect(ToSkia(area), cornerRadius, cornerRadius);
        canvas.ClipRoundRect(roundRect, isInverted ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: cornerRadius > 0);
    }

    /// <summary>Keeps a slice of the area that begins at the top and runs clockwise.</summary>
    internal void ClipSector(Rect area, float turns)
    {
        var reach = area.Size.Length();
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Center.X, area.Center.Y);
        builder.ArcTo(ToSkia(Rect.Around(area.Center, new Vector2(reach))), 90, -360 * turns, forceMoveTo: false);
        using var path = builder.Detach();
        SetMatrix(ToPixels);
        canvas.ClipPath(path, antialias: true);
    }

    private void DrawSliced(Sprite sprite, Vector2 size, float borderScale, float density, bool isUpright)
    {
        // Borders that do not fit shrink together, so that round corners stay round.
        var room = size / Vector2.Max(sprite.Border.Total, Vector2.One);
        borderScale = Math.Min(borderScale, Math.Min(room.X, room.Y));
        var image = rasters.Get(sprite, Round(sprite.Size * borderScale * density), wantsExact: isUpright);
        var texels = image.Width / sprite.Size.X;
        var (left, top) = (Math.Min((int)(sprite.Border.Left * texels), image.Width - 1), Math.Min((int)(sprite.Border.Top * texels), image.Height - 1));
        var right = Math.Max(left + 1, image.Width - (int)(sprite.Border.Right * texels));
        var bottom = Math.Max(top + 1, image.Height - (int)(sprite.Border.Bottom * texels));
        var unit = borderScale / texels;
        canvas.Scale(unit);
        canvas.DrawImageNinePatch(image, new SKRectI(left, top, right, bottom), SKRect.Create(size.X / unit, size.Y / unit), SKFilterMode.Linear, imagePaint);
    }

    private bool PrepareShape(Color color, float outline)
    {
        var grey = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        shapePaint.Color = Color.Lerp(color, new Color(grey, grey, grey), Inherited.Grey).WithAlpha(color.A * Inherited.Alpha).ToSkia();
        shapePaint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        shapePaint.StrokeWidth = 2 * outline;
        return color.A * Inherited.Alpha > 0;
    }

    private void SetMatrix(Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private static SKRect ToSkia(Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);

    private static SKSizeI Round(Vector2 size) => new((int)(size.X + 0.5f), (int)(size.Y + 0.5f));

    internal record struct Look(Matrix3x2 ScreenToPixels, float Alpha, float Grey);

    internal readonly ref struct Scope(Painter painter, Look look, int saveCount)
    {
        public void Dispose()
        {
            painter.Inherited = look;
            painter.canvas.RestoreToCount(saveCount);
        }
    }
}
