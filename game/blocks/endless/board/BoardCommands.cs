namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Marks the cells under a landed piece as filled.</summary>
public sealed class UpdateFieldCommand(FigureIsPutInHole signal, FieldStateProvider boards) : LockableCommand
{
    public override void Execute() => boards.FieldState.UpdateField(signal.Coords);
}

/// <summary>Scores a landed piece while the lines that it completed are still full.</summary>
public sealed class ShowRewardCommand(FigureIsPutInHole signal, ScoreReward scoreReward) : LockableCommand
{
    public override void Execute() => scoreReward.GiveReward(signal.Coords);
}

/// <summary>Empties the full rows, columns and squares.</summary>
public sealed class ClearFullLinesCommand(FieldStateProvider boards) : LockableCommand
{
    public override void Execute() => boards.FieldState.ClearFullFieldParts();
}

/// <summary>Asks for the board to be saved.</summary>
public sealed class SaveFieldCommand(FieldSaver saver) : LockableCommand
{
    public override void Execute() => saver.Save();
}

/// <summary>Turns the loss of an endless board into the offer of a revive, in place of a restart.</summary>
public sealed class TryOfferEndlessReviveCommand(ILevelProvider levels, UiBuilder uiBuilder) : LockableCommand
{
    public override void Execute()
    {
        if (!levels.CurrentMode.IsEndless) return;
        uiBuilder.OpenOnce<OfferReviveWindow>();
        Cancel();
    }
}
