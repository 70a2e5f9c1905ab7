/*
 * Creates list items and joins each challenge's config, save record and the player's level into
 * the data that the item draws from. It also turns an item's start event into a ChallengeSelected
 * signal. Pop-up slots are not made here, and the pop-up fires that signal for them itself.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Makes the items of the list, whose play buttons start their challenges.</summary>
public sealed class ListChallengeViewFactory(
    DiContainer container,
    ChallengesViewsSettings settings,
    ChallengesConfigs challenges,
    ChallengesSaver saver,
    ILevelProvider levelProvider,
    SignalBus signalBus,
    ZorvatConfigs configs) : ChallengeViewFactory<ListChallengeView>(container)
{
    protected override Template ViewTemplate => settings.ListChallengeViewTemplate;

    protected override void InitializeCreatedChallengeView(ListChallengeView view, ChallengeConfig config)
    {
        base.InitializeCreatedChallengeView(view, config);
        // The id that the event carries is ignored, because the item keeps the config it was
        // created with.
        view.ChallengeSelecting += _ => signalBus.Fire(new ChallengeSelected(config));
    }

    protected override ChallengeViewInitializationData CreateInitializationData(ChallengeConfig config)
    {
        var index = challenges.GetChallengeLevelsOrderIndexById(config.ChallengeId);
        var record = saver.GetChallengeSave(config.ChallengeId);
        // The target must be strictly below the current level: with target 10, level 10 still
        // shows a locked bar at 9/10, and level 11 opens it. Index 0 becomes number 1, has no
        // previous record and takes the guide. The star count is read once, at creation.
        return new ChallengeViewInitializationData
        {
            ChallengeId = config.ChallengeId,
            OpenRuleLevel = config.OpenRule.TargetLevel,
            OrderNumber = index + 1,
            IsOpenRulePassed = config.OpenRule.TargetLevel < levelProvider.CurrentLevel.LevelNumber,
            StarsCount = record.RateStarsCount,
            CurrPlayerProgressLevel = levelProvider.CurrentLevelNumber,
            CanSkipForAd = configs.SkippableChallengesConfig.SkipChallengeCondition,
            WasSkippedForAd = record.WasSkipped,
            PreviousChallengeSaveData = index > 0 ? saver.GetChallengeSave(challenges.ChallengesLevelsOrder.LevelsOrder[index - 1]) : null,
            IsTutorialOnPlay = index == 0,
        };
    }
}
