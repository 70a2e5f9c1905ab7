namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The clock of the watch history: the run's steady time, which no move of the device's date reaches.</summary>
public interface ITimeProvider
{
    TimeSpan CurrentTime { get; }
}

/// <inheritdoc/>
public sealed class TimeProvider : ITimeProvider
{
    public TimeSpan CurrentTime => TimeSpan.FromSeconds(Time.Real);
}
