namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The result of a won level: its coins, the rank, the stage, and perhaps an offer of more coins.</summary>
public class LevelCompletedWindow : BaseCompletedWindow
{
    private const string Mode = "Sort";

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private IRankSystem RankSystem { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private ILevelReward LevelReward { get; set; } = null!;
    [Inject] private IWallet Wallet { get; set; } = null!;

    public RankPanel RankPanel { get; set; } = null!;
    public StagedProgressPanel StagedProgressPanel { get; set; } = null!;
    public RewardCoinsParentChanger RewardCoins { get; set; } = null!;
    public ExtraCoinsOffer Offer { get; set; } = null!;

    /// <summary>What appears once the coins are counted.</summary>
    public IReadOnlyList<AlphaFader> AlphaFaders { get; set; } = [];

    public void Continue() => Conclude(() =>
    {
        // The signal's chain may send the coins flying at once, so they leave the window first.
        RewardCoins.ChangeParent();
        SignalBus.Fire<LevelCompletedWindowClosing>();
    });

    public void IncreaseOverallLevelReward()
    {
        if (Offer.Accept(LevelReward.Reward) is not { } extra) return;
        LevelReward.Increase(extra.Amount);
        RewardCoins.LevelScoreMovementAnimation.UpdateLevelReward().Then(Continue);
        SignalBus.Fire(new AdditionalCoinsOfferAccepted(
            Mode, LevelProvider.CurrentLevelNumber - 1, extra.OfferType, extra.OfferValue, LevelReward.Reward, Wallet.Coins));
    }

    protected override void OnStart()
    {
        SignalBus.Fire<BlockInput>();
        SignalBus.Fire<LevelCompletedWindowOpened>();
        SignalBus.Fire<HideMainScreenButtons>();
        Offer.Present(Mode, LevelProvider.CurrentLevelNumber, LevelReward.Reward);
        StagedProgressPanel.Initialize();
        RankPanel.SetActive(RankSystem.IsActive);
        RankPanel.InitViewAfterLevelCompleted();

        var reveal = Tween.Sequence();
        foreach (var fader in AlphaFaders) reveal.Join(fader.FadeIn());
        var show = Tween.Sequence().Append(RankPanel.UpdateLevelScore()).Append(reveal).TiedTo(this);
        if (RankSystem.IsActive) show.Then(() => RankPanel.UpdateProgressBarAndProgressText());
    }
}

/// <summary>The result of a won level, laid out for a screen with only the banner below it.</summary>
public sealed class LevelCompletedWindowWithBanner : LevelCompletedWindow;
