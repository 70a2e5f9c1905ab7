namespace Corvane.Saves.Conflicts;

/// <summary>How the choice between the two origins came out.</summary>
public enum ConflictSolveStatus { Solved, Forced, NotSolved, BothCorrupted, BothEmpty }

/// <summary>The chosen save, if any.</summary>
public sealed record ConflictSolveResult(ConflictSolveStatus Status, SaveData? Result = null);

/// <summary>Chooses between the saves of the two origins.</summary>
public interface IAutoConflictSolver
{
    ConflictSolveResult Solve(SaveData local, SaveData remote);
}
