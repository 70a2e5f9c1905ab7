/*
 * Holds a restart count that callers raise through UpdateCounter and that returns to zero when a
 * level starts or fails.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Counts the restarts of the current level.</summary>
public sealed class RestartCounter(SignalBus signalBus) : IInitializable
{
    public int Count { get; set; }

    public void Initialize()
    {
        signalBus.Subscribe<LevelStarted>(Reset);
        signalBus.Subscribe<LevelFailed>(Reset);
    }

    public void UpdateCounter() => Count++;

    public void Reset() => Count = 0;
}
