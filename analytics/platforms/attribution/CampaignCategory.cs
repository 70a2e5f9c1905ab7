using System.Text.RegularExpressions;

namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Reads the kind of an advertising campaign from its name.</summary>
public static class CampaignCategory
{
    private const string Other = "other";
    private const string FourthBracket = @"(?:\[.*?\]\s*?){3}\[(?<category>.*?)\]";

    // The name comes from outside, and one full of brackets can keep the patterns busy for minutes.
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(250);
    private static readonly string[] Known = ["install", "purch", "value"];

    public static string Extract(string campaign)
    {
        try
        {
            if (campaign.StartsWith("0|", StringComparison.Ordinal))
                return campaign.Split('|').ElementAtOrDefault(3)?.ToLowerInvariant() ?? Other;
            return Array.Find(Known, kind => Match(campaign, $@"\[{kind}.*?\]").Success)
                ?? (Match(campaign, FourthBracket) is { Success: true } match ? match.Groups["category"].Value : Other);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return Other;
        }
    }

    private static Match Match(string text, string pattern) =>
        Regex.Match(text, pattern, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant, Patience);
}
