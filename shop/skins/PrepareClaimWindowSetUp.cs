namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Presents every newly obtained item in the one claim window.</summary>
public sealed class PrepareClaimWindowSetUp(SignalBus signalBus, UiBuilder uiBuilder) : IInitializable
{
    public void Initialize() => signalBus.Subscribe<OpenClaimWindow>(claim =>
        (uiBuilder.Find<ClaimShopItemWindow>() ?? uiBuilder.CreateWindow<ClaimShopItemWindow>()).SetUp(claim.Id, claim.ShopGroup));
}
