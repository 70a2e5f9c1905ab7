namespace Corvane.Saves.Conflicts;

/// <summary>Takes the origin that has a save; of two, the one whose meta is better, and without metas the remote one.</summary>
public sealed class AutoConflictSolver : IAutoConflictSolver
{
    public ConflictSolveResult Solve(SaveData local, SaveData remote)
    {
        if (local.HasErrors && remote.HasErrors) return new(ConflictSolveStatus.BothCorrupted);
        if (local.IsEmpty && remote.IsEmpty) return new(ConflictSolveStatus.BothEmpty);

        var localWins = remote.IsEmpty || (!local.IsEmpty && IsAtLeastAsGood(local.Result!, remote.Result!));
        return new(ConflictSolveStatus.Solved, localWins ? local : remote);
    }

    private static bool IsAtLeastAsGood(SaveModel local, SaveModel remote)
    {
        if (local.Meta is not { } meta) return false;
        if (meta.IsEqualTo(remote.Meta)) return local.TimeStamp >= remote.TimeStamp;
        return meta.CompareTo(remote.Meta) is { } comparison && (comparison.AreEqual || comparison.BestOne == meta);
    }
}

/// <summary>Always takes the remote save.</summary>
public sealed class RemoteOnlyConflictSolver : IAutoConflictSolver
{
    public ConflictSolveResult Solve(SaveData local, SaveData remote) => new(ConflictSolveStatus.Forced, remote);
}

/// <summary>Always takes the local save.</summary>
public sealed class LocalOnlyConflictSolver : IAutoConflictSolver
{
    public ConflictSolveResult Solve(SaveData local, SaveData remote) => new(ConflictSolveStatus.Forced, local);
}
