/*
 * Runs the ladder from opening to the last collected step. Init builds one view per proposal and
 * subscribes to the store, the advertiser and the reward signal. A click goes to Pay, which
 * settles free and coin steps at once and awaits ads or the store. Once
 * ProposalsLadderRewardCollected arrives, ShowRewards opens the rewards window, and only when that
 * starts to close does MoveOnFrom mark the step, unlock the next and scroll to it. Until then the
 * save can be ahead of the views.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Lists the ladder's steps, takes the payment for the unlocked one, and shows what it gave.</summary>
public sealed class ProposalsLadderWindow : OfferWindow, IProposalsLadderWindow
{
    private const string Placement = "LadderProposalPurchase";
    private const float StoreDelay = 1;

    /// <summary>
    /// In the order of config.Proposals, one view for each, so an index found here is valid for
    /// both lists.
    /// </summary>
    private readonly List<LadderProposalView> views = [];
    private ProposalsLadderConfig config = new();
    private PurchaseProgressWindow? progressWindow;
    /// <summary>
    /// Holds first the delay and then the scroll itself, so one Kill cancels whichever is under
    /// way.
    /// </summary>
    private Tween? scrolling;
    /// <summary>
    /// Covers the time an ad is being shown; for store payments progressWindow plays this part.
    /// </summary>
    private bool isPaying;

    [Inject] private ProposalsLaddersSettings Settings { get; set; } = null!;
    [Inject] private LadderProgress Ladder { get; set; } = null!;
    [Inject] private ProposalsLadderRewardProvider Rewards { get; set; } = null!;
    [Inject] private IWallet Wallet { get; set; } = null!;
    [Inject] private IAdvertiser Advertiser { get; set; } = null!;

    public required ScrollView ScrollRect { get; init; }
    public float DelayProposalAnimation { get; init; } = 0.5f;
    public float ScrollDuration { get; init; } = 0.4f;
    public float StartScrollDelay { get; init; } = 0.5f;
    public float ScrollDelay { get; init; } = 0.4f;

    public void Init(ProposalsLadderConfig ladderConfig)
    {
        config = ladderConfig;
        Ladder.Save.IsWindowShown = true;
        SignalBus.Fire<CheckConnection>();
        HoldGame();
        config.Proposals.ForEach(AddView);

        SignalBus.Subscribe<ProposalsLadderRewardCollected>(this, ShowRewards);
        Store.PurchaseSettled += EndStorePayment;
        Advertiser.RewardedAdAvailabilityChanged += UpdateRewardedAvailability;
        // The event reports changes only, so the present state is applied by hand, after the views
        // exist to receive it.
        UpdateRewardedAvailability(Advertiser.HasRewardedVideos);
        ScrollToLastUnlocked(StartScrollDelay);
    }

    protected override void OnDestroy()
    {
        Store.PurchaseSettled -= EndStorePayment;
        Advertiser.RewardedAdAvailabilityChanged -= UpdateRewardedAvailability;
        progressWindow?.Close();
        // Pairs with HoldGame in Init.
        ReleaseGame();
        SignalBus.Fire(new ProposalsLadderWindowClosed(Ladder.StartTimeStamp, Ladder.Save.CountCollected()));
    }

    private void AddView(LadderProposal proposal)
    {
        var (id, look) = (proposal.ProposalId, Settings.LookOf(proposal.ProposalType));
        var items = proposal.ProposalItems.ConvertAll(item => new LadderProposalItemData(Settings.GetItemIcon(item.ItemId), item.Count));
        var price =
            proposal.PriceType == LadderProposalPriceType.Iap ? Store.PriceTextOf(proposal.IapProductId ?? "") : $"{proposal.Price}";

        var view = Settings.LadderProposalViewTemplate.Instantiate<LadderProposalView>(ScrollRect.Content);
        view.Init(
            id, Ladder.Save.IsLadderProposalCompleted(id), Ladder.Save.IsLadderProposalUnlocked(id), items, look.LadderProposalItemView);
        // The view is not in the list yet, so the count is its own index: by default the delays
        // are 0, 0.5, 1 second and so on.
        view.SetupView(
            proposal.PriceType, StepOf(proposal).PaymentAmount, price, look.LadderProposalBgSprite, views.Count * DelayProposalAnimation);
        view.OnClicked += _ => Pay(proposal, view).Forget();
        views.Add(view);
    }

    /// <summary>
    /// Needs a save entry for every configured proposal, as callers use the result without a null
    /// check.
    /// </summary>
    private LadderProposalSave StepOf(LadderProposal proposal) => Ladder.Save.GetProposalSaveData(proposal.ProposalId)!;

    private void UpdateRewardedAvailability(bool isAvailable) => views.ForEach(view => view.UpdateRewardedAvailability(isAvailable));

    private async Task Pay(LadderProposal proposal, LadderProposalView view)
    {
        // One payment at a time. The last check is needed because a paid step keeps its unlocked
        // look until the rewards window closes.
        if (isPaying || progressWindow is not null || StepOf(proposal).IsGivenToPlayer) return;

        view.StopButtonAnimation();
        switch (proposal.PriceType)
        {
            case LadderProposalPriceType.Free:
            // The condition itself spends the coins. When the wallet refuses, control falls to the
            // default case, which only resumes the pulse.
            case LadderProposalPriceType.Coins when Wallet.TrySpend(proposal.Price.Of<Coin>(), Placement):
                Rewards.ConfirmProposalCollect(proposal);
                break;
            case LadderProposalPriceType.RewardedAds:
                await PayWithAd(proposal, view);
                break;
            case LadderProposalPriceType.Iap:
                await PayInStore(proposal);
                break;
            default:
                view.PlayButtonAnimation();
                break;
        }
    }

    private async Task PayWithAd(LadderProposal proposal, LadderProposalView view)
    {
        isPaying = true;
        var result = await Advertiser.ShowRewardedAd(Placement);
        isPaying = false;
        if (!result.IsWatched()) return;

        // The watched ad is counted and a save requested before anything else, so progress is kept
        // even if the window closed during the ad. With a price of 3, the first two ads update the
        // label and the third collects the step.
        var watched = ++StepOf(proposal).PaymentAmount;
        Ladder.ScheduleSave();
        if (watched >= proposal.Price)
        {
            Rewards.ConfirmProposalCollect(proposal);
        }
        else if (!IsDestroyed)
        {
            view.UpdateView(watched, $"{proposal.Price}");
            view.PlayButtonAnimation();
        }
    }

    private async Task PayInStore(LadderProposal proposal)
    {
        SignalBus.Fire<CheckConnection>();
        // Set before the wait, so that Pay refuses further clicks from this moment on.
        progressWindow = UiBuilder.CreateWindow<PurchaseProgressWindow>(UiRootType.Global);
        await Wait.Seconds(StoreDelay).While(this);
        // A refused request is ended here; an accepted one ends when the store raises
        // PurchaseSettled.
        if (!Store.InitiatePurchaseRequest(proposal.IapProductId ?? "")) EndStorePayment();
    }

    private void EndStorePayment()
    {
        progressWindow?.Close();
        // Null is what allows Pay to accept the next click.
        progressWindow = null;
        // Asks the save rather than the view's collected flag, which lags behind until the rewards
        // window closes; a step just paid for therefore does not pulse again.
        views.Find(view => view.IsProposalUnlocked && !Ladder.Save.IsLadderProposalCompleted(view.LadderProposalId))?.PlayButtonAnimation();
    }

    private void ShowRewards(ProposalsLadderRewardCollected signal)
    {
        var index = views.FindIndex(view => view.LadderProposalId.IsId(signal.LadderProposalId));
        var hasCoins = config.Proposals[index].ProposalItems.Exists(item => item.ItemId == ProposalsLadderRewardRewardType.Coins);
        var rewards = UiBuilder.CreateWindow<LadderProposalRewardsWindow>(UiRootType.Global);
        rewards.Init(hasCoins, views[index].Items);
        // Work on the ladder waits for this event, so the step changes its look only as the
        // rewards window goes away.
        rewards.OnClose += () => MoveOnFrom(index);
    }

    private void MoveOnFrom(int index)
    {
        // Comes before the destroyed check, so it runs even when the ladder window is already
        // gone.
        Rewards.AnnounceIfCompleted();
        if (IsDestroyed) return;

        views[index].SetProposalCollected();
        // The last step has no successor, and then nothing is unlocked.
        views.ElementAtOrDefault(index + 1)?.Unlock();
        ScrollToLastUnlocked(ScrollDelay);
    }

    private void ScrollToLastUnlocked(float delay)
    {
        scrolling?.Kill();
        scrolling = Tween.Delay(delay, () =>
        {
            // Reads the flags after the delay, not when the scroll was requested; with every
            // unlocked step collected it leaves the list where it is.
            if (views.FindLast(view => view is { IsProposalUnlocked: true, IsProposalCollected: false }) is not { } view) return;

            // Half of the step before it stays in sight, to show that the list goes on above.
            var top = ScrollRect.Content.Size.Y - view.Frame.AnchoredPosition.Y - view.Frame.Size.Y;
            // With content 2000 high and a step 300 high at 1200, top is 500, cut to 400 if
            // MaxOffset is 400. At 1850 it is -150, which becomes 0.
            var offset = Math.Clamp(top, 0, ScrollRect.MaxOffset);
            scrolling = Tween.Value(ScrollRect.Offset, offset, ScrollDuration, value => ScrollRect.Offset = value).TiedTo(this);
        }, realTime: true).TiedTo(this);
    }
}
