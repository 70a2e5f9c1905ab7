using SkiaSharp;

namespace Corvane.Engine;

/// <summary>The weights of the game's typeface.</summary>
public enum Font
{
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>The typefaces behind the weights, embedded in the engine.</summary>
internal static class Typefaces
{
    private static readonly SKTypeface[] All =
    [
        .. Enum.GetValues<Font>().Select(font => SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream($"OpenSans-{font}.ttf"))),
    ];

    public static SKFont At(Font font, float size) =>
        new(All[(int)font], size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}
