namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>What a win is worth in score.</summary>
public sealed record ScoreSystemConfig : IPostProcessable
{
    public bool IsEnabled { get; set; }
    public int UlvarPointsPerBlock { get; set; }
    public int SortPointsPerBlock { get; set; }
    public int SortPointPerCompleteBottle { get; set; }

    public void PostProcess()
    {
        ConfigCheck.NotBelowZero(UlvarPointsPerBlock);
        ConfigCheck.NotBelowZero(SortPointsPerBlock);
        ConfigCheck.NotBelowZero(SortPointPerCompleteBottle);
    }
}

/// <summary>How much score each rank takes.</summary>
public sealed record RankSystemConfig : IPostProcessable
{
    public bool IsEnabled { get; set; }
    public Dictionary<int, int> RankGoals { get; set; } = [];

    /// <summary>What the goal grows by for a rank that has none of its own.</summary>
    public int RankIncrementStep { get; set; }

    public Dictionary<int, int> RankShields { get; set; } = [];

    public int GoalFor(int rank) => RankGoals.GetValueOrDefault(rank);

    public void PostProcess()
    {
        foreach (var (rank, goal) in RankGoals) ConfigCheck.NotBelowZero(goal, $"The goal of rank {rank}");
        ConfigCheck.NotBelowZero(RankIncrementStep);

        // A rank without a goal of its own takes the last goal and the step, and from a first goal of none, with no step, every
        // score would reach the next rank.
        if (GoalFor(1) <= 0) ConfigCheck.AtLeastOne(RankIncrementStep);
    }
}

/// <summary>How many levels make a stage.</summary>
public sealed record StagedProgressConfig : IPostProcessable
{
    public int UlvarStagedProgressStep { get; set; }
    public int SortStagedProgressStep { get; set; }

    public void PostProcess()
    {
        // Each goal lies a step past the last one.
        ConfigCheck.AtLeastOne(UlvarStagedProgressStep);
        ConfigCheck.AtLeastOne(SortStagedProgressStep);
    }
}
