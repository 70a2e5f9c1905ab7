namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Names the template of a <see cref="StagedLevelIcon"/>.</summary>
public sealed class StagedProgressBarSettings : SettingsAsset
{
    public required Template StagedLevelIconTemplate { get; init; }
}
