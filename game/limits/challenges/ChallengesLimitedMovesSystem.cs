/*
 * Ties the shared moves limit to the life of a challenge, from ChallengeLevelStarted until it is
 * given up, completed or left. ChallengeLevelFailing is not among the stopping signals, since a
 * revive may still follow it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The moves limit of challenges, taken from the challenge's record.</summary>
public sealed class ChallengesLimitedMovesSystem(ChallengesLevelProvider levelProvider, IChallengeGameStatusProvider statusProvider)
    : LimitedMovesSystem<ChallengesReviveUsed>
{
    protected override string Placement => "Challenges_AdditionalMoves";
    protected override GameStatus Status => statusProvider.CurrentStatus;

    public override void Initialize()
    {
        base.Initialize();
        SignalBus.Subscribe<ChallengeLevelStarted>(StartSystem);
        SignalBus.Subscribe<ChallengeLevelFailed>(StopSystem);
        SignalBus.Subscribe<ChallengeLevelCompleted>(StopSystem);
        SignalBus.Subscribe<ChallengeLevelClosing>(StopSystem);
    }

    public override void StartSystem()
    {
        if (levelProvider.CurrentChallenge.IsLimitedByMoves) base.StartSystem();
    }

    /// <summary>
    /// A content with a limit of 20 gives 20; without a current challenge, or without a moves limit
    /// in its content, the result is -1.
    /// </summary>
    protected override int CalculateMovesLimit() =>
        levelProvider.CurrentChallenge.ChallengeConfig?.LevelContent.TryGetMovesLimitAmount(out var limit) == true ? limit : -1;

    protected override void InvokeLevelFail()
    {
        base.InvokeLevelFail();
        SignalBus.Fire<ChallengeLevelFailing>();
    }
}
