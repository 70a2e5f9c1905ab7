namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Announces a new challenge once and waits for the answer; taking it on stops the chain to the next standard level.</summary>
public sealed class TryShowChallengeUnlockedWindowCommand(
    AwaitingChallenge awaiting, ChallengesSaver saver, UiBuilder uiBuilder, IMultipleProvider<LevelScoreMovementAnimation> flyingCoins)
    : LockableCommand
{
    public override void Execute()
    {
        if (awaiting.FindPlayable() is not { } challenge || challenge.Is(saver.GetLastNotifiedChallenge())) return;
        foreach (var coins in flyingCoins.Instances.Where(coins => coins.IsAlive())) coins.SetState(false);
        saver.SetLastNotifiedChallenge(challenge.ChallengeId);

        Lock();
        var window = uiBuilder.Find<ChallengeUnlockedWindow>() ?? uiBuilder.CreateWindow<ChallengeUnlockedWindow>();
        window.OnMoveToChallenges += Cancel;
        window.Closed += Unlock;
    }
}
