namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Moves the game into a state.</summary>
public abstract class ChangeStatusCommand(GameState state) : LockableCommand
{
    [Inject] private IGameStatusProvider GameStatusProvider { get; set; } = null!;

    public override void Execute()
    {
        GameStatusProvider.UpdateStatusTo(new GameStatus(state));
        Log.Info($"State {GameStatusProvider.CurrentStatus.State}");
    }
}

/// <summary>The level is being played.</summary>
public sealed class LevelStartedStatus() : ChangeStatusCommand(GameState.LevelStarted);

/// <summary>The level is won, and nothing may win or lose it again.</summary>
public sealed class LevelCompletingStatus() : ChangeStatusCommand(GameState.LevelCompleting);

/// <summary>The level is won and its number has moved on.</summary>
public sealed class LevelCompletedStatus() : ChangeStatusCommand(GameState.LevelCompleted);

/// <summary>The level is about to be lost.</summary>
public sealed class LevelFailingStatus() : ChangeStatusCommand(GameState.LevelFailing);

/// <summary>The level is lost.</summary>
public sealed class LevelFailedStatus() : ChangeStatusCommand(GameState.LevelFailed);

/// <summary>No level of the mode being entered is under way yet, as at start-up.</summary>
public sealed class EnteringModeStatus() : ChangeStatusCommand(GameState.Initial);

/// <summary>The player has left the level for the home screen; its road ends here, whatever step it was on.</summary>
public sealed class AtHomeScreenStatus() : ChangeStatusCommand(GameState.AtHomeScreen);

/// <summary>A limit ran out and a revive is on offer.</summary>
public sealed class LevelReviveStatus() : ChangeStatusCommand(GameState.ReviveOffered);

/// <summary>Stops its chain when the level has its outcome already, so that it pays and advances once.</summary>
public sealed class CheckIfGameEndedCommand(IGameStatusProvider statusProvider) : LockableCommand
{
    public override void Execute()
    {
        if (statusProvider.CurrentStatus is { IsFinalState: true } or { State: GameState.LevelCompleting }) Cancel();
    }
}

/// <summary>Stops its chain once the player has left the level for home, so that nothing of that level acts there.</summary>
public sealed class CheckIfLevelLeftCommand(IGameStatusProvider statusProvider) : LockableCommand
{
    public override void Execute()
    {
        if (statusProvider.CurrentStatus.State == GameState.AtHomeScreen) Cancel();
    }
}
