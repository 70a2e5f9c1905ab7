namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The goals that stand every few levels, as level numbers.</summary>
public interface IStagedProgressSystem
{
    int StagedProgressStep { get; }
    int CurrentLastReachedGoal { get; }
    int CurrentGoal { get; }
    int PreviousLastReachedGoal { get; }
    int PreviousGoal { get; }

    /// <summary>Whether winning the current level reaches the goal.</summary>
    bool IsStageUpdateLevel { get; }
}
