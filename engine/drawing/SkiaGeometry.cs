using SkiaSharp;

namespace Corvane.Engine;

/// <summary>The engine's geometry in the drawing library's types.</summary>
internal static class SkiaGeometry
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);
}
