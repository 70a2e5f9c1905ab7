namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Starts the shop tutorial on its level, and gives it up for good when the player quits in the middle.</summary>
public sealed class ShopTutorialShower(
    SignalBus signalBus, IShopTutorialAvailability availability, ILevelProvider levels, UiBuilder uiBuilder, IApplicationEventsTracker app)
    : IInitializable
{
    private bool IsHintOpen => uiBuilder.Find<ShopTutorialWindow>() is not null;

    public void Initialize()
    {
        signalBus.Subscribe<LevelStarted>(TryShow);
        app.ApplicationQuitting += Abandon;
    }

    private void TryShow()
    {
        if (levels.CurrentMode != GameMode.Sort || !availability.IsAvailable() || IsHintOpen) return;
        uiBuilder.CreateWindow<ShopTutorialWindow>();
        signalBus.Fire<ShopTutorialStarted>();
        Wait.NextFrame().Then(() =>
        {
            // Only closing the shop resumes the input, so a hint that gave up must not block it.
            if (IsHintOpen) signalBus.Fire<BlockInput>();
        });
    }

    private void Abandon()
    {
        app.ApplicationQuitting -= Abandon;
        if (!availability.IsAvailable()) return;
        signalBus.Fire(new ShopTutorialEnded(Completed: false));
        availability.SetUnavailable();
    }
}
