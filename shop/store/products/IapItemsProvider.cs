/*
 * Keeps the list of products in which InAppPurchasesProcessor looks up what was paid for.
 * Initialize subscribes to the store, and every InitializeComplete, whatever its outcome, runs
 * Build. Build adds the no-ads product, then the needed bundles, then the ladder's paid steps, and
 * raises Initialized. Products are added and not removed, so a repeated start of the store keeps
 * the existing objects.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The registry of products, filled after every attempt to start the store; it keeps one product for each id.</summary>
public sealed class IapItemsProvider(Lazy<IIapStore> store, IIapItemsFactory factory, IapConfigs configs, InAppPurchasesSaver saver)
    : IInitializable
{
    private readonly List<IInAppProduct> products = [];

    public event Action? Initialized;

    public IReadOnlyList<IInAppProduct> IapProducts => products;
    public IInAppProduct? NoAdsProduct { get; private set; }
    public bool IsInitialized { get; private set; }

    public void Initialize() => store.Value.InitializeComplete += _ => Build();

    public IInAppProduct? GetIapProduct(string id) => products.Find(product => product.Id == id);

    private void Build()
    {
        // Created once and also kept in its own property, because its id changes with the discount
        // and is no lasting key.
        if (NoAdsProduct is null) products.Add(NoAdsProduct = factory.CreateNoAdsProduct());

        var categories = configs.IapProductsConfig.IapProductBundles.GroupBy(bundle => bundle.Category);
        // A category is taken or left as a whole. If it holds A and B and A is owned, neither is
        // added; if a purchase of A is still pending, both are.
        foreach (var bundle in categories.Where(IsNeeded).SelectMany(category => category))
        {
            // The callback runs for a new product alone, so a later build neither repeats Init nor
            // asks for the save record again.
            AddOnce<IapBundleProduct>(bundle.Id,
                product => product.Init(bundle, saver.GetBundleSave(bundle.Id), configs.GetIapBundleOffer(bundle.Id)));
        }

        foreach (var proposal in configs.MasterLadder.Proposals.Where(proposal => !string.IsNullOrEmpty(proposal.IapProductId)))
            AddOnce<ProposalLadderIapProduct>(proposal.IapProductId!, product => product.Init(proposal));

        Log.Info($"Proposals ladder IAPs:{string.Join(", ", products.Select(product => product.Id))}");
        // Set before the event, so that handlers see a finished registry; they must bear being
        // called again after another start.
        IsInitialized = true;
        Initialized?.Invoke();
    }

    /// <summary>
    /// A bundle that was paid for just before the game closed counts as owned, yet still needs its product to be granted.
    /// </summary>
    private bool IsNeeded(IEnumerable<IapBundleConfig> category) => category.Any(bundle => store.Value.IsPurchasePending(bundle.Id))
        || (category.Any(bundle => bundle.IsAvailable) && !category.Any(bundle => store.Value.IsProductOwned(bundle.Id)));

    private void AddOnce<T>(string id, Action<T> init) where T : class, IInAppProduct
    {
        if (products.Exists(product => product is T && product.Id == id)) return;

        var product = factory.Create<T>();
        // Init comes before Add, so a product whose Init throws does not enter the list half
        // filled.
        init(product);
        products.Add(product);
    }
}
