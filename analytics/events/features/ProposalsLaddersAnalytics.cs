/*
 * Turns the life of a proposals ladder, from activation through window visits and collected
 * rewards to its end, into analytics events. The handlers pass their own values to Report, which
 * adds the mode and the loaded level as they are when the signal arrives.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Reports the proposals ladder.</summary>
public sealed class ProposalsLaddersAnalytics(PlayFacts facts) : AnalyticEventsRouter
{
    /// <summary>
    /// All six events carry this key, so the events of one ladder can be grouped by its start.
    /// </summary>
    private const string Start = "ladderStartTimestamp";
    private const string End = "ladderEndTimestamp";
    private const string Collected = "collectedProposalsCount";

    protected override void Subscribe()
    {
        On<ProposalsLadderActivated>(ladder => Report("ProposalsLadderActivated", (Start, ladder.LadderStartDateTimeTimeStamp)));
        On<ProposalsLadderDeactivated>(ladder => Report("ProposalsLadderDeactivated",
            (Start, ladder.LadderStartDateTimeTimeStamp), (End, ladder.LadderEndDateTimeTimeStamp),
            (Collected, ladder.CollectedProposalsCount)));
        On<ProposalsLadderRewardCollected>(step => Report("LadderProposalCollected",
            ("proposalId", step.LadderProposalId), ("collectTimestamp", step.CollectEventTimestamp),
            (Start, step.LadderStartDateTimeTimeStamp)));
        On<ProposalsLadderCompleted>(ladder => Report("ProposalsLadderCompleted",
            (Start, ladder.LadderStartDateTimeTimeStamp), (End, ladder.LadderEndDateTimeTimeStamp)));
        On<ProposalsLadderWindowOpened>(ladder => Report("ProposalsLadderWindowOpened", (Start, ladder.LadderStartDateTimeTimeStamp)));
        On<ProposalsLadderWindowClosed>(ladder => Report("ProposalsLadderWindowClosed",
            (Start, ladder.LadderStartDateTimeTimeStamp), (Collected, ladder.CollectedProposalsCount)));
    }

    /// <summary>
    /// Whereabouts comes last, and a later value replaces an earlier one under the same key: a
    /// "mode" or "level" passed in by a handler would be lost.
    /// </summary>
    private void Report(string eventName, params Parameters parameters) => Send(eventName, [.. parameters, .. facts.Whereabouts]);
}
