namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>When each bundle is offered.</summary>
public sealed record IapBundlesOffersConfig
{
    public List<IapBundleOfferConfig> BundleOfferConfigs { get; init; } = [];
}

/// <summary>The start, the length and the reminder of one bundle's offer; a duration of 0 sets no limit.</summary>
public sealed record IapBundleOfferConfig : IPostProcessable
{
    public string BundleId { get; init; } = "";
    public float BundleOfferDurationHours { get; init; }
    public int BundleOfferLevelsDuration { get; init; }

    /// <summary>For the no-ads discount, this is how many showings in a row are discounted.</summary>
    public int BundleOfferShowCountDuration { get; init; }

    public bool AllowRestart { get; init; }
    public BundleNotificationSettings BundleNotificationSettings { get; init; } = new();
    public OfferStartSettings OfferStartSettings { get; init; } = new();

    /// <summary>The counts of levels and showings are left as they are: at 0 or below they set no limit, as a duration of 0 does.</summary>
    public void PostProcess()
    {
        ConfigCheck.Hours(BundleOfferDurationHours);
        ConfigCheck.Hours(BundleNotificationSettings.HoursOfDurationNotification);
        ConfigCheck.NotBelowZero(BundleNotificationSettings.PercentOfDurationNotification);
    }
}

/// <summary>How long before the end the reminder comes: in hours, or else as a fraction of the duration.</summary>
public sealed record BundleNotificationSettings
{
    public float PercentOfDurationNotification { get; init; }
    public float HoursOfDurationNotification { get; init; }
}

/// <summary>The gates of an offer and the moments at which they are tried; the repeat gates count from the last showing.</summary>
public sealed record OfferStartSettings
{
    public BundleShowCounters BundleShowCountersFirst { get; init; } = new();
    public BundleShowCounters BundleShowCountersSecond { get; init; } = new();
    public BundleShowCounters StartRepeatCounters { get; init; } = new();
    public BundleShowCounters ShowRepeatCounters { get; init; } = new();
    public ShowPoints StartPointsFirst { get; init; } = new();
    public ShowPoints StartPointsNext { get; init; } = new();
}

/// <summary>A gate of four counters; one below 0 counts as met, so under <c>Or</c> it opens the gate.</summary>
public sealed record BundleShowCounters
{
    public CountersInteractionType CountersInteractionType { get; init; }
    public int InterstitialCounter { get; init; }
    public int LevelsOverallCounter { get; init; }
    public int LevelsSessionCounter { get; init; }
    public int PlaytimeOverallHours { get; init; }

    public bool IsMetBy(int interstitials, int levelsOverall, int levelsSession, float hours)
    {
        bool[] met =
        [
            Reaches(interstitials, InterstitialCounter), Reaches(levelsOverall, LevelsOverallCounter),
            Reaches(levelsSession, LevelsSessionCounter), Reaches(hours, PlaytimeOverallHours),
        ];
        return CountersInteractionType == CountersInteractionType.And ? !met.Contains(false) : met.Contains(true);
    }

    private static bool Reaches(float value, int counter) => counter < 0 || value >= counter;
}

/// <summary>Whether a gate needs all its counters or one.</summary>
public enum CountersInteractionType { And, Or }

/// <summary>Moments of play.</summary>
public sealed record ShowPoints
{
    public bool LevelEnd { get; init; }
    public bool LevelStart { get; init; }
    public bool GameStart { get; init; }
    public bool BeforeInterstitial { get; init; }
    public bool AfterInterstitial { get; init; }
}
