/*
 * Keeps the shop button's look, interactivity and affordability mark up to date through signals.
 * On waking it takes over the number shown by the newest registered button, registers itself with
 * the provider as the target for flying coins, and draws its first state. While the shop's
 * tutorial still lies ahead the button is inactive, and each new level checks this again. On
 * destruction it leaves the provider, which then falls back to an older button.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The shop button that counts the coins, marks that something is affordable, and is grey before the shop's tutorial.</summary>
public sealed class AnimatedOpenShopButton : OpenShopButton
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private IShop Shop { get; set; } = null!;
    [Inject] private AnimatedOpenShopButtonProvider Provider { get; set; } = null!;
    [Inject] private IShopTutorialAvailability Tutorial { get; set; } = null!;

    public required Button Button { get; init; }
    public required SceneObject BuyIndicator { get; init; }
    public required RankShieldAnimation RankShieldAnimation { get; init; }
    public required CurrencyIndicator CurrencyIndicator { get; init; }
    public required Image Coin { get; init; }
    public required Image Back { get; init; }
    public required Image Plus { get; init; }
    public required Color InactiveColor { get; init; }
    public required Color InactiveCoinColor { get; init; }
    public Color ActiveColor { get; init; } = Color.White;
    public bool ShouldIgnoreRegistration { get; init; }

    /// <summary>
    /// Depends on the current sort level, so it is read afresh at each use and not stored.
    /// </summary>
    private bool IsShopAhead => Tutorial.MustBeShownInFuture(LevelProvider.CurrentSortLevelNumber);

    public Tween PlayAnimation() => RankShieldAnimation.PlayAnimation();

    public Vector3 GetCoinScreenPosition() => new(Coin.Frame.ScreenRect().Center, 0);

    public Vector3 GetButtonScreenPosition() => new(Frame.ScreenRect().Center, 0);

    public void SetCurrencyIndicatorAutoUpdate(bool isOn)
    {
        CurrencyIndicator.AutoUpdate = isOn;
        if (isOn) SignalBus.Fire<CoinsViewUpdateRequired>();
    }

    protected override void OnWake()
    {
        // Coins may still be on their way to the counter, or the last screen still counting, so a new screen goes on from the
        // number that the last one showed, and to the balance.
        if (int.TryParse(Provider.TryGetInstance()?.CurrencyIndicator.Text, out var shown)) CurrencyIndicator.CountOnFrom(shown);
        // Registration must come after the lookup above, or the provider would return this very
        // button and the number of the previous one would be lost.
        if (!ShouldIgnoreRegistration) Provider.RegisterInstance(this);
        UpdateBuyIndicator();
        UpdateLook();
        SignalBus.Subscribe<ShopItemBought>(this, UpdateBuyIndicator);
        SignalBus.Subscribe<TransactionCompleted>(this, UpdateBuyIndicator);
        SignalBus.Subscribe<LevelCreated>(this, UpdateBuyIndicator);
        SignalBus.Subscribe<LevelCreated>(this, UpdateLook);
        SignalBus.Subscribe<DisableButtons>(this, () => Button.Interactable = false);
        // The |= can only switch the button on. With the tutorial still ahead, a disabled button
        // stays disabled, so a general EnableButtons does not open the shop too early.
        SignalBus.Subscribe<EnableButtons>(this, () => Button.Interactable |= !IsShopAhead);
    }

    /// <summary>
    /// Also runs for a button that ignored registration; removing an absent entry from the list
    /// does nothing.
    /// </summary>
    protected override void OnDestroy() => Provider.RemoveInstance(this);

    private void UpdateBuyIndicator() => BuyIndicator.SetActive(Shop.HasAnyItemToBuy());

    private void UpdateLook()
    {
        // One value drives interactivity, colours and the plus sign, so the button cannot look
        // open while this method leaves it disabled.
        var isOpen = Button.Interactable = !IsShopAhead;
        Back.Color = CurrencyIndicator.Counter.Color = isOpen ? ActiveColor : InactiveColor;
        Coin.Color = isOpen ? ActiveColor : InactiveCoinColor;
        Plus.SetActive(isOpen);
    }
}
