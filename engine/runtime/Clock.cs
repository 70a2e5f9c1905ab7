namespace Corvane.Engine;

/// <summary>The device's date and time. A simulated run lives in the UTC zone.</summary>
public static class Clock
{
    public static DateTime UtcNow => Runtime.Current.Options.SimulatedStart is { } start
        ? DateTime.SpecifyKind(start, DateTimeKind.Utc).AddSeconds(Time.Real) + DateMove.Instance.By
        : DateTime.UtcNow;

    /// <summary>
    /// Moves a simulated date, as a player moves the device's clock while the game runs: the date jumps, and the runtime's steady
    /// seconds (<see cref="Time.Real"/>) go on as they were.
    /// </summary>
    public static void MoveSimulatedDate(TimeSpan by)
    {
        if (Runtime.Current.Options.SimulatedStart is null) throw new InvalidOperationException("Only a simulated date can be moved.");
        DateMove.Instance.By += by;
    }

    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime ToLocal(DateTime utc) =>
        Runtime.Current.Options.SimulatedStart is null ? utc.ToLocalTime() : DateTime.SpecifyKind(utc, DateTimeKind.Local);

    private sealed class DateMove : RuntimeSystem<DateMove>
    {
        public TimeSpan By { get; set; }
    }
}
