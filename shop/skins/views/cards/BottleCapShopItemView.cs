namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The card of a cap.</summary>
public sealed class BottleCapShopItemView : SkinShopItemView;
