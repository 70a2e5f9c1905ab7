/*
 * Decides whether the current level is hard by looking its id up in the list for the mode in play,
 * and opens the title window on request.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Knows which levels are hard, and announces them.</summary>
public sealed class HardLevelTitle(
    ZorvatConfigs configs,
    ILevelViewProvider<BlockSortLevel> levelViewProvider,
    IBossMode bossMode,
    ChallengesLevelProvider challenges,
    UiBuilder uiBuilder)
{
    public bool IsHardLevelTitleActive()
    {
        var levelId = levelViewProvider.Level.Get<LevelInitialization>().CurrentLevelContent.LvlId ?? "";
        var (mode, config) = SelectConfig(configs.HardTitleLevelsSelection);
        Log.Info($"[HardLevelTitle] Selected {mode} mode config.");
        // This flag settles the answer before the list is read, so the list may then stay empty.
        if (config.IncludeAllLevels) return true;
        var isListed = config.Levels.Contains(levelId);
        Log.Info($"[HardLevelTitle] Level = {levelId}, is in list = {isListed}");
        return isListed;
    }

    public void ShowTitle()
    {
        Log.Info("[HardLevelTitle] Show title ---------");
        // A title that is already open is left to play on, and no second one is made.
        if (uiBuilder.Find<HardLevelTitleWindow>() is null) uiBuilder.CreateWindow<HardLevelTitleWindow>().Activate();
    }

    /// <summary>
    /// Boss mode wins even when a challenge is also set, and the sort configuration serves whenever
    /// neither applies.
    /// </summary>
    private (string Mode, ModeHardLevelTitleConfig Config) SelectConfig(HardLevelsSetupConfig all)
    {
        if (bossMode.IsActive) return ("Boss", all.BossModeConfig);
        if (!challenges.CurrentChallenge.IsEmpty) return ("Challenges", all.ChallengesModeConfig);
        return ("Default(Sort)", all.SortConfig);
    }
}
