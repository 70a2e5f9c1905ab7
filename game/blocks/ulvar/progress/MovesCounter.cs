namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Counts the pieces put into the grid since the level started.</summary>
public sealed class MovesCounter(SignalBus signalBus) : IInitializable
{
    public event Action? OnCountUpdate;

    public int MovesCount { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<LevelStarted>(() => MovesCount = 0);
        signalBus.Subscribe<FigurePartIsPutInHole>(() =>
        {
            MovesCount++;
            OnCountUpdate?.Invoke();
        });
    }
}
