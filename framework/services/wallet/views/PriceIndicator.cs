namespace Corvane.Wallet.Views;

/// <summary>Shows the price of its object in green while the player can afford it, and in red otherwise.</summary>
public sealed class PriceIndicator : Component
{
    private static readonly Color Affordable = new(0, 1, 0);
    private static readonly Color TooDear = new(1, 0, 0);

    [Inject] private IWallet Wallet { get; set; } = null!;

    public required Text Text { get; init; }

    protected override void OnUpdate()
    {
        var price = Get<IHasPrice>().Price;
        Text.Color = Wallet.CanSpend(price) ? Affordable : TooDear;
        Text.Value = $"{price.Amount}$";
    }
}
