using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Zorvat.Tools;

/// <summary>Brings offers on, pays for them, and tampers with the store's receipts.</summary>
public static class StoreHands
{
    /// <summary>The shipped offers, without their wait for a few levels to be won since the start.</summary>
    public static (string Path, string Text) EagerBundles { get; } = Eager(TestData.Patch("product_bundles_offers", "{}"));

    public static (string Path, string Text) ShippedLadder => TestData.Patch("proposals_ladders", "{}");

    public static (string Path, string Text) ShippedNoAdsOffer => TestData.Patch("no_ads_offer", "{}");

    extension(TestGame game)
    {
        public bool AreAdsRemoved => game.Get<IAdDisabler>().ShouldDisableAds;

        /// <summary>Coins, undos and extra bottles.</summary>
        public (int, int, int) Goods =>
            (game.Coins, game.Get<IUndoSystem>().UndoCount, game.Get<IAdditionalBottleSystem>().AdditionalBottlesCount);

        /// <summary>Accepts the store's sheet and waits for the grant.</summary>
        public void PayInStore()
        {
            var before = game.Fired<ProductPurchased>().Count;
            game.Tap("store_sheet_buy");
            game.StepUntil(() => game.Fired<ProductPurchased>().Count > before);
        }

        /// <summary>Taps a window's cross and waits until the window has gone.</summary>
        public void Dismiss<T>() where T : Window
        {
            var window = game.Window<T>();
            game.Advance(0.5f);
            game.Tap(window.Object.FindAllInChildren<Button>().Single(button => button.Object.Name == "close"));
            game.StepUntil(() => window.IsDestroyed);
        }

        /// <summary>
        /// The store's next start finds this receipt; unconfirmed, it is that of a game that died right after the payment.
        /// </summary>
        public void PlantReceipt(string productId, string transactionId = "paid", bool isConfirmed = false) =>
            File.WriteAllText(game.Folder.File("store-receipts.json"), JsonConvert.SerializeObject(
                new[] { new { ProductId = productId, TransactionId = transactionId, Payload = "", IsConfirmed = isConfirmed } }));
    }

    private static (string, string) Eager((string Path, string Text) config) =>
        (config.Path, Regex.Replace(config.Text, """(?<="LevelsSessionCounter": )\d+""", "-1"));
}
