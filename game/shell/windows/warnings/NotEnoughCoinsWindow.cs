namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Offers coins for a rewarded ad to a player who could not afford something.</summary>
public sealed class NotEnoughCoinsWindow : Window
{
    /// <summary>The whole screen around the panel.</summary>
    public required Button ExitButtonLarge { get; init; }
    public required Button Button { get; init; }
    public required Text CoinsText { get; init; }

    [Inject] private IAdvertiser Advertiser { get; set; } = null!;
    [Inject] private INotEnoughCoinsReward Reward { get; set; } = null!;

    public void WatchAdToGetCoins()
    {
        Reward.WatchAdToApply().Forget();
        Close();
    }

    protected override void OnWake()
    {
        // The tap that was refused must not close the offer as it pops up.
        ExitButtonLarge.Interactable = false;
        Reward.Calculate();
        CoinsText.Value = $"+{Reward.Reward}";
        Button.Clicked += WatchAdToGetCoins;
        ShowAvailability(Advertiser.HasRewardedVideos);
        Advertiser.RewardedAdAvailabilityChanged += ShowAvailability;
    }

    protected override void OnWindowOpened() => ExitButtonLarge.Interactable = true;

    protected override void OnDestroy() => Advertiser.RewardedAdAvailabilityChanged -= ShowAvailability;

    private void ShowAvailability(bool hasAd) => Button.Interactable = hasAd;
}
