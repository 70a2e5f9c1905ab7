/*
 * Shows at most two gifts in one window. TryShow decides whether anything is due, and Lead takes
 * the boxes, sets up the bars, waits for the score to finish counting and then starts the
 * animations. The window's FirstAnimationFinished event links the two gifts: the stage's box plays
 * first, and its end starts the second.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Leads the gift window through whatever a level has earned: the stage's box first, then the rank's or a bottle.</summary>
public sealed class GiftBoxResult(
    UiBuilder uiBuilder,
    GiftBoxStatus giftBoxStatus,
    RankUpdateStatus rankUpdateStatus,
    IRankSystem rankSystem,
    ZorvatConfigs configs,
    ILevelProvider levelProvider,
    IShop shop,
    HideMRecCommand hideMRec,
    IMultipleProvider<LevelScoreMovementAnimation> rewardCoins)
{
    private const float PauseBeforeBoxes = 0.3f;
    private const float PauseBeforeProposal = 0.4f;

    /// <summary>Opens the window when anything is due, and says whether it did.</summary>
    public bool TryShow()
    {
        var proposesBottle = IsBottleProposalDue(levelProvider.CurrentLevelNumber);
        // Asked before Lead is called, because Lead takes the boxes during that very call, ahead
        // of its first await.
        var isDue = giftBoxStatus.NeedToShowRankUpdatedWindow() || giftBoxStatus.NeedToShowStageGoalReachedWindow() || proposesBottle;
        if (isDue) Lead(uiBuilder.CreateWindow<GiftBoxWindow>(), proposesBottle).Forget();
        return isDue;
    }

    /// <summary>
    /// Due only while ranks are inactive, on a level listed among the config's values, and if the
    /// shop has an unlocked bottle left to buy.
    /// </summary>
    private bool IsBottleProposalDue(int level) =>
        level > 0
        && !rankSystem.IsActive
        && configs.GiftBoxBottleLevelsConfig.BottleSkinLevels.ContainsValue(level)
        && shop.TryGetLastUnlockedToBuy(ShopGroup.Bottle) is not null;

    private async Task Lead(GiftBoxWindow window, bool proposesBottle)
    {
        var rankBox = giftBoxStatus.TakeGiftBox(GiftSource.RankUpdate);
        var stageBox = giftBoxStatus.TakeGiftBox(GiftSource.StageGoalReached);
        SetUpBars(window, rankBox, stageBox);

        await Wait.NextFrame();
        await (window.LevelScoresUpdatingTask ?? Task.CompletedTask);
        foreach (var coins in rewardCoins.Instances.Where(coins => coins.IsAlive())) coins.FadeOut().Forget();
        await Wait.Seconds(PauseBeforeBoxes).While(window);
        hideMRec.Execute();

        var hasSecondGift = rankBox is not null || proposesBottle;
        // A rank box and a bottle share one place: a stage box with either makes 2, and a bottle
        // alone makes 1.
        window.GiftBoxesCount = (hasSecondGift ? 1 : 0) + (stageBox is null ? 0 : 1);
        // Must be subscribed before the next step: without a stage box the event is raised by hand
        // at once, and the second gift would miss it.
        if (hasSecondGift) window.FirstAnimationFinished += ShowSecondGift;
        if (stageBox is null) window.InvokeFirstAnimationFinished();
        else _ = window.StartStageUpdateAnimation();

        void ShowSecondGift()
        {
            // Unsubscribes first, so that a further raise of the event can't start the second gift
            // twice.
            window.FirstAnimationFinished -= ShowSecondGift;
            if (!proposesBottle) window.StartRankUpdateAnimation();
            else if (giftBoxStatus.NeedToShowStageGoalReachedWindow())
                Wait.Seconds(PauseBeforeProposal).While(window).Then(window.ShowBottleProposal);
            else window.ShowBottleProposal();
        }
    }

    /// <summary>
    /// Sets up both bars in either case, with the box where there is one and as plain progress
    /// where there is none. A rank box that has waited is shown without the rank update's details.
    /// </summary>
    private void SetUpBars(GiftBoxWindow window, GiftBoxModel? rankBox, GiftBoxModel? stageBox)
    {
        if (rankBox is null)
        {
            window.InitializeRankProgressBar();
        }
        else
        {
            window.InitializeForRankUpdate(giftBoxStatus.HasWaited(rankBox) ? null : rankUpdateStatus.RankUpdatedInfo, rankBox);
            window.UpdateProgressAfterRankUp();
        }

        if (stageBox is null) window.InitializeStageProgressBar();
        else window.InitializeForStageGoalReached(stageBox, giftBoxStatus.HasWaited(stageBox));
    }
}
