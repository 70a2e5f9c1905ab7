namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The switches of the sort and challenge tutorials.</summary>
public sealed class SortTutorialConfig : IPostProcessable
{
    public FirstLevelTutorialConfig FirstLevelTutorialConfig { get; set; } = new();
    public HintLevelTutorialConfig SecondLevelTutorialConfig { get; set; } = new();
    public HintLevelTutorialConfig ThirdLevelTutorialConfig { get; set; } = new();
    public HintLevelTutorialConfig FourthLevelTutorialConfig { get; set; } = new();
    public ColorHintTutorialConfig ColorHintTutorialConfig { get; set; } = new();
    public RestartTutorialConfig RestartTutorialConfig { get; set; } = new();
    public AdditionalBottleTutorialConfig AdditionalBottleTutorialConfig { get; set; } = new();
    public ChallengesTutorialConfig ChallengesTutorialConfig { get; set; } = new();

    public void PostProcess()
    {
        ConfigCheck.NotBelowZero(RestartTutorialConfig.MaxAFKTime);
        ConfigCheck.NotBelowZero(AdditionalBottleTutorialConfig.MaxAFKTime);

        // Bottles are counted from 0.
        ConfigCheck.NotBelowZero(ChallengesTutorialConfig.FirstChallengeLevelTutorialConfig.FirstTutorialBottleIndex);
        ConfigCheck.NotBelowZero(ChallengesTutorialConfig.FirstChallengeLevelTutorialConfig.SecondTutorialBottleIndex);
    }
}

/// <summary>The tutorial that teaches the two taps of a pour.</summary>
public sealed class FirstLevelTutorialConfig
{
    public bool IsEnabled { get; set; }
    public bool IsTapToSelectBlockTextEnabled { get; set; }
    public bool IsTapToMoveBlockTextEnabled { get; set; }
}

/// <summary>A tutorial that marks the bottles which take the lifted cube.</summary>
public sealed class HintLevelTutorialConfig
{
    public bool IsEnabled { get; set; }
    public bool IsPlaceBlocksSameColorTextEnabled { get; set; }
}

/// <summary>The tutorial that points at the colour hint.</summary>
public sealed class ColorHintTutorialConfig
{
    public bool IsEnabled { get; set; }
}

/// <summary>The hint that points at the restart button in a dead end.</summary>
public sealed class RestartTutorialConfig
{
    public bool IsEnabled { get; set; }
    public int MaxAFKTime { get; set; }
    public bool CanRepeatOnLevel { get; set; }
}

/// <summary>The reminder of the extra bottle, after some idle seconds.</summary>
public sealed class AdditionalBottleTutorialConfig
{
    public bool IsEnabled { get; set; }
    public int MaxAFKTime { get; set; }
}

/// <summary>The two guides to challenges.</summary>
public sealed class ChallengesTutorialConfig
{
    public FirstChallengeLevelTutorialConfig FirstChallengeLevelTutorialConfig { get; set; } = new();
    public ChallengesPageTutorialConfig ChallengesPageTutorialConfig { get; set; } = new();
}

/// <summary>The guided pour of the first challenge.</summary>
public sealed class FirstChallengeLevelTutorialConfig
{
    public bool IsFirstLevelTutorialEnabled { get; set; }
    public bool IsPlaceBlocksAnyColorTextEnabled { get; set; }
    public int FirstTutorialBottleIndex { get; set; }
    public int SecondTutorialBottleIndex { get; set; }
}

/// <summary>The hand that points at the first challenge in the list.</summary>
public sealed class ChallengesPageTutorialConfig
{
    public bool IsOpenFirstChallengeTutorialEnabled { get; set; }
    public bool IsBumpEnabled { get; set; }
}
