namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Opens the no-ads offer when it is due and the wheel has gone, and holds the chain until it closes.</summary>
public sealed class TryShowNoAdsOfferWindowCommand(
    INoAdsOfferProvider offerProvider, UiBuilder uiBuilder, SignalBus signalBus, IIapStore store, GameParametersSaver gameParameters)
    : LockableCommand
{
    public override void Execute()
    {
        Lock();

        // The wheel that opens by itself at the start keeps the screen until it is closed.
        uiBuilder.WhenNoneOpen(window => window is RouletteWindow, TryShow);
    }

    private void TryShow()
    {
        if (!offerProvider.CanBeShown() || uiBuilder.Find<OfferWindow>() is not null)
        {
            Unlock();
            return;
        }

        if (!store.IsInitialized)
        {
            signalBus.Fire<CheckConnection>();
            Unlock();
            return;
        }

        // Counted first, since this showing decides about the discount.
        gameParameters.Change(save => save.NoAdsOfferCount++);
        uiBuilder.CreateWindow<NoAdsOfferWindow>().Own(Unlock);
        offerProvider.SaveLastOfferLevel();
    }
}
