namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The coin button's face while an ad can be watched.</summary>
public sealed class CoinButtonActiveState : Component
{
    [Inject] private ShopsConfigs Configs { get; set; } = null!;

    /// <summary>Its own text is the format of the amount.</summary>
    public required Text Label { get; init; }

    protected override void OnWake() => Label.Value = string.Format(Label.Value, Configs.ShopConfig.CoinsPerAd);
}
