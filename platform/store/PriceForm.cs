using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.Platform;

/// <summary>Writes an amount in the form of a price that a store worded: its currency sign, its separators and its decimals.</summary>
public static partial class PriceForm
{
    private static readonly char[] Separators = ['.', ',', '\'', ' ', '\u00A0', '\u202F'];

    /// <summary>The amount as the store would word it beside <paramref name="shown"/>, which is <paramref name="shownAmount"/>.</summary>
    public static string Like(string shown, decimal shownAmount, decimal amount)
    {
        if (Number().Match(shown) is not { Success: true } number)
            return amount.ToString("0.00", CultureInfo.InvariantCulture);

        var digits = number.Value;
        var last = digits.LastIndexOfAny(Separators);
        var (decimalMark, decimals) =
            last >= 0 && IsDecimalMark(digits, last, shownAmount) ? (digits[last], digits.Length - last - 1) : ('.', 0);
        var whole = decimals > 0 ? digits[..last] : digits;
        var group = whole.FirstOrDefault(mark => !char.IsAsciiDigit(mark));
        var form = new NumberFormatInfo
        {
            NumberDecimalSeparator = decimalMark.ToString(),
            NumberGroupSeparator = group == default ? "" : group.ToString(),
        };
        var pattern = (group == default ? "0" : "#,0") + (decimals > 0 ? "." + new string('0', decimals) : "");
        return shown[..number.Index] + amount.ToString(pattern, form) + shown[(number.Index + number.Length)..];
    }

    /// <summary>The last separator parts the cents when the digits around it make the amount shown; else it groups thousands.</summary>
    private static bool IsDecimalMark(string digits, int at, decimal shownAmount)
    {
        var whole = string.Concat(digits[..at].Where(char.IsAsciiDigit));
        return decimal.TryParse($"{whole}.{digits[(at + 1)..]}", NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var read)
            && (read == shownAmount || (shownAmount == 0 && digits.Length - at - 1 == 2));
    }

    // Digits with the separators between them: "1,299.00", "1 299,00", "129".
    [GeneratedRegex(@"\d(?:[\d.,' \u00A0\u202F]*\d)?")]
    private static partial Regex Number();
}
