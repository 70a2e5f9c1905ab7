namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The card of a booster, which has neither lock nor selection.</summary>
public sealed class BoosterShopItemView : ShopItemView;
