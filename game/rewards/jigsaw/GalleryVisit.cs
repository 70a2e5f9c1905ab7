namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Remembers that the player chose the gallery on a result screen, until the won level's road can go there.</summary>
public sealed class GalleryVisit(SignalBus signalBus) : IInitializable
{
    public bool IsRequested { get; private set; }

    // Whatever starts next, a boss or the next level, has replaced the wish.
    public void Initialize() => signalBus.Subscribe<LevelStarting>(() => IsRequested = false);

    public void Request() => IsRequested = true;

    /// <summary>True once for each request.</summary>
    public bool TryTake()
    {
        if (!IsRequested) return false;
        IsRequested = false;
        return true;
    }
}
