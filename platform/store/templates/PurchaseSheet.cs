/*
 * Lays out the purchase question as a builder that SystemSheets.Open runs later with its kit and
 * close action; the button pressed decides the answer that LocalStore receives as isAccepted.
 */
namespace Corvane.Platform;

/// <summary>The store's question before a purchase.</summary>
internal static class PurchaseSheet
{
    /// <summary>
    /// The price is already worded, so it bypasses kit.Text, which would look it up as a key. The
    /// top row's 160 + 476 + 220 = 856 leaves 64 of 920 for gaps.
    /// </summary>
    public static SheetBuilder<bool> For(BillingProduct product) => (kit, close) => kit.BottomSheet("shop", "store_sheet_title",
        kit.Ui.Row(Theme.Gap,
            kit.Ui.Picture("Art/app_icon", 160),
            kit.Text(product.Definition.TitleKey, Theme.OnLight, 476, lines: 2).Aligned(Anchor.Left),
            kit.Ui.Text(product.Metadata.LocalizedPriceString, SheetKit.Heading, 220).Aligned(Anchor.Right)),
        kit.Ui.Box(SheetKit.ContentWidth, 170,
            kit.Ui.Fill(Theme.Green.WithAlpha(0.18f), 32),
            kit.Ui.Icon("check", 84).At(Anchor.Left, 84),
            kit.Text("store_sheet_note", SheetKit.Body, lines: 2).Filling(new Insets(160, 20, 32, 20)).Aligned(Anchor.Left)),
        kit.Ui.Row(Theme.Gap,
            kit.Button(ButtonStyle.Quiet, "store_sheet_cancel", () => close(false)),
            kit.Button(ButtonStyle.Primary, "store_sheet_buy", () => close(true))));
}
