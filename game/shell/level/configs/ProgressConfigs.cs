namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>What a win is worth in score.</summary>
public sealed record ScoreSystemConfig
{
    public bool IsEnabled { get; set; }
    public int UlvarPointsPerBlock { get; set; }
    public int SortPointsPerBlock { get; set; }
    public int SortPointPerCompleteBottle { get; set; }
}

/// <summary>How much score each rank takes.</summary>
public sealed record RankSystemConfig
{
    public bool IsEnabled { get; set; }
    public Dictionary<int, int> RankGoals { get; set; } = [];

    /// <summary>What the goal grows by for a rank that has none of its own.</summary>
    public int RankIncrementStep { get; set; }

    public Dictionary<int, int> RankShields { get; set; } = [];

    public int GoalFor(int rank) => RankGoals.GetValueOrDefault(rank);
}

/// <summary>How many levels make a stage.</summary>
public sealed record StagedProgressConfig
{
    public int UlvarStagedProgressStep { get; set; }
    public int SortStagedProgressStep { get; set; }
}
