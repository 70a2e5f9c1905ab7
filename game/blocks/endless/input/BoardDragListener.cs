namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The base of the components that hand drags to the pieces on offer under an endless board.</summary>
public abstract class BoardDragListener : DragListener
{
    [Inject] private InputListenersProvider Listeners { get; set; } = null!;

    /// <summary>The only place at which a piece may land, if there is just one.</summary>
    protected virtual Vector2? RightPosition => null;

    protected override void OnStart()
    {
        base.OnStart();

        // A board is not lost behind the pause window: the last piece lands before the window opens.
        SignalBus.Subscribe<PauseGame>(this, Listeners.FinishLanding);
    }

    protected override void Pick(DragInfo drag) =>
        Listeners.TryGetFigure(drag, Camera.Main, figure => figure.FigureState == FigureState.Unselected, ControlSettings.ClickRadius);

    protected override void Move(DragInfo drag)
    {
        Listeners.MoveFigure(drag, Camera.Main);
        Listeners.TryPutDownFigure(RightPosition);
    }

    protected override void Drop(DragInfo drag) => Listeners.PutDownFigure(RightPosition);

    // A piece left in the air could never be picked again.
    protected override void Detach()
    {
        base.Detach();
        Listeners.Cancel();
    }
}
