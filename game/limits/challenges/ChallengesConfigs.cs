namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The challenges, their order and their rules.</summary>
[AutoConfigurable]
public sealed class ChallengesConfigs
{
    [ConfigJsonProperty("challenges_levels_order")] public ChallengesLevelsOrderConfig ChallengesLevelsOrder { get; set; } = new();
    [ConfigJsonProperty("challenges_stars_system_config")] public ChallengesStarsSystemConfig StarsSystemConfig { get; set; } = new();
    [ConfigJsonProperty("challenges_level_fail_config")] public ChallengesLevelFailConfig ChallengesLevelFailConfig { get; set; } = new();
    [ConfigJsonProperty("challenges_levels")] public ChallengesLevels ChallengesLevels { get; set; } = new();
    [ConfigJsonProperty("challenges_reward")] public ChallengesRewardConfig ChallengesRewardConfig { get; set; } = new();
    [ConfigJsonProperty("challenges_views")] public ChallengesViewsConfigs ChallengesViewsConfigs { get; set; } = new();

    /// <summary>The challenges as the player sees them; an id without a configuration is left out.</summary>
    public List<ChallengeConfig> InOrder() =>
        [.. ChallengesLevelsOrder.LevelsOrder.Select(GetChallengeConfigById).OfType<ChallengeConfig>()];

    public ChallengeConfig? GetChallengeConfigById(string challengeId) =>
        ChallengesLevels.Levels.Find(level => level.ChallengeId.Equals(challengeId, StringComparison.OrdinalIgnoreCase));

    public int GetChallengeLevelsOrderIndexById(string challengeId) => ChallengesLevelsOrder.LevelsOrder.IndexOf(challengeId);
}

/// <summary>The ids of the challenges in the order of the list.</summary>
public sealed record ChallengesLevelsOrderConfig
{
    public List<string> LevelsOrder { get; init; } = [];
}

/// <summary>The challenges in the order that the unlock rule walks.</summary>
public sealed record ChallengesLevels
{
    public List<ChallengeConfig> Levels { get; init; } = [];
}

/// <summary>One challenge.</summary>
public sealed record ChallengeConfig(string ChallengeId, LevelContent LevelContent, ChallengeOpeningRule OpenRule) : IPostProcessable
{
    // The record is read from outside, where any member may be left out.
    public void PostProcess()
    {
        if (string.IsNullOrWhiteSpace(ChallengeId)) throw new InvalidDataException("A challenge has no challengeId");
        if (LevelContent is null) throw new InvalidDataException($"Challenge \"{ChallengeId}\" has no levelContent");
        if (OpenRule is null) throw new InvalidDataException($"Challenge \"{ChallengeId}\" has no openRule");
    }
}

/// <summary>The standard level whose completion unlocks a challenge.</summary>
public sealed record ChallengeOpeningRule(int TargetLevel);

/// <summary>How what is left of a limit turns into stars.</summary>
public sealed record ChallengesStarsSystemConfig
{
    public List<LimitedSystemStarsConfig> LimitedSystemStarsConfigs { get; init; } = [];

    /// <summary>A win that no gap covers still earns one star, so that it opens the next challenge.</summary>
    public int StarsFor(MissionType mission, int left) => LimitedSystemStarsConfigs.Find(entry => entry.MissionType == mission)
        ?.StarsAccordances.Find(accordance => accordance.Gap.From <= left && left <= accordance.Gap.To)?.StarsCount ?? 1;
}

/// <summary>The star table of one kind of limit.</summary>
public sealed record LimitedSystemStarsConfig(MissionType MissionType, List<StarsAccordance> StarsAccordances) : IPostProcessable
{
    public void PostProcess()
    {
        if (StarsAccordances is null) throw new InvalidDataException($"The stars of {MissionType} have no starsAccordances");
    }
}

/// <summary>What limits a challenge.</summary>
public enum MissionType { LimitedMoves, LimitedTime }

/// <summary>The stars for a range of what is left; a win earns one star at least, so that it opens the next challenge.</summary>
public sealed record StarsAccordance(int StarsCount, IntGap Gap) : IPostProcessable
{
    public void PostProcess()
    {
        ConfigCheck.AtLeastOne(StarsCount);
        if (Gap is null) throw new InvalidDataException($"A starsAccordance of {StarsCount} stars has no gap");
    }
}

/// <summary>A range with both ends included.</summary>
public sealed record IntGap(int From, int To) : IPostProcessable
{
    public void PostProcess() => ConfigCheck.InOrder(From, To);
}

/// <summary>What one revive adds in a challenge.</summary>
public sealed record ChallengesLevelFailConfig : IPostProcessable
{
    public int AdditionalMovesCountByAd { get; init; }
    public int AdditionalTimeCountByAd { get; init; }

    public void PostProcess()
    {
        ConfigCheck.NotBelowZero(AdditionalMovesCountByAd);
        ConfigCheck.NotBelowZero(AdditionalTimeCountByAd);
    }
}

/// <summary>The offer of extra coins after a challenge.</summary>
public sealed record ChallengesRewardConfig
{
    public CoinsAdditionalRewardConfigs? CoinsAdditionalRewardConfigs { get; init; }
}

/// <summary>From which level on the progress towards the next challenge shows.</summary>
public sealed record ChallengesViewsConfigs
{
    public int MinLevelChallengesUnlockProgressToShow { get; init; }
}
