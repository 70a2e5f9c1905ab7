namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>What must hold, besides sorted bottles, for a level to be won.</summary>
public sealed class SortWinConditions(
    IGameStatusProvider status,
    IChallengeGameStatusProvider challengeStatus,
    IBossMode boss)
{
    /// <summary>A boss level or a challenge may be played after the standard level has ended.</summary>
    public bool HasLevelEnded => status.CurrentStatus.IsPreFinalState
        || (status.CurrentStatus.IsFinalState && challengeStatus.CurrentStatus.State != GameState.LevelStarted && !boss.IsActive);

    public bool AreMovesWithinLimits()
    {
        var verdict = true;
        Log.Info($"[BlockSortLevel] no LevelConstraints = {verdict}");
        return verdict;
    }
}
