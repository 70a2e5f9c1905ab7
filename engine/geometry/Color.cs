/*
 * Holds colours as floats and turns them into bytes only on the way out, where ToString and ToSkia
 * share ToByte. Sums in between are not clamped, so a channel may leave the range until then.
 * Parse is TryParse with an exception in place of the false result.
 */
using System.Globalization;

namespace Corvane.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1. JSON spells it "#RRGGBB" or "#RRGGBBAA".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is no colour.");

    /// <summary>Reads a hexadecimal colour or one of the names that rich text uses.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // Names match in any case; other text loses its leading # signs, which are therefore
        // optional.
        var hex = text?.ToLowerInvariant() switch
        {
            "white" => "FFFFFF",
            "black" => "000000",
            "red" => "FF0000",
            "green" => "008000",
            "blue" => "0000FF",
            "yellow" => "FFFF00",
            "orange" => "FFA500",
            "grey" or "gray" => "808080",
            var other => other?.TrimStart('#') ?? "",
        };
        // Six digits get an opaque alpha, so "#FF8000" is read as FF8000FF and becomes 1, 0.502,
        // 0, 1.
        hex = hex.Length == 6 ? hex + "FF" : hex;
        // The length is tested too, because a short form such as "#FFF" would pass as a number.
        var isValid = uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var rgba) && hex.Length == 8;
        color = isValid ? new((rgba >> 24) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba & 255) / 255f) : default;
        return isValid;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    internal SkiaSharp.SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The added half makes the cast round to the nearest: 0.5 becomes 128, and a channel parsed
    /// from a byte returns to that byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
