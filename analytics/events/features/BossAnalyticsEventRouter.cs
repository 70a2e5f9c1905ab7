/*
 * Turns the boss level's signals into analytics events and keeps the total play time right across
 * a revive. Win, loss and close all pass through BossLevelEnd, which adds the level's time to the
 * total before it sends the event. A loss also remembers the time it added, so that a revive can
 * take it back.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Reports boss levels.</summary>
public sealed class BossAnalyticsEventRouter(PlayFacts facts, LevelEnds ends, BossLevelProvider bossLevels) : AnalyticEventsRouter
{
    /// <summary>
    /// A loss at 40 and, after a revive, a win at 65 add 40, take 40 back and add 65: the total
    /// grows by 65, not 105.
    /// </summary>
    private float timeCountedAtLoss;

    protected override void Subscribe()
    {
        On<SwitchToBoss>(() =>
        {
            Send("BossPopUpShown", ("level", facts.BossLevel), ("result", "Start"));
            Send("BossLevelStarted", ("level", facts.BossLevel));
        });
        On<SkipBoss>(() => Send("BossPopUpShown", ("level", bossLevels.CalculateBossLevelNumber()), ("result", "Skip")));
        On<BossLevelCompleting>(() => BossLevelEnd("Win", ends.BossMovesLeft));
        On<BossLevelFailing>(() =>
        {
            timeCountedAtLoss = facts.PlayTime;
            BossLevelEnd("Lose");
        });
        On<BossLevelClosed>(() => BossLevelEnd("Close", ends.BossMovesLeft));
        On<BossReviveUsed>(() =>
        {
            // A boss counts as lost before the revive is offered, and its whole time is counted again when it really ends.
            (facts.TotalPlayTime, timeCountedAtLoss) = (facts.TotalPlayTime - timeCountedAtLoss, 0);
            Send("ReviveUsed", ("Mode", PlayFacts.BossMode), ("level", facts.BossLevel));
        });
    }

    private void BossLevelEnd(string result, params Parameters first)
    {
        facts.CountPlayTime();
        Send("BossLevelEnded", [.. first, .. ends.Boss(result)]);
    }
}
