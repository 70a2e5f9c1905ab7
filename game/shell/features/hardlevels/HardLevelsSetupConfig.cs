namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Which levels count as hard, for each kind of play.</summary>
public sealed record HardLevelsSetupConfig
{
    public ModeHardLevelTitleConfig SortConfig { get; init; } = new();
    public ModeHardLevelTitleConfig ChallengesModeConfig { get; init; } = new();
    public ModeHardLevelTitleConfig BossModeConfig { get; init; } = new();
}

/// <summary>The hard levels of one kind of play: all of them, or those listed by id.</summary>
public sealed record ModeHardLevelTitleConfig
{
    public bool IncludeAllLevels { get; init; }
    public List<string> Levels { get; init; } = [];
}

/// <summary>Names the template that frames a hard level's number.</summary>
public sealed class HardLevelTitlesSettings : SettingsAsset
{
    public required Template HardLevelIndicatorView { get; init; }
}
