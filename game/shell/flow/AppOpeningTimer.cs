namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Measures how long start-up takes.</summary>
public interface IAppOpeningTimer
{
    TimeSpan AppOpeningDuration { get; }

    void Stop();
}

/// <inheritdoc cref="IAppOpeningTimer"/>
public sealed class AppOpeningTimer : IAppOpeningTimer, IInitializable
{
    private DateTime startTime;

    public TimeSpan AppOpeningDuration { get; private set; }

    public void Initialize() => startTime = Clock.UtcNow;

    public void Stop() => AppOpeningDuration = Clock.UtcNow - startTime;
}
