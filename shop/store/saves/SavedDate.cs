using System.Globalization;

namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The form in which the purchases save keeps a UTC date: 06/15/2024 14:03:07.</summary>
public static class SavedDate
{
    public static string Write(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    public static DateTime? Parse(string? text) =>
        string.IsNullOrEmpty(text) ? null : DateTime.SpecifyKind(DateTime.Parse(text, CultureInfo.InvariantCulture), DateTimeKind.Utc);
}
