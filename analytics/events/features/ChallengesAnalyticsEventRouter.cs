/*
 * Turns challenge signals into analytics events, with level numbers as the player sees them. Win,
 * close and fail go through ChallengeLevelEnd, which adds the play time to the total and then
 * sends one LevelEnded event, its own values first and those of LevelEnds after them. The win
 * alone can also send a milestone.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Reports challenges, which count from 1 here and from 0 in the game.</summary>
public sealed class ChallengesAnalyticsEventRouter(PlayFacts facts, LevelEnds ends) : AnalyticEventsRouter
{
    private int Level => facts.Challenge.ShownNumber;

    protected override void Subscribe()
    {
        On<ChallengesReviveUsed>(() => Send("ReviveUsed", ("Mode", PlayFacts.ChallengesMode), ("level", Level)));
        On<ChallengeLevelStarted>(() => Send("LevelStarted",
            ("level", Level), ("mode", PlayFacts.ChallengesMode), ("mission", LevelEnds.MissionOf(facts.Challenge.ChallengeConfig))));
        On<ChallengeLevelCompleted>(() =>
        {
            // Without a save the stars are null, which Parameters turns into 0, so the event still
            // goes out.
            ChallengeLevelEnd("Win", ends.ChallengeMovesLeft, ("stars", ends.ChallengeSave?.RateStarsCount));
            // A milestone goes to the attribution platform as well as the backend. A count above 1
            // sends none, and neither does a missing save, since null == 1 is false.
            if (ends.ChallengeSave?.CompleteCount == 1) SendMilestone($"ChallengeCompleted_{Level}");
        });
        On<ChallengeLevelClosing>(() => ChallengeLevelEnd("Close", ends.ChallengeMovesLeft));
        On<ChallengeLevelFailed>(() => ChallengeLevelEnd("Fail"));
        On<ChallengeUnlocked>(signal => Send("ChallengeUnlocked",
            ("challengeLevel", signal.ChallengeLevel + 1), ("challengeId", signal.ChallengeConfig.ChallengeId),
            ("mission", LevelEnds.MissionOf(signal.ChallengeConfig)), ("limit", LevelEnds.GetLimit(signal.ChallengeConfig.LevelContent)),
            ("lvlToOpen", signal.ChallengeConfig.OpenRule.TargetLevel), ("completedSortLevel", signal.CompletedSortLevel)));
    }

    private void ChallengeLevelEnd(string result, params Parameters first)
    {
        facts.CountPlayTime();
        Send("LevelEnded", [.. first, .. ends.Challenge(result)]);
    }
}
