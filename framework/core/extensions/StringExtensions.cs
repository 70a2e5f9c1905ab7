using System.Text.RegularExpressions;

namespace Corvane.Utils.Extensions;

/// <summary>Identifiers and durations as text.</summary>
public static class StringExtensions
{
    /// <summary>levelStartType becomes LEVEL_START_TYPE.</summary>
    public static string CamelCaseToUnderscoredUpper(this string text) => Regex.Replace(text, @"(?!^)\p{Lu}", "_$0").ToUpperInvariant();

    /// <summary>HTMLParser2 becomes HTML Parser 2.</summary>
    public static string CamelCaseToReadable(this string text) =>
        Regex.Replace(Regex.Replace(text, @"(\P{Ll})(\P{Ll}\p{Ll})", "$1 $2"), @"(\p{Ll})(\P{Ll})", "$1 $2");

    /// <summary>A duration in its two largest units, such as 2h 05m.</summary>
    public static string TimeString(this TimeSpan duration) => duration switch
    {
        { TotalDays: >= 1 } => $"{duration.Days}d {duration.Hours:00}h",
        { TotalHours: >= 1 } => $"{duration.Hours}h {duration.Minutes:00}m",
        { TotalMinutes: >= 1 } => $"{duration.Minutes}m {duration.Seconds:00}s",
        _ => $"{Math.Round(duration.TotalSeconds, MidpointRounding.AwayFromZero):00}s",
    };
}
