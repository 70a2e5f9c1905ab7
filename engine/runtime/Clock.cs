namespace Corvane.Engine;

/// <summary>The device's date and time. A simulated run lives in the UTC zone.</summary>
public static class Clock
{
    public static DateTime UtcNow => Runtime.Current.Options.SimulatedStart is { } start
        ? DateTime.SpecifyKind(start, DateTimeKind.Utc).AddSeconds(Time.Real)
        : DateTime.UtcNow;

    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime ToLocal(DateTime utc) =>
        Runtime.Current.Options.SimulatedStart is null ? utc.ToLocalTime() : DateTime.SpecifyKind(utc, DateTimeKind.Local);
}
