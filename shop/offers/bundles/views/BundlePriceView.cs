namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>A bundle's price, with the struck-through higher price and the percentage when it is discounted.</summary>
public sealed class BundlePriceView : Component
{
    [Inject] private L10n L10n { get; set; } = null!;

    public required Text PriceText { get; init; }
    public required Text DiscountPriceText { get; init; }
    public required Text DiscountPercentText { get; init; }
    public required List<INode> DiscountElements { get; init; }

    /// <param name="formerPrice">Worded as <paramref name="price"/> is; null for none.</param>
    public void Show(string? price, string? formerPrice, int discountPercent)
    {
        PriceText.Value = price ?? L10n.Localize("offer_buy");
        (DiscountPriceText.Value, DiscountPercentText.Value) = (formerPrice ?? "", $"-{discountPercent}%");
        DiscountElements.ForEach(element => element.Object.SetActive(price is not null && formerPrice is not null));
    }
}
