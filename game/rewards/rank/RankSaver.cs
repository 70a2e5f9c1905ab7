namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The rank and the progress within it.</summary>
[SaveComponent("RankSave")]
public sealed record RankSave : ISaveComponent
{
    public int CurrentRankLevel { get; set; }
    public int PreviousRankProgress { get; set; }
    public int CurrentRankProgress { get; set; }
    public int CurrentRankProgressGoal { get; set; }
}

/// <summary>Keeps the rank in the save file.</summary>
public sealed class RankSaver(ZorvatConfigs configs) : SaveKeeper<RankSave>
{
    protected override RankSave PrepareInitialSave() =>
        new() { CurrentRankLevel = 1, CurrentRankProgressGoal = configs.RankSystemConfig.GoalFor(1) };
}
