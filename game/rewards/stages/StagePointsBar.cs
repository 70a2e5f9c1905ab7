namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Lists the icons and lines of a row that a template lays out by hand.</summary>
public sealed class StagePointsBar : Component
{
    public List<StagedLevelIcon> StagedLevelIcons { get; init; } = [];
    public List<Image> StagedLevelProgressBars { get; init; } = [];
}
