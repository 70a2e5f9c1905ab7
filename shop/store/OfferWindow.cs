namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>A window that sells something, and keeps the play field still until the last of its kind has gone.</summary>
public abstract class OfferWindow : Window
{
    [Inject] protected SignalBus SignalBus { get; set; } = null!;
    [Inject] protected UiBuilder UiBuilder { get; set; } = null!;
    [Inject] protected IIapStore Store { get; set; } = null!;

    protected void HoldGame()
    {
        SignalBus.Fire<BlockInput>();
        if (this is IIapOfferWindow) SignalBus.Fire<PauseGame>();
    }

    protected void ReleaseGame()
    {
        var others = UiBuilder.CurrentWindows.FindAll(window => window is OfferWindow && window != this);
        if (others.Count == 0) SignalBus.Fire<ResumeInput>();
        if (this is IIapOfferWindow && !others.Exists(window => window is IIapOfferWindow)) SignalBus.Fire<ResumeGame>();
    }
}
