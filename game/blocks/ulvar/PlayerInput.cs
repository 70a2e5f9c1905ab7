namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Hands the player's drags to the pieces of an Ulvar level.</summary>
public sealed class PlayerInput : DragListener
{
    private bool isWon;

    [Inject] private FigureSelector FigureSelector { get; set; } = null!;
    [Inject] private FigureMovement FigureMovement { get; set; } = null!;

    // A finished figure is only looked at, whatever resumes meanwhile.
    protected override bool IsPlayable => !isWon;

    protected override void OnStart()
    {
        base.OnStart();
        SignalBus.Subscribe<LevelCompleting>(this, () => isWon = true);
        SignalBus.Subscribe<LevelStarted>(this, () => isWon = false);
        SignalBus.Subscribe<LevelStarted>(this, Attach);
        SignalBus.Subscribe<ResumeInput>(this, Attach);
        SignalBus.Subscribe<BlockInput>(this, Detach);

        // A figure is not finished behind the pause window: its last piece lands before the window opens.
        SignalBus.Subscribe<PauseGame>(this, FigureSelector.FinishLandings);
        Attach();
    }

    protected override void Pick(DragInfo drag) => FigureMovement.TryGetFigure(drag, Camera.Main, ControlSettings.ClickRadius);

    protected override void Move(DragInfo drag) => FigureMovement.MoveFigure(drag, Camera.Main);

    protected override void Drop(DragInfo drag) => FigureSelector.DeselectFigure();
}
