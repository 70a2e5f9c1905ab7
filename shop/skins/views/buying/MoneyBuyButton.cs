/*
 * Shows the button with the open group's price, or hides it when there is none. Completed
 * transactions refresh only the look, through the inherited UpdateState.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The random-buy button with its price, shown on the tabs that have one.</summary>
public sealed class MoneyBuyButton : BuyButton
{
    [Inject] private IItemPriceProvider Prices { get; set; } = null!;

    public required Text ActiveLabel { get; init; }

    public void TryShow(ShopGroup group)
    {
        if (!Prices.TryGetPrice(group, out var price))
        {
            Hide();
            return;
        }

        Show();
        ActiveLabel.Value = $"{price.Amount.ToInt()}";
        UpdateState(true);
    }

    protected override void OnStart()
    {
        SignalBus.Subscribe<TransactionCompleted>(this, () => UpdateState(true));
        SignalBus.Subscribe<GroupTabSwitched>(this, switched => TryShow(switched.Group));
        // The signal for the open tab may have been fired before the subscription above.
        TryShow(ShopGroup);
    }
}
