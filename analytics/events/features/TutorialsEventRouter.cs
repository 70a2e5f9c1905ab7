/*
 * Turns the start and end of each tutorial into analytics events. Most arrive as signals, while
 * the restart tutorial comes from an event of its loader. Endings that report a play time go
 * through SendEnd.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Reports the tutorials.</summary>
public sealed class TutorialsEventRouter(PlayFacts facts, RestartTutorialLoader restart) : AnalyticEventsRouter
{
    protected override void Subscribe()
    {
        On<ColorHintTutorialStarted>(start => Send("StartColorHintTutorial", ("level", start.Level)));
        On<ColorHintTutorialEnded>(end => SendEnd("EndColorHintTutorial", end.Level, end.Result));
        On<SortTutorialStarted>(start => Send("StartSortTutorial", ("level", start.Level)));
        On<SortTutorialEnded>(end => SendEnd("EndSortTutorial", end.Level, end.Result));
        // The loader's event is no signal, so On gets a way to add the listener and one to remove
        // it. Both receive the same delegate, without which the removal would find nothing.
        On<bool, int>(end => restart.OnTutorialDeactivated += end, end => restart.OnTutorialDeactivated -= end,
            (wasUsed, level) => Send("RestartTutorial", ("level", level), ("useRestart", wasUsed)));
        On<AdditionalFlaskTutorialSignal>(end => Send("FlaskTutorial", ("level", end.Level), ("useFlask", end.FlaskUsedState)));
        // Challenge levels count from 0 in the signal: 0 is sent as 1, here and at the tutorial's
        // end.
        On<ChallengeLevelTutorialStarted>(start => Send("StartChallengeTutorial", ("level", start.Level + 1)));
        On<ChallengeLevelTutorialEnded>(end => SendEnd("EndChallengeTutorial", end.Level + 1, end.Result));
        On<ProfilePageTutorialStarted>(start => Send("ProfilePageTutorialStarted", ("sortLevel", start.SortLevel)));
        On<ProfilePageTutorialEnded>(end => Send("ProfilePageTutorialEnded", ("sortLevel", end.SortLevel), ("result", end.Result)));
    }

    private void SendEnd(string eventName, int level, string result) =>
        Send(eventName, ("level", level), ("result", result), ("playTime", facts.PlayTime));
}
