namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Counts real seconds up to a maximum, then rests at 0. Until it has a maximum, every frame reaches it.</summary>
public interface ITimeCounter
{
    event Action? OnTimeReached;

    float Time { get; }
    bool IsPaused { get; }

    void Init(int maxTime);
    void Pause();
    void Resume();
}
