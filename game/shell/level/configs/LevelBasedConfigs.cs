namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Which levels there are, in which order they come, and the pauses between them.</summary>
[AutoConfigurable]
public sealed class LevelBasedConfigs : IChecksFilledValues
{
    [ConfigJsonProperty("level_", IsMultiConfig = true)] public LevelConfig[] LevelConfigs { get; set; } = [];
    [ConfigJsonProperty("levels_order")] public StraightLevelsOrder LevelsOrder { get; set; } = new();
    [ConfigJsonProperty("levels_settings")] public LevelSettings LevelSettings { get; set; } = new();
    [ConfigJsonProperty("names")] public string[] Names { get; set; } = [];

    public void Check(string property, object value)
    {
        if (value is LevelConfig[] levels)
        {
            var areas = Templates.InFolder(TemplateLevelBuilder.Folder).Select(template => Path.GetFileName(template.Path)).ToHashSet();
            ConfigCheck.AllKnown(levels.Select(level => level.AreaId), areas.Contains, "an area");
        }

        if (value is not StraightLevelsOrder order) return;
        var ids = LevelConfigs.Select(config => config.LevelId).ToHashSet();
        ConfigCheck.Against([nameof(LevelConfigs)], () =>
        {
            foreach (var mode in (ModeLevelsOrder[])[order.Zorvat, order.BlockPallox, order.BlockRemsy, order.BlockSort])
                mode.CheckNames(ids.Contains, "a level configuration");
        });
    }
}

/// <summary>The configuration of one level id.</summary>
public sealed record LevelConfig
{
    public string LevelId { get; init; } = "";
    public string AreaId { get; init; } = "";
    public string GatheredFigureId { get; set; } = "";
    public int CharactersAmount { get; init; }

    /// <summary>Set by the last build of a level with this id.</summary>
    public bool IsTutorial { get; set; }

    public int Specification { get; init; }
}

/// <summary>The pauses on the road of a level, in seconds.</summary>
public sealed record LevelSettings : IPostProcessable
{
    public float LevelLoadingDelay { get; init; }

    /// <summary>Longer than <see cref="LevelCompleteDelay"/>: result windows count on the number having moved on.</summary>
    public float LevelEndDelay { get; init; }

    public float LevelFailDelay { get; init; }
    public float LevelCompleteDelay { get; init; }

    public void PostProcess()
    {
        ConfigCheck.NotBelowZero(LevelLoadingDelay);
        ConfigCheck.NotBelowZero(LevelEndDelay);
        ConfigCheck.NotBelowZero(LevelFailDelay);
        ConfigCheck.NotBelowZero(LevelCompleteDelay);
    }
}
