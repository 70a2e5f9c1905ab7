namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>A component that talks over the signal bus; what it listens to ends with it.</summary>
public abstract class SignalView : Component
{
    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    protected void On<T>(Action handler) => SignalBus.Subscribe<T>(this, handler);

    protected void On<T>(Action<T> handler) => SignalBus.Subscribe(this, handler);

    protected void Show() => SetActive(true);

    protected void Hide() => SetActive(false);
}
