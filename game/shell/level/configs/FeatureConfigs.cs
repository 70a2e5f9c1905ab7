namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Which optional controls exist.</summary>
public sealed record GameElementsPresenceConfig
{
    public bool SkipButtonEnabled { get; init; }
}

/// <summary>Whether the connection is checked, and after how many seconds the player is asked to wait.</summary>
public sealed record CheckConnectionConfig : IPostProcessable
{
    public bool ShouldCheckConnection { get; init; }
    public float DelayBeforeWaitTimeWindow { get; init; }

    public void PostProcess() => ConfigCheck.NotBelowZero(DelayBeforeWaitTimeWindow);
}

/// <summary>The levels and application starts that get events of their own.</summary>
public sealed record AnalyticsConfig
{
    public List<int> SpecialLevelCompleteLevels { get; init; } = [];
    public List<int> SpecialSessions { get; init; } = [];
}

/// <summary>When the player is asked for a rating.</summary>
public sealed record RateUsConfig
{
    public bool IsEnabled { get; init; }
    public int MaxShowNumber { get; init; }
    public ShowSettings FirstShowSettings { get; init; } = new();
    public ShowSettings DefaultShowSettings { get; init; } = new();
}

/// <summary>What must have been played before a request for a rating.</summary>
public sealed record ShowSettings
{
    public int MinPassedLevelsInSession { get; init; }
    public int SessionsGap { get; init; }
}

/// <summary>The slot of each button on the sort screen.</summary>
public sealed record MainScreenButtonsConfig : IPostProcessable
{
    /// <summary>The places on the sort screen, from 0.</summary>
    public const int Places = 5;

    public int SettingsIndex { get; init; }
    public int RestartIndex { get; init; }
    public int BulbIndex { get; init; }
    public int UndoIndex { get; init; }
    public int ShopIndex { get; init; }

    /// <summary>Each button has a place of its own.</summary>
    public void PostProcess()
    {
        int[] places = [SettingsIndex, RestartIndex, BulbIndex, UndoIndex, ShopIndex];
        foreach (var place in places.Where(place => place is < 0 or >= Places)) throw new UnknownNameException($"a place {place}");
        if (places.Distinct().Count() < places.Length) throw new InvalidDataException("two buttons share a place");
    }
}

/// <summary>Whether a challenge may be skipped for an ad.</summary>
public sealed record SkippableChallengesConfig
{
    public bool SkipChallengeCondition { get; init; }
}

/// <summary>The master switches of the twists that a sort level may ask for.</summary>
public sealed record GlobalLimitsConfig
{
    public bool IsMovesLimitEnabled { get; init; }
    public bool IsTimeLimitEnabled { get; init; }
    public bool IsHiddenEnabled { get; init; }
}
