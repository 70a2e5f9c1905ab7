namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>When bosses come and how many moves they allow.</summary>
[AutoConfigurable]
public sealed class BossModeConfig
{
    [ConfigJsonProperty("boss_level_setup")] public BossLevelSetUp BossLevelSetUp { get; set; } = new();
    [ConfigJsonProperty("boss_level_fail_config")] public BossLevelFailConfig BossLevelFailConfig { get; set; } = new();
}

/// <summary>Which boss levels there are.</summary>
[AutoConfigurable]
public sealed class BossLevelsConfig : IChecksFilledValues
{
    public const string Folder = "Levels/Boss/Levels";

    [ConfigJsonProperty("boss_levels_order")] public BossLevelsOrder Order { get; set; } = new();

    public void Check(string property, object value)
    {
        if (value is BossLevelsOrder { Levels: var levels })
            levels.CheckNames(Resources.TextsIn(Folder).Select(Path.GetFileName).Contains, "a boss level");
    }
}

/// <summary>What a boss pays.</summary>
[AutoConfigurable]
public sealed class BossLevelRewardConfig
{
    [ConfigJsonProperty("boss_level_reward")] public BossLevelReward BossLevelReward { get; set; } = new();
}

/// <summary>The moves that one revive adds on a boss level.</summary>
public sealed record BossLevelFailConfig : IPostProcessable
{
    public int AdditionalMovesCountByAd { get; init; }

    public void PostProcess() => ConfigCheck.NotBelowZero(AdditionalMovesCountByAd);
}

/// <summary>The ids of the boss levels; only the main order takes part in the choice.</summary>
public sealed record BossLevelsOrder : IPostProcessable
{
    public bool CyclingEnabled { get; init; }
    public int CyclingStartNumber { get; init; } = 1;
    public bool RandomEnabled { get; init; }
    public int RandomStartNumber { get; init; } = 1;
    public ModeLevelsOrder Levels { get; init; } = new();

    public void PostProcess() => Levels.CheckPlayable(nameof(Levels));
}

/// <summary>The coins and boosters for a won boss level, and its offer of extra coins.</summary>
public sealed record BossLevelReward : IPostProcessable
{
    public int SortAdditionalBottle { get; init; }
    public int SortUndo { get; init; }
    public int Coins { get; init; }
    public bool ShowCoinsTextInsteadOfAmount { get; init; }
    public CoinsAdditionalRewardConfigs? CoinsAdditionalRewardConfigs { get; init; }

    public void PostProcess()
    {
        ConfigCheck.NotBelowZero(SortAdditionalBottle);
        ConfigCheck.NotBelowZero(SortUndo);
        ConfigCheck.NotBelowZero(Coins);
    }
}
