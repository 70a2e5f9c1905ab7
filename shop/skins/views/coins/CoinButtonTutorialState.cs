namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The coin button's face in the tutorial, whose one tap gives coins and ends it.</summary>
public sealed class CoinButtonTutorialState : Component
{
    private CoinButton coinButton = null!;

    [Inject] private IShopTutorialAvailability Tutorial { get; set; } = null!;
    [Inject] private ShopsConfigs Configs { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    /// <summary>Its own text is the format of the amount.</summary>
    public required Text Label { get; init; }

    public required SceneObject AdImage { get; init; }

    public void SetUpForTutorial(CoinButton owner)
    {
        coinButton = owner;
        AdImage.SetActive(false);
        coinButton.Button.Clicked += OnTutorialClick;
        Label.Value = string.Format(Label.Value, Configs.ShopTutorialConfig.Coins);
    }

    private void OnTutorialClick()
    {
        coinButton.Button.Clicked -= OnTutorialClick;
        Tutorial.SetUnavailable();
        coinButton.AddMoney(Configs.ShopTutorialConfig.Coins);
        SignalBus.Fire(new ShopTutorialEnded(Completed: true));
    }
}
