namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Shows the button of the first running bundle that has a look.</summary>
public sealed class OpenBundleButtonWindowLevelCreator(IapBundlesController bundles, IIapStore store, IapBundleProductsSettings settings)
    : OfferButtonCreator<BundleButtonWindow>
{
    private const float LevelStartDelay = 0.1f;

    public override void Initialize()
    {
        base.Initialize();
        SignalBus.Subscribe<LevelStarted>(() => Wait.Seconds(LevelStartDelay).Then(CreateWindow));
        SignalBus.Subscribe<LevelRestarted>(CreateWindow);
        SignalBus.Subscribe<BundleOfferStarted>(CreateWindow);
        SignalBus.Subscribe<BundleOfferEnded>(CloseWindow);

        // A bundle is resumed only once the time is known, which may be after the first level has started.
        SignalBus.Subscribe<IapBundlesInitialized>(() =>
        {
            if (bundles.StartedBundles.Count > 0) CreateWindow();
        });
    }

    public void CreateWindow()
    {
        if (!store.IsInitialized) SignalBus.Fire<CheckConnection>();

        var look = bundles.StartedBundles.Select(bundle => settings.GetSettings(bundle.Id)).NotNullOnly().FirstOrDefault();
        if (look is null || !store.IsInitialized || !IsOnOrdinaryLevel) CloseWindow();
        else Place()?.Setup(look.BundleButtonSprite, look.BundleButtonSpriteShine, look.Id);
    }
}
