using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// The shapes of a picture that are all filled with one white fade about its middle, which looks the same however it
/// turns. Turned, the shapes that turn are filled flat and then faded by an upright bitmap of the fade, and the rings
/// about the middle, which look the same at any angle, are copied from an upright bitmap of their own.
/// </summary>
internal sealed class FadedShapes
{
    private readonly (float Offset, float Alpha)[] stops;

    private readonly (SKPath Path, float Opacity)[] rings;
    private readonly float radius;
    private readonly SKRect box;

    private FadedShapes((SKPath Path, float Opacity)[] shapes, (float Offset, float Alpha)[] stops, float radius, SKRect box)
    {
        (this.stops, this.radius, this.box) = (stops, radius, box);
        // Painted one over another in one colour, their order does not change the picture.
        rings = [.. shapes.Where(shape => IsRing(shape.Path, box))];
        Turning = [.. shapes.Where(shape => !IsRing(shape.Path, box))];
    }

    /// <summary>The shapes that look different when turned, in the picture's units, each with its opacity.</summary>
    public IReadOnlyList<(SKPath Path, float Opacity)> Turning { get; }

    public static FadedShapes Read(string file, SKRect box)
    {
        var document = new XmlDocument();
        document.Load(file);
        var gradients = document.GetElementsByTagName("radialGradient");
        if (gradients is not [XmlElement fade])
            throw new FormatException("a faded picture has one radial gradient.");
        var stops = fade.GetElementsByTagName("stop").Cast<XmlElement>()
            .Select(stop => (Number(stop, "offset", 0), Number(stop, "stop-opacity", 1))).ToArray();
        var shapes = document.GetElementsByTagName("path").Cast<XmlElement>().Select(element =>
        {
            var path = SKPath.ParseSvgPathData(element.GetAttribute("d")) ?? throw new FormatException("a path does not parse.");
            path.FillType = element.GetAttribute("fill-rule") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
            return (path, Number(element, "opacity", 1));
        }).ToArray();
        return new FadedShapes(shapes, stops, Number(fade, "r", box.Width / 2) / (box.Width / 2), box);
    }

    /// <summary>An upright bitmap of the rings, tinted, of this many pixels across and up.</summary>
    public SKImage RenderRings(SKSizeI pixels, SKColorFilter? tint)
    {
        var middle = new SKPoint(pixels.Width / 2f, pixels.Height / 2f);
        var colors = stops.Select(stop => SKColors.White.WithAlpha((byte)(stop.Alpha * 255 + 0.5f))).ToArray();
        using var gradient = SKShader.CreateRadialGradient(middle, radius * pixels.Width / 2f, colors,
            [.. stops.Select(stop => stop.Offset)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient, ColorFilter = tint, IsAntialias = true };
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        var toPixels = SKMatrix.CreateScale(pixels.Width / box.Width, pixels.Height / box.Height)
            .PreConcat(SKMatrix.CreateTranslation(-box.Left, -box.Top));
        using var ring = new SKPath();
        foreach (var (path, opacity) in rings)
        {
            path.Transform(toPixels, ring);
            paint.Color = SKColors.White.WithAlpha((byte)(opacity * 255 + 0.5f));
            surface.Canvas.DrawPath(ring, paint);
        }

        return surface.Snapshot();
    }

    /// <summary>
    /// An upright bitmap of the fade of a turning shape as it is to be painted over the rings, themselves painted with
    /// the picture's opacity, so that the two make what the whole picture, faded as one, shows where the shape is.
    /// </summary>
    public SKImage RenderOver(SKSizeI pixels, float opacity, float pictureOpacity, SKColorFilter? tint)
    {
        const int Steps = 32;
        var reach = radius * box.Width / 2;
        var colors = new SKColor[Steps + 1];
        var positions = new float[Steps + 1];
        for (var step = 0; step <= Steps; step++)
        {
            var (share, distance) = ((float)step / Steps, reach * step / Steps);
            var faded = FadeAt(share);
            var clear = 1f;
            foreach (var (path, ringOpacity) in rings)
            {
                if (path.Contains(box.MidX + distance, box.MidY))
                    clear *= 1 - ringOpacity * faded;
            }

            var (under, over) = (pictureOpacity * (1 - clear), pictureOpacity * (1 - clear * (1 - opacity * faded)));
            var alpha = under < 1 ? (over - under) / (1 - under) : 0;
            (colors[step], positions[step]) = (SKColors.White.WithAlpha((byte)(alpha * 255 + 0.5f)), share);
        }

        var middle = new SKPoint(pixels.Width / 2f, pixels.Height / 2f);
        var pixelReach = reach * pixels.Width / box.Width;
        using var gradient = SKShader.CreateRadialGradient(middle, pixelReach, colors, positions, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient, ColorFilter = tint };
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.DrawRect(SKRect.Create(pixels.Width, pixels.Height), paint);
        return surface.Snapshot();
    }

    private float FadeAt(float share)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (share <= stops[i].Offset)
            {
                var (from, to) = (stops[i - 1], stops[i]);
                var along = to.Offset > from.Offset ? (share - from.Offset) / (to.Offset - from.Offset) : 1;
                return float.Lerp(from.Alpha, to.Alpha, along);
            }
        }

        return stops[^1].Alpha;
    }

    /// <summary>Whether a shape is round about the middle of the box: at every distance from it, in or out at any angle.</summary>
    private static bool IsRing(SKPath path, SKRect box)
    {
        var middle = new SKPoint(box.MidX, box.MidY);
        var bounds = path.Bounds;
        var isCentred = Math.Abs(bounds.MidX - middle.X) <= 0.5f && Math.Abs(bounds.MidY - middle.Y) <= 0.5f;
        if (!isCentred || Math.Abs(bounds.Height - bounds.Width) > 1)
            return false;
        for (var distance = 1f; distance < bounds.Width / 2 - 1; distance += 2)
        {
            var isIn = path.Contains(middle.X + distance, middle.Y);
            for (var angle = 1; angle < 64; angle++)
            {
                var (sin, cos) = MathF.SinCos(angle * MathF.Tau / 64);
                if (path.Contains(middle.X + distance * cos, middle.Y + distance * sin) != isIn)
                    return false;
            }
        }

        return true;
    }

    private static float Number(XmlElement element, string name, float fallback) =>
        element.GetAttribute(name) is { Length: > 0 } text ? float.Parse(text, CultureInfo.InvariantCulture) : fallback;
}
