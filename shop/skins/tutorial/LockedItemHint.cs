namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>A hint at the random-buy button, shown now and then when the player taps an item that coins would buy.</summary>
public abstract class LockedItemHint(float defaultDelay) : Component
{
    private DateTime showDateTime = DateTime.MinValue;

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private IItemPriceProvider Prices { get; set; } = null!;
    [Inject] private UiBlocker UiBlocker { get; set; } = null!;

    /// <summary>Seconds.</summary>
    public float DelayBeforeNextShow { get; init; } = defaultDelay;

    protected abstract void Show();

    protected abstract void Clear();

    protected override void OnStart()
    {
        Clear();
        SignalBus.Subscribe<GroupTabSwitched>(this, Clear);
        SignalBus.Subscribe<ShowLockedItemSelectionTutorial>(this, tapped =>
        {
            var isDue = (Clock.Now - showDateTime).TotalSeconds > DelayBeforeNextShow;
            if (!isDue || UiBlocker.IsBlocked || !Prices.HasPrice(tapped.ShopGroup)) return;
            showDateTime = Clock.Now;
            Clear();
            Show();
        });
    }
}
