namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Ends the bookkeeping of the standard level that a challenge replaces.</summary>
public sealed class EndCurrentStandardLevelCommand(SignalBus signalBus) : LockableCommand
{
    public override void Execute() => signalBus.Fire<LevelEnded>();
}

/// <summary>Builds the current challenge's level.</summary>
public sealed class CreateChallengeLevelInstanceCommand(ChallengesLevelProvider challenges, SpecialLevelLoader loader) : Command
{
    public override Task Execute()
    {
        var (config, level) = challenges.CurrentChallenge;
        Log.Info($"<color=green>Loading Challenge level {level!.LevelNumber} with id: {config!.ChallengeId} </color>");
        return loader.Load(level);
    }
}

/// <summary>Starts the next standard level when the list closes over a finished one, unless a challenge was picked from it.</summary>
public sealed class TryCompleteStandardLevelCommand(SignalBus signalBus, IGameStatusProvider status, ChallengesLevelProvider challenges)
    : LockableCommand
{
    public override void Execute()
    {
        if (!status.CurrentStatus.IsFinalState || !challenges.CurrentChallenge.IsEmpty) return;
        signalBus.Fire<ResumeInput>();
        signalBus.Fire<LevelStarting>();
    }
}

/// <summary>Counts a completion of the current challenge.</summary>
public sealed class AddCompleteCountCommand(ChallengesSaver saver) : LockableCommand
{
    public override void Execute() => saver.Change(_ => saver.CurrentChallengeSave!.CompleteCount++);
}

/// <summary>Stores the stars of this completion, even when an earlier one earned more.</summary>
public sealed class CalculateChallengeLevelStarsCommand(ChallengesSaver saver, ChallengesStarsSystem stars) : LockableCommand
{
    public override void Execute() => saver.Change(_ => saver.CurrentChallengeSave!.RateStarsCount = stars.CountStars());
}
