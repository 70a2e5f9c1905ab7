namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The base of a service that must not hear the levels of other modes.</summary>
/// <typeparam name="TSwitch">Enters its mode.</typeparam>
/// <typeparam name="TOtherSwitch">Enters the other mode that can be reached without going home.</typeparam>
public abstract class ModeListener<TSwitch, TOtherSwitch> : IInitializable
{
    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    protected bool IsInMode { get; private set; }

    public virtual void Initialize()
    {
        SignalBus.Subscribe<TSwitch>(() => IsInMode = true);
        SignalBus.Subscribe<TOtherSwitch>(Leave);
        SignalBus.Subscribe<SwitchingToHome>(Leave);
        SignalBus.Subscribe<SwitchToJigsawGallery>(Leave);
    }

    /// <summary>Subscribes at the first switch to the mode, and so hears a signal after the shell's chains have begun on it.</summary>
    protected void Listen<T>(Action<T> handler)
    {
        void Hear(T signal)
        {
            if (IsInMode) handler(signal);
        }

        SignalBus.Subscribe<TSwitch>(() => SignalBus.Subscribe<T>(Hear));
    }

    private void Leave() => IsInMode = false;
}
