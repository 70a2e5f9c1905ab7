/*
 * Opens with input blocked and the extra coins offer presented, and ends through Continue. The
 * player either continues directly, or accepts the offer, in which case the larger reward is
 * counted up first and Continue runs when that count completes. Continue gives back the input that
 * OnStart blocked.
 */
namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>Shows the reward for a beaten boss and its offer of extra coins, above the MREC.</summary>
public class BossLevelCompletedWindow : BaseCompletedWindow
{
    private const string Mode = "Boss";

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private ZorvatGameSounds Sounds { get; set; } = null!;
    [Inject] private IBossMode BossMode { get; set; } = null!;
    [Inject] private BossLevelProvider Boss { get; set; } = null!;
    [Inject] private IBossLevelRewardProvider Reward { get; set; } = null!;
    [Inject] private IWallet Wallet { get; set; } = null!;

    private ExtraCoinsOffer Offer => Object.FindInChildren<ExtraCoinsOffer>()!;
    private RewardView RewardView => Object.FindInChildren<RewardView>(includeInactive: true)!;

    public void Continue() => Conclude(() =>
    {
        // The boss mode is dismissed before BossLevelCompleted fires, so subscribers meet a mode
        // that has already been told to end.
        BossMode.Dismiss();
        SignalBus.Fire<BossLevelCompleted>();
        SignalBus.Fire<ResumeInput>();
    });

    public void IncreaseOverallLevelReward()
    {
        if (Offer.Accept(Reward.CoinsReward) is not { } extra) return;
        Reward.AddCoinsReward(extra.Amount);
        // Read again after the addition, so that the count-up and the signal carry the sum that
        // the provider now holds, not the earlier reward.
        var total = Reward.CoinsReward;
        RewardView.UpdateCoinsTextUpTo(total).OnComplete(Continue);
        SignalBus.Fire(new AdditionalCoinsOfferAccepted(Mode, Boss.CurrentLevel, extra.OfferType, extra.OfferValue, total, Wallet.Coins));
    }

    protected override void OnStart()
    {
        SignalBus.Fire<BlockInput>();
        SignalBus.Fire<HideMainScreenButtons>();
        Sounds.LevelCompleting();
        Offer.Present(Mode, Boss.CurrentLevel, Reward.CoinsReward);
    }
}

/// <summary>The same window where no MREC can be shown.</summary>
public sealed class BossLevelCompletedWindowWithBanner : BossLevelCompletedWindow;
