namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The clock of the watch history, in UTC.</summary>
public interface ITimeProvider
{
    DateTime CurrentTime { get; }
}

/// <inheritdoc/>
public sealed class TimeProvider : ITimeProvider
{
    public DateTime CurrentTime => Clock.UtcNow;
}
