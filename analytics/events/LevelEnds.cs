/*
 * Builds the parameter lists that describe the end of a boss level or a challenge. Boss and
 * Challenge read PlayFacts and the moves systems when they are called, so a caller that wants the
 * latest play time counts it first. A quit changes the type of the two times and, for a challenge,
 * drops the level to open. The moves left stand apart, for callers to add themselves.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Describes how a boss level or a challenge has ended, both for their own routers and for the application's quit.</summary>
public sealed class LevelEnds(
    PlayFacts facts,
    BossLimitedMovesSystem bossMoves,
    ChallengesLimitedMovesSystem challengeMoves,
    IChallengesReviveCountSystem challengeRevives,
    ChallengesSaver challengesSaver)
{
    public (string, object?) BossMovesLeft => ("movesLeft", bossMoves.MovesLeft);

    public (string, object?) ChallengeMovesLeft => ("movesLeft", challengeMoves.MovesLeft);

    public ChallengeSaveData? ChallengeSave => challengesSaver.CurrentChallengeSave;

    /// <summary>
    /// A missing challenge gives null, which is not false, so it counts as limited by moves; only a
    /// known level without a moves limit is LimitedTime.
    /// </summary>
    public static MissionType MissionOf(ChallengeConfig? challenge) =>
        challenge?.LevelContent.IsLimitedByMoves() is false ? MissionType.LimitedTime : MissionType.LimitedMoves;

    /// <summary>
    /// The moves limit wins: with 20 moves the result is 20, and the time limit is tried only when
    /// there is none. No content gives 0.
    /// </summary>
    public static int GetLimit(LevelContent? content)
    {
        if (content is null) return 0;
        if (!content.TryGetMovesLimitAmount(out var limit)) content.TryGetTimeLimitAmount(out limit);
        return limit;
    }

    public Parameters Boss(string result, bool isApplicationQuit = false) =>
    [
        ("level", facts.BossLevel), .. Times(isApplicationQuit), ("result", result), ("movesCount", bossMoves.MovesCount),
        ("isApplicationQuit", isApplicationQuit),
    ];

    public Parameters Challenge(string result, bool isApplicationQuit = false)
    {
        var config = facts.Challenge.ChallengeConfig;
        // After a quit the key is absent altogether; otherwise it is present, with null when there
        // is no config.
        Parameters opening = isApplicationQuit ? [] : [("lvlToOpen", config?.OpenRule.TargetLevel)];
        return
        [
            ("level", facts.Challenge.ShownNumber), ("mode", PlayFacts.ChallengesMode), ("mission", MissionOf(config)),
            ("limit", GetLimit(config?.LevelContent)), .. opening, ("revives", challengeRevives.ReviveUsed), .. Times(isApplicationQuit),
            ("steps", challengeMoves.MovesCount), ("result", result), ("completeCount", ChallengeSave?.CompleteCount),
            ("isApplicationQuit", isApplicationQuit),
        ];
    }

    // The reports that read these events expect numbers after a quit, and texts otherwise.
    private Parameters Times(bool asNumbers) => asNumbers
        ? [("totalPlayTime", facts.TotalPlayTime), ("playTime", facts.PlayTime)]
        : [("totalPlayTime", Parameters.Invariant(facts.TotalPlayTime)), ("playTime", Parameters.Invariant(facts.PlayTime))];
}
