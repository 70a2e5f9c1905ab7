/*
 * Builds a timer text from the two largest units that matter, with the unit names looked up in the
 * language table at each call. The table comes from the static property, which must be set before
 * the first span is formatted.
 */
namespace Corvane.Localization;

/// <summary>Spells time spans in the player's language.</summary>
public static class LocalizedExtensions
{
    public static L10n L10n
    {
        get => RunLocal<L10n>.Value;
        set => RunLocal<L10n>.Value = value;
    }

    public static string ToReadableFormat(this TimeSpan timeToFinish, bool showZeroes = false, bool forceSeconds = false)
    {
        // Total hours, not the hour of the day: a span of 1 day and 2 hours reads as 26 hours.
        var hours = (long)timeToFinish.TotalHours + L10n.Localize("timerHoursShort");
        var minutes = timeToFinish.Minutes + L10n.Localize("timerMinutesShort");
        var secondsUnit = L10n.Localize("timerSecondsShort");
        var seconds = timeToFinish.Seconds + secondsUnit;
        // 90 seconds give minutes and seconds, while exactly 60 give the minute alone unless
        // showZeroes is set. Below a minute GetLastSeconds counts: 30 seconds make (int)30.5 = 30,
        // and 0 makes 1.
        return timeToFinish switch
        {
            { TotalHours: >= 1 } => forceSeconds ? $"{hours} {minutes} {seconds}" : $"{hours} {minutes}",
            { TotalMinutes: >= 1 } => showZeroes || timeToFinish.Seconds != 0 ? $"{minutes} {seconds}" : minutes,
            _ => timeToFinish.GetLastSeconds() + secondsUnit,
        };
    }

    /// <summary>Counts the last minute down from 59 to 1, so that a running timer never reads 0.</summary>
    public static int GetLastSeconds(this TimeSpan timeToFinish) => (int)(1 + 59 * Math.Clamp(timeToFinish.TotalSeconds / 60, 0, 1));
}
