namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>How a request for a full-screen ad ended.</summary>
public enum AdWatchResult { Watched, Closed, NotAvailable, Disabled, NotTimeForAd, OnCooldown, Clicked }

/// <summary>The kind of a record in the watch history.</summary>
public enum AdType { Interstitial, Rewarded, AppOpen }

/// <summary>The format of a paid impression.</summary>
public enum AdFormat { Interstitial, Rewarded, Banner, Mrec, AppOpen }

/// <summary>The reading of results that every caller shares.</summary>
public static class AdWatchResultExt
{
    /// <summary>A clicked ad counts as a watched one.</summary>
    public static bool IsWatched(this AdWatchResult result) => result is AdWatchResult.Watched or AdWatchResult.Clicked;
}

/// <summary>The names under which analytics knows the formats.</summary>
public static class AdFormatExt
{
    public static string ToShortName(this AdFormat format) => format switch
    {
        AdFormat.Interstitial => "inter",
        AdFormat.Rewarded => "reward",
        AdFormat.Banner => "banner",
        AdFormat.Mrec => "mrec",
        _ => "unknown",
    };
}
