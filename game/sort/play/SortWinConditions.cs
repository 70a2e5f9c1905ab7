namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>What must hold, besides sorted bottles, for a level to be won.</summary>
public sealed class SortWinConditions(
    IGameStatusProvider status,
    IChallengeGameStatusProvider challengeStatus,
    IBossMode boss,
    DefaultModeLimitedMovesSystem defaultMoves,
    BossLimitedMovesSystem bossMoves,
    ChallengesLimitedMovesSystem challengeMoves)
{
    /// <summary>A boss level or a challenge may be played after the standard level has ended.</summary>
    public bool HasLevelEnded => status.CurrentStatus.IsPreFinalState
        || (status.CurrentStatus.IsFinalState && challengeStatus.CurrentStatus.State != GameState.LevelStarted && !boss.IsActive);

    public bool AreMovesWithinLimits()
    {
        var verdict = true;
        (string Name, ILimitedMovesSystem Moves)[] limits = [("Default", defaultMoves), ("boss", bossMoves), ("chal", challengeMoves)];
        foreach (var (name, moves) in limits.Where(limit => limit.Moves.IsActive))
        {
            Log.Info($"[BlockSortLevel] {name} LevelConstraints = {verdict} {moves.MovesLeft}");
            verdict = moves.MovesLeft >= 0;
        }

        Log.Info($"[BlockSortLevel] no LevelConstraints = {verdict}");
        return verdict;
    }
}
