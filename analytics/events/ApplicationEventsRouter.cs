/*
 * Turns application signals and events into analytics events. In Subscribe, On with a signal type
 * alone listens to that signal, while On with an add and a remove function listens to an ordinary
 * C# event. The handlers read PlayFacts when they run, so level and mode are those at the moment
 * of the report.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Reports sessions, focus, warning windows, and what players tell us.</summary>
public sealed class ApplicationEventsRouter(
    PlayFacts facts, IApplicationEventsTracker application, ZorvatRateUsProvider rateUs, BugReporter reporter, ZorvatConfigs configs)
    : AnalyticEventsRouter
{
    private Parameters LevelAndMode => [("level", facts.Level), ("mode", facts.Mode)];

    protected override void Subscribe()
    {
        On<SessionCountIncremented>(signal => SendPlayerStartedSession(signal.SessionsCount));
        // Dividing the double TotalMilliseconds keeps the fraction, so 1500 ms is reported as 1.5.
        On<AppOpeningDone>(signal => Send("AppOpeningDone",
            ("appOpeningDuration", Parameters.Invariant(signal.AppOpeningDuration.TotalMilliseconds / 1000))));
        On<UserUpdatedVersion>(signal => Send("UserUpdatedVersion",
            ("currentUserVersion", signal.CurrentGameVersion), ("prevUserVersion", signal.PrevGameVersion)));
        // The event says whether the game is paused and the report whether it is in focus, hence
        // the negation.
        On<bool>(pause => application.ApplicationPause += pause, pause => application.ApplicationPause -= pause,
            isPaused => Send("ApplicationFocus",
                [("isInFocus", !isPaused), ("timeStamp", new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds()), .. facts.Whereabouts]));

        On<ConnectionErrorWindowOpen>(() => Send("ConnectionErrorWindow", LevelAndMode));
        On<AdsErrorWindowOpen>(() => Send("AdsErrorWindow", LevelAndMode));
        On<DnsErrorWindowOpen>(() => Send("DnsErrorWindow", LevelAndMode));

        On<RateUsWindowClosed>(() => SendRating("ClosePopUp"));
        On<RateUsWindowHighRatingPressed>(() => SendRating("Good"));
        On<RateUsWindowLowRatingPressed>(() => SendRating("Bad"));
        On<RateUsFeedbackCancelled>(() => Send("ShowPopUpFeedback", ("result", "Close")));
        On<RateUsFeedbackSubmitted>(() => Send("ShowPopUpFeedback", ("result", "Send")));

        // Two flags tell the three outcomes apart: a sent report is true and true, a cancelled one
        // false and false, and one that ran into an error true and false.
        On(end => reporter.OnSubmitted += end, end => reporter.OnSubmitted -= end, SupportMessage(result: true, reportSent: true));
        On(end => reporter.OnCanceled += end, end => reporter.OnCanceled -= end, SupportMessage(result: false, reportSent: false));
        On(end => reporter.OnErrorOccured += end, end => reporter.OnErrorOccured -= end, SupportMessage(result: true, reportSent: false));
    }

    private void SendPlayerStartedSession(int sessionsCount)
    {
        // A missing list gives null, which is not true, so no milestone is sent. When the list
        // holds 5, a session count of 5 sends Session5Complete.
        if (configs.AnalyticsConfig.SpecialSessions?.Contains(sessionsCount) is true) SendMilestone($"Session{sessionsCount}Complete");
    }

    private void SendRating(string result) => Send("ShowPopUpRateUs", ("attempt", rateUs.ShowCounter), ("result", result));

    /// <summary>
    /// The flags are fixed when the handler is built, while the text length, level and mode are
    /// taken when the event fires.
    /// </summary>
    private Action<int> SupportMessage(bool result, bool reportSent) => length =>
        Send("SupportMessage", [.. LevelAndMode, ("result", result), ("reportSent", reportSent), ("textLength", length)]);
}
