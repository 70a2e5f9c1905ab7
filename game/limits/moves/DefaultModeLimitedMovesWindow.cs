namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The level's number and the moves left, on a standard level.</summary>
public sealed class DefaultModeLimitedMovesWindow : LimitedMovesWindow, IHardLevelIndicatorWindow, IDefaultModeWindow
{
    public required HardLevelIndicatorLoader HardLevelIndicatorLoader { get; init; }

    protected override ILimitedMovesSystem Moves => System;

    [Inject] private DefaultModeLimitedMovesSystem System { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        SignalBus.Subscribe<LevelStarted>(this, UpdateView);
        // An undo gives its moves silently.
        SignalBus.Subscribe<UndoUsed>(this, UpdateView);
    }
}
