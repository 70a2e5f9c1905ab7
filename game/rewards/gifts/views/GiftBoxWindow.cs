namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The result of a level that earned gifts: the progress first, then the stage's box, then the rank's box or a bottle.</summary>
public sealed class GiftBoxWindow : BaseCompletedWindow
{
    private RankUpdated? rankUpdatedInfo;
    private bool buttonsNeeded;
    private int clicksCount;
    private bool isClosing;

    /// <summary>The stage's box has been dealt with, or there is none.</summary>
    public event Action? FirstAnimationFinished;

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private IRankSystem RankSystem { get; set; } = null!;

    public required RankPanel RankPanel { get; init; }
    public required StagedProgressPanel StagedProgressPanel { get; init; }
    public required GiftBoxView RankGiftBoxView { get; init; }
    public required GiftBoxView StageGiftBoxView { get; init; }
    public required BottleProposalView BottleProposalView { get; init; }
    public required RewardCoinsParentChanger RewardCoinsParentChanger { get; init; }

    /// <summary>The level's result, which gives way to the first gift.</summary>
    public required AlphaFader StageProgressFader { get; init; }

    public required AlphaFader RankProgressPanelFader { get; init; }

    /// <summary>The stage row alone, which leaves early when it has no box to give.</summary>
    public required AlphaFader StagedProgressPanelFader { get; init; }

    /// <summary>The light behind the gifts.</summary>
    public required AlphaFader RewardWindowBottle { get; init; }

    /// <summary>How long the result stays once its coins are counted.</summary>
    public float SecondsToRead { get; init; } = 1.2f;

    /// <summary>How many offers the player answers before the window closes.</summary>
    public int GiftBoxesCount { get; set; }

    public Task? LevelScoresUpdatingTask { get; private set; }

    /// <param name="rankUpdated">
    /// None for a box that has waited since an earlier win, which no rank-up of this level earned: the panel shows this level's progress.
    /// </param>
    public void InitializeForRankUpdate(RankUpdated? rankUpdated, GiftBoxModel giftBox)
    {
        rankUpdatedInfo = rankUpdated;
        if (rankUpdated is null) InitializeRankProgressBar();
        else RankPanel.InitViewAfterRankUp(rankUpdated);
        RankGiftBoxView.Initialize(giftBox, hasWaited: rankUpdated is null);
        buttonsNeeded = giftBox.IsBottleOffer;
    }

    public void UpdateProgressAfterRankUp()
    {
        if (rankUpdatedInfo is { } rankUpdated) RankPanel.UpdateViewAfterRankUp(rankUpdated);
    }

    public void InitializeRankProgressBar()
    {
        RankPanel.InitViewAfterLevelCompleted();
        RankPanel.UpdateLevelScore().Then(() => RankPanel.UpdateViewAfterLevelCompleted());
    }

    /// <param name="hasWaited">The box was earned by an earlier stage: the row shows the stage being played, gift and all.</param>
    public void InitializeForStageGoalReached(GiftBoxModel giftBox, bool hasWaited = false)
    {
        if (hasWaited) StagedProgressPanel.Initialize();
        else StagedProgressPanel.InitializeCompletedProgressBar();
        StageGiftBoxView.Initialize(giftBox, hasWaited);
    }

    public void InitializeStageProgressBar()
    {
        StagedProgressPanel.InitializeWithoutGift();
        StagedProgressPanelFader.FadeOut();
        InvokeFirstAnimationFinished();
    }

    public TweenSequence StartRankUpdateAnimation()
    {
        ShowRewardWindow();
        HideStageProgress();
        HideProgressPanel();
        return buttonsNeeded ? RankGiftBoxView.StartRedRewardedAnimation() : RankGiftBoxView.StartRedSimpleAnimation();
    }

    public TweenSequence StartStageUpdateAnimation()
    {
        HideStageProgress();
        ShowRewardWindow();
        return StageGiftBoxView.StartGiftAnimation();
    }

    public void ShowBottleProposal()
    {
        HideStageProgress();
        HideProgressPanel();
        ShowRewardWindow();
        BottleProposalView.Show();
    }

    public void ShowRewardWindow() => RewardWindowBottle.FadeInIfTransparent();

    public void HideStageProgress() => StageProgressFader.FadeOut();

    public void HideProgressPanel() => RankProgressPanelFader.FadeOut();

    public void FirstGiftBoxClaimed() => InvokeFirstAnimationFinished();

    public void InvokeFirstAnimationFinished() => FirstAnimationFinished?.Invoke();

    public void TryCloseWindow()
    {
        if (++clicksCount < GiftBoxesCount || isClosing) return;
        isClosing = true;
        SignalBus.Fire<GiftBoxWindowClosing>();
        RewardCoinsParentChanger.ChangeParent();
        Close();
    }

    protected override async void OnStart()
    {
        SignalBus.Fire<BlockInput>();
        SignalBus.Fire<GiftBoxWindowOpening>();
        SignalBus.Fire<HideMainScreenButtons>();
        RankPanel.SetActive(RankSystem.IsActive);
        await (LevelScoresUpdatingTask = RankPanel.UpdateLevelScore().AppendInterval(SecondsToRead).AsTask());
        RankPanel.HideTutorialText();
    }
}
