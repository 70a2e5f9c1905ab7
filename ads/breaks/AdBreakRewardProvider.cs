/*
 * Looks up which reward a kind of break is configured to pay, and hands it over through the
 * wallet, the hint system or a ClaimGift signal. AdBreakRunner asks for the type beforehand to
 * announce it, and the break controllers pay only after a result that they accept.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Pays the reward that is configured for a kind of break.</summary>
public sealed class AdBreakRewardProvider(
    AppOpenAdConfigs appOpen, IdleAdConfigs idle, IWallet wallet, Lazy<IColorHintSystem> colorHints, SignalBus signalBus)
{
    private const float CoinsFlightDelay = 1;

    public AdBreakRewardType RewardTypeOf(AdBreakType adBreakType) =>
        adBreakType == AdBreakType.AppOpen ? appOpen.AppOpenAdConfig.AdBreakRewardType : idle.IdleAdConfig.RewardType;

    public void ProvidePlayerReward(AdBreakType adBreakType, int rewardAmount)
    {
        switch (RewardTypeOf(adBreakType))
        {
            case AdBreakRewardType.Coins:
                // The enum's name becomes part of the reason, as in AppOpenReward, so renaming a
                // member changes what the wallet and the signal receive.
                var reason = $"{adBreakType}Reward";
                wallet.Add(rewardAmount.Of<Coin>(), reason);
                // wallet.Coins is read after Add; moved up, this line would report the balance
                // from before the reward.
                signalBus.Fire(new CurrencyCollected(reason, rewardAmount, wallet.Coins));
                Wait.Seconds(CoinsFlightDelay).Then(signalBus.Fire<CreateCoinsAnimationWindow>);
                break;
            case AdBreakRewardType.Undo:
                signalBus.Fire(new ClaimGift(GiftType.SortUndo, rewardAmount));
                break;
            case AdBreakRewardType.ColorHint:
                colorHints.Value.AddFreeHints(rewardAmount);
                break;
            case AdBreakRewardType.BottlePart:
                signalBus.Fire(new ClaimGift(GiftType.SortAdditionalBottle, rewardAmount));
                break;
        }
    }
}
