namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>Sets the boss level's status.</summary>
public abstract class ChangeBossStatusCommand(GameState state) : LockableCommand
{
    [Inject] private IBossGameStatusProvider StatusProvider { get; set; } = null!;

    public override void Execute()
    {
        StatusProvider.UpdateStatusTo(new BossGameStatus(state));
        Log.Info($"Boss level state {state}");
    }
}

/// <summary>The boss level can be played.</summary>
public sealed class BossLevelStartedStatus() : ChangeBossStatusCommand(GameState.LevelStarted);

/// <summary>The boss level goes on after an ad.</summary>
public sealed class BossLevelRevivedStatus() : ChangeBossStatusCommand(GameState.ReviveOffered);

/// <summary>The boss level is out of moves.</summary>
public sealed class BossLevelFailingStatus() : ChangeBossStatusCommand(GameState.LevelFailing);

/// <summary>The boss level is given up.</summary>
public sealed class BossLevelFailedStatus() : ChangeBossStatusCommand(GameState.LevelFailed);

/// <summary>The boss level is won.</summary>
public sealed class BossLevelCompletedStatus() : ChangeBossStatusCommand(GameState.LevelCompleted);

/// <summary>The boss level is left.</summary>
public sealed class BossLevelClosedStatus() : ChangeBossStatusCommand(GameState.LevelClosed);
