/*
 * Loads the embedded typefaces once, on first use, and wraps them in a new SKFont per call, which
 * the caller disposes.
 */
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>The typefaces behind the weights, embedded in the engine.</summary>
internal static class Typefaces
{
    /// <summary>
    /// Looked up by enum value, so Font must count up from 0 without gaps.
    /// </summary>
    private static readonly SKTypeface[] All = Array.ConvertAll(Enum.GetValues<Font>(), Load);

    public static SKFont At(Font font, float size) =>
        new(All[(int)font], size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static SKTypeface Load(Font font) =>
        SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream($"OpenSans-{font}.ttf"));
}
