namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>What an item of the list knows of its challenge and of the player.</summary>
public sealed record ChallengeViewInitializationData
{
    public required string ChallengeId { get; init; }
    public int OpenRuleLevel { get; init; }
    public int OrderNumber { get; init; }
    public bool IsOpenRulePassed { get; init; }
    public int StarsCount { get; init; } = ChallengeSaveData.NeverCompleted;
    public int CurrPlayerProgressLevel { get; init; }
    public bool CanSkipForAd { get; init; }
    public bool WasSkippedForAd { get; set; }
    public ChallengeSaveData? PreviousChallengeSaveData { get; init; }

    /// <summary>The first challenge, whose play button the guide points at.</summary>
    public bool IsTutorialOnPlay { get; init; }

    public bool WaitsForPrevious => PreviousChallengeSaveData is { RateStarsCount: <= 0 } && !WasSkippedForAd;
}
