namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The base of a service that must not hear the levels of other modes.</summary>
public abstract class SortModeListener : IInitializable
{
    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    protected bool IsInSortMode { get; private set; }

    public virtual void Initialize()
    {
        SignalBus.Subscribe<SwitchToSort>(() => IsInSortMode = true);
        SignalBus.Subscribe<SwitchToUlvar>(Leave);
        SignalBus.Subscribe<SwitchingToHome>(Leave);
        SignalBus.Subscribe<SwitchToJigsawGallery>(Leave);
    }

    /// <summary>Subscribes at the first switch to the sort mode, and so hears a signal after the shell's chains have begun on it.</summary>
    protected void Listen<T>(Action<T> handler)
    {
        void Hear(T signal)
        {
            if (IsInSortMode) handler(signal);
        }

        SignalBus.Subscribe<SwitchToSort>(() => SignalBus.Subscribe<T>(Hear));
    }

    private void Leave() => IsInSortMode = false;
}
