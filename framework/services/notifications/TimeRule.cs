using Newtonsoft.Json;

namespace Corvane.Notifications;

/// <summary>The part of the local day in which notifications may appear; a rule that ends before it starts allows any time.</summary>
public sealed record TimeRule(
    [property: JsonProperty("startTime")] TimeSpan StartTime,
    [property: JsonProperty("endTime")] TimeSpan EndTime) : IPostProcessable
{
    public bool NotCorrect() => EndTime < StartTime;

    public bool FulFills(DateTime utcTime) => NotCorrect() || (TimeOfDay(utcTime) > StartTime && TimeOfDay(utcTime) < EndTime);

    /// <summary>The nearest allowed moment of the same local day, in UTC.</summary>
    public DateTime Adjust(DateTime utcTime)
    {
        if (NotCorrect()) return utcTime;

        var time = TimeOfDay(utcTime).Ticks;
        return utcTime.AddTicks(Math.Clamp(time, StartTime.Ticks, EndTime.Ticks) - time);
    }

    /// <summary>Both ends are moments of a day; that the end comes first is no fault, but a rule for any time.</summary>
    public void PostProcess()
    {
        foreach (var (end, name) in ((TimeSpan, string)[])[(StartTime, "startTime"), (EndTime, "endTime")])
        {
            if (end < TimeSpan.Zero || end > TimeSpan.FromDays(1))
                throw new InvalidDataException($"{name} is {end}, not a moment of a day");
        }
    }

    private static TimeSpan TimeOfDay(DateTime utcTime) => Clock.ToLocal(utcTime).TimeOfDay;
}
