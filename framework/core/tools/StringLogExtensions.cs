/*
 * Builds colour tags with six hexadecimal digits from channels between 0 and 1, leaving alpha out;
 * the named colours all go through ToColor.
 */
namespace OnvaleGames.Tools;

/// <summary>Wraps log texts in rich-text colour tags.</summary>
public static class StringLogExtensions
{
    public static string ToColor(this string text, Color color) => $"<color=#{Hex(color.R)}{Hex(color.G)}{Hex(color.B)}>{text}</color>";

    public static string ToRed(this string text) => text.ToColor(new(1, 0, 0));

    public static string ToGreen(this string text) => text.ToColor(new(0, 1, 0));

    public static string ToBlue(this string text) => text.ToColor(new(0, 0, 1));

    public static string ToCyan(this string text) => text.ToColor(new(0, 1, 1));

    public static string ToMagenta(this string text) => text.ToColor(new(1, 0, 1));

    public static string ToYellow(this string text) => text.ToColor(new(1, 0.92156863f, 0.015686275f));

    /// <summary>
    /// Truncates rather than rounds, so 0.5 gives 127, or 7F. The mask keeps two digits by
    /// wrapping, not clamping: 1.5 gives 382, or 7E.
    /// </summary>
    private static string Hex(float channel) => $"{(int)(channel * 255) & 0xFF:X2}";
}
