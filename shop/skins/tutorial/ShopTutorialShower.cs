namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Starts the shop tutorial on its level, and gives it up for good when the player quits in the middle.</summary>
public sealed class ShopTutorialShower(
    SignalBus signalBus, IShopTutorialAvailability availability, ILevelProvider levels, UiBuilder uiBuilder, IApplicationEventsTracker app)
    : IInitializable
{
    // Its level is current already on the result of the level before and at home, where the tutorial has not begun.
    private bool isUnderway;

    private bool IsHintOpen => uiBuilder.Find<ShopTutorialWindow>() is not null;

    public void Initialize()
    {
        signalBus.Subscribe<LevelStarted>(TryShow);
        signalBus.Subscribe<ShopTutorialEnded>(() => isUnderway = false);
        app.ApplicationQuitting += Abandon;
    }

    private void TryShow()
    {
        if (levels.CurrentMode != GameMode.Sort || !availability.IsAvailable() || IsHintOpen) return;
        uiBuilder.CreateWindow<ShopTutorialWindow>();
        isUnderway = true;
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
        if (!isUnderway || !availability.IsAvailable()) return;
        signalBus.Fire(new ShopTutorialEnded(Completed: false));
        availability.SetUnavailable();
    }
}
