namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Measures how long start-up takes.</summary>
public interface IAppOpeningTimer
{
    TimeSpan AppOpeningDuration { get; }

    void Stop();
}
