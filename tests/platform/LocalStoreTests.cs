/*
 * Takes purchases through the local store with the test class itself as the billing listener,
 * which turns each callback into a word in heard. Start clears that list and opens the store, and
 * Buy asks for a product and answers the sheet. After a restart of the run, Start is needed again
 * before the store can be used. Purchases are confirmed by the tests and not by the listener, so
 * they stay pending until a test says otherwise. xUnit creates a new instance for each case, so
 * run and heard are not shared between cases.
 */
using System.Globalization;

namespace Zorvat.Tests.OutsideServices;

public sealed class LocalStoreTests : IBillingListener, IDisposable
{
    private static readonly ProductDefinition[] Catalog =
        [new("coins", ProductType.Consumable, 1.99m, "Coins"), new("no_ads", ProductType.NonConsumable, 4.99m, "No ads")];

    private readonly PlatformRun run = new();
    private readonly List<string> heard = [];

    /// <summary>
    /// Resolved at each use, because a restart installs the services anew and a kept reference
    /// would point at the store from before it.
    /// </summary>
    private IBillingService Store => run.Get<IBillingService>();

    [Fact]
    public void A_price_is_worded_in_dollars_whatever_the_machines_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            Start();
            Assert.Equal("$1.99", Store.FindProduct("coins")!.Metadata.LocalizedPriceString);
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("coins", false)]
    [InlineData("no_ads", true)]
    public void A_purchase_comes_at_every_start_until_it_is_confirmed(string id, bool staysOwned)
    {
        Start();
        Buy(id, "store_sheet_buy");
        Assert.Equal(["started", $"bought {id}"], heard);
        var transaction = Store.FindProduct(id)!.TransactionId;

        run.Restart();
        Start();
        // Fetching again within the same start must not deliver the pending purchase a second
        // time. Its transaction id also stays the same across the restart, so the repeat can be
        // recognised.
        run.Await(Store.FetchProductsAsync(Catalog));
        Assert.Equal(["started", $"bought {id}"], heard);
        Assert.Equal(transaction, Store.FindProduct(id)!.TransactionId);
        Store.ConfirmPendingPurchase(Store.FindProduct(id)!);

        run.Restart();
        Start();
        // Once confirmed, neither product is delivered again. They differ in what is left: the
        // consumable is used up, the other stays owned.
        Assert.Equal(["started"], heard);
        Assert.Equal(staysOwned, Store.FindProduct(id)!.IsPurchased);
    }

    [Theory]
    [InlineData("{}", "coins", "store_sheet_cancel", "UserCancelled")]
    [InlineData("{}", "gems", null, "UnknownProduct")]
    [InlineData("""{ "Offline": true }""", "coins", null, "StoreUnavailable")]
    [InlineData("""{ "StoreFault": "DeclinesPurchases" }""", "coins", "store_sheet_buy", "Declined")]
    public void A_refused_purchase_grants_nothing_and_leaves_the_store_open(string conditions, string id, string? button, string reason)
    {
        Start();
        // Set after Start, so the store opens normally and the fault meets just the purchase.
        run.Conditions = conditions;
        Buy(id, button);
        Assert.DoesNotContain(Store.Products, product => product.IsPurchased);

        // A normal purchase has to go through afterwards, which shows that the refusal left no
        // sheet or busy state behind.
        run.Conditions = "{}";
        Buy("coins", "store_sheet_buy");
        Assert.Equal(["started", reason, "bought coins"], heard);
    }

    [Fact]
    public void Asking_twice_sells_once()
    {
        Start();
        // This request opens the sheet, so the one in the first Buy is answered with StoreBusy and
        // its tap accepts the sheet already open. The second Buy meets the unconfirmed purchase
        // and gets DuplicateTransaction, after which that purchase is delivered once more.
        Store.InitiatePurchase("no_ads", "");
        Buy("no_ads", "store_sheet_buy");
        Buy("no_ads", null);
        run.Await(Store.FetchProductsAsync(Catalog));

        Assert.Equal(["started", "StoreBusy", "bought no_ads", "DuplicateTransaction", "bought no_ads"], heard);
    }

    [Fact]
    public void A_receipt_that_cannot_be_written_is_no_purchase()
    {
        Start();
        // A folder in the place of the temporary file makes writing the receipt fail.
        Directory.CreateDirectory(run.Folder.File("store-receipts.json.tmp"));
        Buy("coins", "store_sheet_buy");
        Assert.Equal(["started", "Declined"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Damaged_receipts_are_set_aside_under_a_name_of_their_own_the_line_names_the_file_and_the_backup_keeps_them(
        bool hasBought)
    {
        var path = run.Folder.File("store-receipts.json");
        if (hasBought)
        {
            Start();
            Buy("no_ads", "store_sheet_buy");
            Store.ConfirmPendingPurchase(Store.FindProduct("no_ads")!);
            run.Restart();
        }

        // The damaged text has to be in place before Start, which opens the store. With an earlier
        // purchase the backup still gives back "no_ads"; without one the store opens empty.
        File.WriteAllText(path, "[{");
        Start();
        Assert.Equal(["started"], heard);
        Assert.Equal(hasBought, Store.FindProduct("no_ads")!.IsPurchased);
        var aside = Assert.Single(Directory.GetFiles(run.Folder.Path, "store-receipts.json.damaged-*"));
        Assert.Equal("[{", File.ReadAllText(aside));
        var error = Assert.Single(run.TakeErrors()).Message;
        Assert.Contains(path, error);
        Assert.Contains(aside, error);
    }

    [Fact]
    public void Receipts_that_begin_with_a_byte_order_mark_are_read_as_they_were_before()
    {
        Start();
        Buy("no_ads", "store_sheet_buy");
        Store.ConfirmPendingPurchase(Store.FindProduct("no_ads")!);
        var path = run.Folder.File("store-receipts.json");
        // The content stays the same and just the mark is added, so a lost purchase or a file set
        // aside could come from nothing else.
        File.WriteAllText(path, File.ReadAllText(path), new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        run.Restart();
        Start();
        Assert.True(Store.FindProduct("no_ads")!.IsPurchased);
        Assert.Empty(Directory.GetFiles(run.Folder.Path, "store-receipts.json.damaged-*"));
    }

    void IBillingListener.OnInitialized() => heard.Add("started");

    void IBillingListener.OnInitializeFailed(BillingFailureReason reason) => heard.Add($"{reason}");

    void IBillingListener.OnInitializeFailed(BillingFailureReason reason, string message) => heard.Add($"{reason}");

    /// <summary>
    /// No test expects "restored", so a pending purchase that comes back after a restart has to
    /// arrive with IsRestored unset.
    /// </summary>
    void IBillingListener.ProcessPurchase(BillingProduct product) =>
        heard.Add($"{(product.IsRestored ? "restored" : "bought")} {product.Id}");

    void IBillingListener.OnPurchaseFailed(BillingProduct product, PurchaseFailureReason reason) => heard.Add($"{reason}");

    public void Dispose() => run.Dispose();

    private void Start()
    {
        heard.Clear();
        Store.Initialize(this, Catalog);
        run.Step(2);
    }

    /// <summary>
    /// Needs Start first. The half second gives the sheet time to come up; a null button stands for
    /// a request that is refused without a sheet.
    /// </summary>
    private void Buy(string id, string? button)
    {
        Store.InitiatePurchase(id, "");
        run.Advance(0.5f);
        if (button is null)
            return;
        run.Shoot("store");
        run.Tap(button);
    }
}
