/*
 * Plays the billing service against receipts kept on disk and reports results through the
 * listener. Initialize must come first: it sets the listener, and once it succeeds the catalogue
 * is open and unconfirmed receipts are delivered a frame later. A purchase goes from
 * InitiatePurchase, sometimes by way of the sheet, to Conclude, which ends in Deliver or Refuse.
 * The game then calls ConfirmPendingPurchase; until it does, the receipt is delivered again at the
 * next start.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Corvane.Platform;

/// <summary>A store that charges nothing: it asks on a sheet, keeps receipts and delivers a purchase until it is confirmed.</summary>
public sealed class LocalStore(LocalServices services, SystemSheets sheets) : IBillingService
{
    private readonly ReceiptBook receipts = new();
    /// <summary>
    /// Filled by Refuse for products already bought, and emptied by FetchProductsAsync as it
    /// redelivers them.
    /// </summary>
    private readonly HashSet<string> refusedAsDuplicates = [];
    private IReadOnlyList<ProductDefinition> catalog = [];
    private IBillingListener? listener;
    /// <summary>
    /// Allows one sale at a time: true from InitiatePurchase until Conclude or Refuse ends the
    /// sale, so also while the sheet is open.
    /// </summary>
    private bool isSelling;

    public event Action? Disconnected;

    public BillingDialogMode DialogMode { get; set; }

    /// <summary>
    /// Described anew at each read, so a product held from earlier does not show a later purchase
    /// or confirmation.
    /// </summary>
    public IReadOnlyList<BillingProduct> Products => [.. catalog.Select(Describe)];

    public void Initialize(IBillingListener listener, IReadOnlyList<ProductDefinition> products)
    {
        this.listener = listener;
        services.Answer(conditions =>
        {
            // A failed start leaves the catalogue of an earlier success in place, since only Open
            // replaces it.
            if (conditions.StoreFault == StoreFault.Disconnects)
                Disconnected?.Invoke();
            else if (conditions.Offline)
                listener.OnInitializeFailed(BillingFailureReason.NoNetwork, "The device is offline.");
            else if (products.Count == 0)
                listener.OnInitializeFailed(BillingFailureReason.NoProducts, "The catalogue is empty.");
            else if (conditions.StoreFault == StoreFault.FailsToStart || !receipts.TryLoad())
                listener.OnInitializeFailed(BillingFailureReason.ServiceUnavailable, "The store is out of order.");
            else
                Open(products);
        });
    }

    public BillingProduct? FindProduct(string id) =>
        catalog.FirstOrDefault(product => product.Id == id) is { } found ? Describe(found) : null;

    public void InitiatePurchase(string productId, string payload)
    {
        if (listener is null)
            throw new InvalidOperationException("The store was not started.");
        var wasSelling = isSelling;
        isSelling = true;
        services.Answer(conditions =>
        {
            var product = FindProduct(productId);
            if (wasSelling || product is null)
            {
                // A busy refusal must not end the other sale, so with wasSelling true the flag
                // keeps its value. An unknown product with wasSelling false clears what this call
                // set.
                isSelling &= wasSelling;
                var asked = product ?? Describe(new ProductDefinition(productId, ProductType.Consumable, 0, ""));
                listener.OnPurchaseFailed(asked, wasSelling ? PurchaseFailureReason.StoreBusy : PurchaseFailureReason.UnknownProduct);
            }
            else if (conditions.Offline)
                Refuse(product, PurchaseFailureReason.StoreUnavailable);
            else if (product.IsPurchased)
                Refuse(product, PurchaseFailureReason.DuplicateTransaction);
            else if (DialogMode == BillingDialogMode.Silent)
                Conclude(product, payload, isAccepted: true);
            else
                sheets.Open(PurchaseSheet.For(product), isAccepted => Conclude(product, payload, isAccepted));
        });
    }

    public void ConfirmPendingPurchase(BillingProduct product)
    {
        // The transaction must match too, or a product held from an earlier purchase could confirm
        // a newer one. Dropping a consumable's receipt lets it be bought again; a non-consumable
        // keeps its receipt and stays owned.
        if (receipts.Find(product.Id) is { IsConfirmed: false } receipt && receipt.TransactionId == product.TransactionId)
            receipts.TrySet(product.Id, product.Definition.Type == ProductType.Consumable ? null : receipt with { IsConfirmed = true });
    }

    public async Task<BillingFailureReason?> FetchProductsAsync(IReadOnlyCollection<ProductDefinition> products)
    {
        if ((await services.AnswerAsync()).Offline)
            return BillingFailureReason.NoNetwork;
        // Remove both tests and clears, so one refusal leads to one redelivery. An offline call
        // returns earlier and keeps the ids for the next try.
        foreach (var product in products.Where(product => refusedAsDuplicates.Remove(product.Id)))
            Deliver(product);
        return null;
    }

    private void Open(IReadOnlyList<ProductDefinition> products)
    {
        catalog = products;
        // The frame's wait lets the listener hear OnInitialized before any purchase. The filter
        // also runs only then, so it sees the receipts as they are at that time.
        Wait.NextFrame().Then(() =>
        {
            foreach (var product in products.Where(product => receipts.Find(product.Id) is { IsConfirmed: false }))
                Deliver(product);
        });
        listener!.OnInitialized();
    }

    private void Conclude(BillingProduct product, string payload, bool isAccepted)
    {
        // The clock keeps ids apart between runs that share a seed.
        var receipt = new Receipt(product.Id, $"local-{Clock.UtcNow.Ticks:x}-{Chance.NewGuid().ToString("N")[..8]}", payload, false);
        if (!isAccepted)
            Refuse(product, PurchaseFailureReason.UserCancelled);
        else if (services.Conditions.StoreFault == StoreFault.DeclinesPurchases || !receipts.TrySet(product.Id, receipt))
            Refuse(product, PurchaseFailureReason.Declined);
        else
        {
            // The sale ends before the listener hears of it, so that ProcessPurchase may start
            // another purchase without a StoreBusy refusal.
            isSelling = false;
            Deliver(product.Definition);
        }
    }

    private void Refuse(BillingProduct product, PurchaseFailureReason reason)
    {
        isSelling = false;
        if (reason == PurchaseFailureReason.DuplicateTransaction)
            refusedAsDuplicates.Add(product.Id);
        listener!.OnPurchaseFailed(product, reason);
    }

    private void Deliver(ProductDefinition definition)
    {
        // Describing again picks up the receipt just written, which the product passed to Conclude
        // was made too early to have.
        if (Describe(definition) is { IsPurchased: true } product)
            Log.Guard(product, listener!.ProcessPurchase);
    }

    private BillingProduct Describe(ProductDefinition definition)
    {
        // Worded in US dollars as a store in the US words them, whatever the culture of the machine.
        var price = string.Create(CultureInfo.InvariantCulture, $"${definition.Price:0.00}");
        var product = new BillingProduct(definition, new ProductMetadata(definition.Price, price, "USD"));
        // Without a receipt the product is neither purchased nor pending. An unconfirmed receipt
        // makes it pending, and a confirmed one makes it restored.
        return receipts.Find(definition.Id) is not { } receipt ? product : product with
        {
            TransactionId = receipt.TransactionId,
            Receipt = JsonConvert.SerializeObject(receipt),
            IsPending = !receipt.IsConfirmed,
        };
    }
}
