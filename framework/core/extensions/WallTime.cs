namespace Corvane.Utils.Extensions;

/// <summary>Spans of the device's date and time, which the player may move either way between two readings.</summary>
public static class WallTime
{
    /// <summary>The time since a moment, never below zero: a moment after now only tells that the clock was moved back since.</summary>
    public static TimeSpan Since(DateTime moment, DateTime now) => now > moment ? now - moment : TimeSpan.Zero;

    /// <summary>What is left of a span that began at a moment: never below zero, and never more than the span itself.</summary>
    public static TimeSpan Left(DateTime start, TimeSpan length, DateTime now) =>
        TimeSpan.FromTicks(Math.Max(0, (length - Since(start, now)).Ticks));

    /// <summary>
    /// A moment saved after now was saved before the clock was moved back: a span counted from it would last until the clock came
    /// back, however far, and hold back whatever waits for its end. Such a moment counts from now, which <paramref name="move"/>
    /// is given to keep in its place. Returns whether it was ahead.
    /// </summary>
    public static bool CountFromNowIfAhead<T>(T moment, T now, Action<T> move) where T : IComparable<T>
    {
        if (moment.CompareTo(now) <= 0) return false;

        move(now);
        return true;
    }
}
