namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Sets the challenge level's status.</summary>
public abstract class ChangeChallengeGameStatusCommand(GameState state) : LockableCommand
{
    [Inject] private IChallengeGameStatusProvider StatusProvider { get; set; } = null!;

    public override void Execute() => StatusProvider.UpdateStatusTo(new ChallengeGameStatus(state));
}

/// <summary>The challenge can be played.</summary>
public sealed class ChallengeLevelStartedStatus() : ChangeChallengeGameStatusCommand(GameState.LevelStarted);

/// <summary>The challenge is out of moves.</summary>
public sealed class ChallengeLevelFailingStatus() : ChangeChallengeGameStatusCommand(GameState.LevelFailing);

/// <summary>The challenge goes on after an ad.</summary>
public sealed class ChallengeLevelRevivedStatus() : ChangeChallengeGameStatusCommand(GameState.ReviveOffered);

/// <summary>The challenge is given up.</summary>
public sealed class ChallengeLevelFailedStatus() : ChangeChallengeGameStatusCommand(GameState.LevelFailed);

/// <summary>The challenge is won.</summary>
public sealed class ChallengeLevelCompletedStatus() : ChangeChallengeGameStatusCommand(GameState.LevelCompleted);

/// <summary>The challenge is left.</summary>
public sealed class ChallengeLevelClosedStatus() : ChangeChallengeGameStatusCommand(GameState.LevelClosed);
