namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Opens and closes the hint that points at the restart button.</summary>
public sealed class RestartTutorial : Tutorial<RestartTutorialView, SortTutorialConfig>
{
    protected override SortTutorialConfig Config => Configs.SortTutorialConfig;

    protected override bool IsConfigsPassed() => Config.RestartTutorialConfig.IsEnabled;

    protected override bool IsCustomConditionsPassed() => true;
}
