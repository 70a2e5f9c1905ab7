/*
 * Switches between three faces: tutorial, ad offer and cooldown. OnStart picks the first one from
 * the tutorial's availability and the timer. A watched ad pays the coins, starts the timer and
 * shows the cooldown, and the timer's event brings the offer back. The tutorial face pays through
 * AddMoney too, but starts no cooldown.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Gives coins for an ad and then cools down; in the tutorial it gives them for nothing, once.</summary>
public sealed class CoinButton : ShopTabFollower
{
    [Inject] private IWallet Wallet { get; set; } = null!;
    [Inject] private MoneyFactory MoneyFactory { get; set; } = null!;
    [Inject] private ShopsConfigs Configs { get; set; } = null!;
    [Inject] private ISaveScheduler SaveScheduler { get; set; } = null!;
    [Inject] private CoinButtonTimer Timer { get; set; } = null!;
    [Inject] private IShopTutorialAvailability Tutorial { get; set; } = null!;

    public required CoinButtonActiveState ActiveState { get; init; }
    public required CoinButtonTimerState TimerState { get; init; }
    public required CoinButtonTutorialState TutorialState { get; init; }
    public required TweenPlayer ScaleAnimation { get; init; }
    public required AdButton AdButton { get; init; }
    public required Button Button { get; init; }
    [Currency] public string Currency { get; init; } = nameof(Coin);

    public int Amount => Configs.ShopConfig.CoinsPerAd;

    public override void TryShow(ShopGroup group) => SetActive(Prices.HasPrice(group));

    public void UpdateState(bool isShopTutorial)
    {
        // The tutorial wins over the timer; otherwise a paused timer means that no cooldown is
        // running, so the ad is offered.
        Show(isShopTutorial ? TutorialState : Timer.IsPaused ? ActiveState : TimerState);
        if (isShopTutorial) TutorialState.SetUpForTutorial(this);
    }

    public void AddMoney(int amount)
    {
        Wallet.Add(MoneyFactory.Create(Currency, amount), "Shop Reward");
        // The balance is read after Wallet.Add, so the signal carries the total that includes this
        // amount.
        SignalBus.Fire(new CurrencyCollected("ShopRw", amount, Wallet.GetAmountOf(MoneyFactory.TypeOf(nameof(Coin))).ToInt()));
        SaveScheduler.ScheduleSave();
    }

    public void SetInteractable(bool isInteractable) => Button.Interactable = isInteractable;

    protected override void OnStart()
    {
        base.OnStart();
        AdButton.OnAdWatched += PayForAd;
        Timer.OnTimeReached += EndCooldown;
        // The timer outlives this button, so without this its event would go on calling a
        // destroyed component.
        Own(() => Timer.OnTimeReached -= EndCooldown);
        UpdateState(Tutorial.IsAvailable());
    }

    private void PayForAd()
    {
        AddMoney(Amount);
        Timer.Activate();
        Show(TimerState);
    }

    private void EndCooldown()
    {
        // The timer can run out while another face is up; only the cooldown face gives way, so the
        // tutorial is not replaced.
        if (TimerState.Object.IsActive) Show(ActiveState);
    }

    private void Show(Component state)
    {
        foreach (var face in new Component[] { TutorialState, ActiveState, TimerState }) face.SetActive(face == state);
        // Only the offer face lets a tap play an ad; the other two also rewind the scale
        // animation.
        AdButton.IsClickable = state == ActiveState;
        if (AdButton.IsClickable) ScaleAnimation.Restart();
        else ScaleAnimation.Rewind();
    }
}
