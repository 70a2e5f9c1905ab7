/*
 * Carries an in-app purchase from request to confirmation. Init loads the catalog and starts
 * billing, which answers through the listener methods: they open the store, record a failed start,
 * or take the outcome of a purchase. InitializationState is the gate, as product lookups and
 * purchase requests work only in Initialized. A request returns before its outcome is known, and
 * callers learn that from signals and PurchaseSettled. Subclasses supply the store name, the
 * platform set-up and the way to restore purchases.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Starts the billing service, sends it purchases, and has each paid one granted, saved and then confirmed.</summary>
public abstract class IAPManager : IIapStore, IBillingListener
{
    public const string CatalogPath = "Settings/IAPs/ProductCatalog";
    private const int MaxInitializationFailureCount = 3;
    private const double RestartPauseSeconds = 10;

    /// <summary>
    /// Once completed it stays completed, so only purchases that arrive before the home screen have
    /// to wait.
    /// </summary>
    private readonly TaskCompletionSource homeInitialized = new();
    private ProductCatalog catalog = new([]);
    private BillingFailureReason initializationFailureReason;
    private int initializationFailureCount;
    /// <summary>
    /// Holds back only the restart that follows a version check, and is compared with Time.Real.
    /// </summary>
    private double noRestartBefore;

    public event Action<bool>? InitializeComplete;
    public event Action? PurchaseSettled;

    /// <summary>How far the store has come.</summary>
    public enum InitState { Uninitialized, Pending, Initialized, Failed, NotLoggedIn }

    [Inject] public SignalBus SignalBus { get; set; } = null!;
    [Inject] public IBillingService Billing { get; set; } = null!;
    [Inject] public IPurchaseProcessor PurchaseProcessor { get; set; } = null!;
    [Inject] public PurchaseLedger Ledger { get; set; } = null!;

    public InitState InitializationState { get; private set; }
    public bool IsInitialized => InitializationState == InitState.Initialized;
    public bool NotLoggedIn => InitializationState == InitState.NotLoggedIn;
    public bool FetchCompleted { get; private set; }
    public IReadOnlyList<BillingProduct> PendingProducts { get; private set; } = [];

    protected virtual string StoreName => "Unknown";

    /// <summary>
    /// HomeInitialized may fire more than once; TrySetResult ignores the repeats, where SetResult
    /// would throw.
    /// </summary>
    public void Initialize() => SignalBus.Subscribe<HomeInitialized>(() => homeInitialized.TrySetResult());

    public void Init()
    {
        // Init gets past this point only from Uninitialized. After a failure the state is Failed,
        // and new attempts go through StartBilling instead.
        if (InitializationState != InitState.Uninitialized)
        {
            Log.Info($"[IAP] Init is called again in the state {InitializationState}.");
            return;
        }

        if (StoreName.Length == 0)
        {
            Log.Warning($"[IAP] Unsupported Platform of Store: {Environment.OSVersion.Platform}.");
            return;
        }

        SetFakeStoreUiMode(BillingDialogMode.StandardUser);
        // A refusal leaves the state Uninitialized, so Init may be called again later.
        if (!TryConfigurePlatformSpecific()) return;

        catalog = Resources.Settings<ProductCatalog>(CatalogPath);
        // Pending is set before billing starts; set afterwards, it would overwrite an answer that
        // came back during the call.
        InitializationState = InitState.Pending;
        SignalBus.Subscribe<GameVersionCheckPassed>(OnGameVersionCheckPassed);
        StartBilling();
    }

    public void SetFakeStoreUiMode(BillingDialogMode mode) => Billing.DialogMode = mode;

    public bool InitiatePurchaseRequest(string iapProductId, string? payload = null)
    {
        if (!IsInitialized)
        {
            Log.Error($"[IAP] Wrong initialization state {InitializationState} (real state: {InitializationState}). " +
                $"({initializationFailureReason}).");
            return false;
        }

        SignalBus.Fire<InitiatedPurchaseRequest>();
        Log.Info($"[IAP] Initiating purchase of '{iapProductId}', payload = '{payload}'");
        Billing.InitiatePurchase(iapProductId, payload ?? "");
        return true;
    }

    public bool GetProductInfo(string iapProductId, out ProductInfo info)
    {
        // An unknown product, or a store that is not initialized, gives null metadata, and the
        // method then returns false.
        info = new ProductInfo(Find(iapProductId)?.Metadata);
        if (info.MetaData is not null) return true;

        Log.Warning($"[IAP] IAP with Product ID '{iapProductId}' not found. Init state: {InitializationState} " +
            $"(real state: {InitializationState}). Init error: {initializationFailureReason}");
        return false;
    }

    public bool IsProductOwned(string iapProductId) => Find(iapProductId) is { IsPurchased: true };

    public bool IsPurchasePending(string iapProductId) => Find(iapProductId) is { IsPending: true };

    public abstract void RestorePurchases();

    public void OnInitialized()
    {
        if (IsInitialized) return;

        // The refresh is not awaited, so listeners told of the start below cannot count on
        // FetchCompleted or PendingProducts being ready.
        RefreshProducts().Forget();
        InitializationState = InitState.Initialized;
        ReportStart(isSuccessful: true);
        Log.Info("[IAP] Initialized.");
    }

    /// <summary>
    /// Records and reports the failure but starts nothing itself; the overload with a message also
    /// retries.
    /// </summary>
    public void OnInitializeFailed(BillingFailureReason reason)
    {
        FailStart(reason);
        Log.Error($"[IAP] Failed to initialize: {reason}");
    }

    public void OnInitializeFailed(BillingFailureReason reason, string message)
    {
        Log.Error($"[IAP] Failed to initialize: {reason}, message: {message}");
        FailStart(reason);
        // The test comes before the increment: failures one to four each restart billing at once,
        // and the fifth finds the count at 4 and stops. The count is not reset by a successful
        // start, and this restart does not look at noRestartBefore.
        if (initializationFailureCount > MaxInitializationFailureCount) return;

        initializationFailureCount++;
        StartBilling();
    }

    /// <summary>
    /// Returns at once, while the grant and the confirmation follow in a task that may still be
    /// waiting for the home screen.
    /// </summary>
    public void ProcessPurchase(BillingProduct product) => DispatchOrDelayPurchaseSuccess(product).Forget();

    public void OnPurchaseFailed(BillingProduct product, PurchaseFailureReason reason)
    {
        // A duplicate transaction is not reported as a failure straight away: the product is
        // fetched again, and only a failed fetch sends the failure signal.
        if (reason == PurchaseFailureReason.DuplicateTransaction)
        {
            FetchAgain(product).Forget();
            return;
        }

        Log.Info($"[IAP] Purchase failed. Product id: {product.Id}, Failure reason: {reason}.");
        DispatchOrDelayPurchaseFailure(product.Id, reason.ToString());
    }

    protected virtual bool TryConfigurePlatformSpecific() => true;

    protected void OnServiceDisconnected()
    {
        // Leaving Initialized closes the gate: requests are refused and lookups find nothing until
        // OnInitialized runs again.
        InitializationState = InitState.NotLoggedIn;
        Log.Info("[IAP] Service disconnected.");
    }

    /// <summary>
    /// Asks billing only about products in the catalog, which is empty until Init has loaded it.
    /// </summary>
    private BillingProduct? Find(string id) =>
        IsInitialized && catalog.Products.NotNullOnly().Any(product => product.Id == id) ? Billing.FindProduct(id) : null;

    private void StartBilling() => Billing.Initialize(this, [.. catalog.Products.NotNullOnly()]);

    private void OnGameVersionCheckPassed()
    {
        if (!IsInitialized && Time.Real >= noRestartBefore) StartBilling();
    }

    private void FailStart(BillingFailureReason reason)
    {
        (InitializationState, initializationFailureReason) = (InitState.Failed, reason);

        // A failure asks for a connection check, and a passed check for another start. Unless the connection was at fault, that would spin.
        noRestartBefore = reason == BillingFailureReason.NoNetwork ? 0 : Time.Real + RestartPauseSeconds;
        // Reported last, because a listener may bring on a version check during this call and the
        // new limit must already hold. A failure at 100 seconds for a reason other than the
        // network blocks that restart until 110; NoNetwork sets the limit to 0 and so blocks
        // nothing.
        ReportStart(isSuccessful: false);
    }

    private void ReportStart(bool isSuccessful)
    {
        InitializeComplete?.Invoke(isSuccessful);
        SignalBus.Fire(new IapStoreInitComplete(isSuccessful));
    }

    private async Task RefreshProducts()
    {
        // Emptied first, so a failed fetch leaves no products from an earlier start in the list.
        PendingProducts = [];
        if (await Billing.FetchProductsAsync([.. Billing.Products.NotNullOnly().Select(product => product.Definition)]) is { } failure)
        {
            Log.Warning($"[IAP] Fetch didn't completed {failure}.");
            return;
        }

        PendingProducts = [.. Billing.Products.NotNullOnly().Where(product => !string.IsNullOrEmpty(product.TransactionId))];
        FetchCompleted = true;
    }

    private async Task FetchAgain(BillingProduct product)
    {
        // A null result means success. It raises only PurchaseSettled, with no failure signal, so
        // whoever waits for the purchase is still released.
        if (await Billing.FetchProductsAsync([product.Definition]) is not { } failure)
        {
            PurchaseSettled?.Invoke();
            return;
        }

        Log.Error($"[IAP] FetchAdditionalProducts fail {failure}");
        DispatchOrDelayPurchaseFailure(product.Id, nameof(PurchaseFailureReason.DuplicateTransaction));
    }

    private async Task DispatchOrDelayPurchaseSuccess(BillingProduct product)
    {
        Log.Info($"[IAP] Dispatch or Delay Purchase Success for '{product.Id}'");

        // A purchase left over from the last run arrives before there is a shop or a scene to take its goods.
        await homeInitialized.Task;
        // The grant is handed to the ledger as a callback, and billing gets its confirmation only
        // when Settle returns true. Confirming earlier could close a paid purchase whose goods
        // were never given; an unconfirmed one stays pending.
        if (Ledger.Settle(product, () => PurchaseProcessor.ProcessInAppPurchase(product, StoreName)))
            Billing.ConfirmPendingPurchase(product);
        // Raised whether or not Settle returned true, as it reports the end of processing and not
        // success.
        PurchaseSettled?.Invoke();
    }

    private void DispatchOrDelayPurchaseFailure(string productId, string failureReason)
    {
        // The signal goes first, so the reason is known before PurchaseSettled, which carries no
        // details.
        SignalBus.Fire(new ProductPurchaseFailed(productId, failureReason));
        PurchaseSettled?.Invoke();
    }
}
