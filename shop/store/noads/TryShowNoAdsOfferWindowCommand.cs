namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Opens the no-ads offer when it is due, and holds the chain until it closes.</summary>
public sealed class TryShowNoAdsOfferWindowCommand(
    INoAdsOfferProvider offerProvider, UiBuilder uiBuilder, SignalBus signalBus, IIapStore store, GameParametersSaver gameParameters)
    : LockableCommand
{
    public override void Execute()
    {
        if (!offerProvider.CanBeShown() || uiBuilder.Find<OfferWindow>() is not null) return;

        if (!store.IsInitialized)
        {
            signalBus.Fire<CheckConnection>();
            return;
        }

        Lock();

        // Counted first, since this showing decides about the discount.
        gameParameters.Change(save => save.NoAdsOfferCount++);
        uiBuilder.CreateWindow<NoAdsOfferWindow>().Own(Unlock);
        offerProvider.SaveLastOfferLevel();
    }
}
