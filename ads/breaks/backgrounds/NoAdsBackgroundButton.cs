namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Opens the no-ads offer from beside an ad.</summary>
public sealed class NoAdsBackgroundButton : Component
{
    private SignalBus? signalBus;

    public void Init(SignalBus bus) => signalBus = bus;

    public void SetButtonEnabled(bool isEnabled) => SetActive(isEnabled);

    public void ShowNoAdsPopup() => signalBus?.Fire<ShowNoAdsOffer>();
}
