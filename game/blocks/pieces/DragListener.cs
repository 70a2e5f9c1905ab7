namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The base of the scene components that turn drags into picks, moves and drops while their input is on.</summary>
public abstract class DragListener : Component
{
    [Inject] protected SignalBus SignalBus { get; private set; } = null!;
    [Inject] protected ControlSettings ControlSettings { get; private set; } = null!;
    [Inject] private IInputProvider InputProvider { get; set; } = null!;

    private bool IsAttached { get; set; }

    /// <summary>Whether drags may reach the pieces now.</summary>
    protected virtual bool IsPlayable => true;

    protected abstract void Pick(DragInfo drag);

    protected abstract void Move(DragInfo drag);

    protected abstract void Drop(DragInfo drag);

    protected void Attach()
    {
        if (IsAttached || !IsPlayable) return;
        IsAttached = true;
        InputProvider.OnDragStart += Pick;
        InputProvider.OnDrag += Move;
        InputProvider.OnDragEnd += Drop;
    }

    protected virtual void Detach()
    {
        IsAttached = false;
        InputProvider.OnDragStart -= Pick;
        InputProvider.OnDrag -= Move;
        InputProvider.OnDragEnd -= Drop;
    }

    protected override void OnStart()
    {
        SignalBus.Subscribe<PauseGame>(this, Detach);
        SignalBus.Subscribe<ResumeGame>(this, Attach);

        // The way from the pause window to the shop never resumes the game.
        SignalBus.Subscribe<ShopClosed>(this, Attach);
    }

    protected override void OnDestroy() => Detach();
}
