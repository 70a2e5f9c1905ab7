/*
 * Builds the no-ads banner, the offer window, the restore confirmation and a debug section out of
 * UiKit nodes. Each method lays out its nodes and hands those that change later, such as prices
 * and discount stickers, to the component that works with them. The banner is an extension method
 * called with the content it is to shrink, while the two windows and the debug section are private
 * and marked with a template attribute instead.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The no-ads offer, its banner for the shop, and the store's small windows.</summary>
public static class NoAdsTemplates
{
    /// <summary>A strip across the shop; <paramref name="content"/> shrinks to the given scale while it shows.</summary>
    public static NoAdsBanner NoAdsBanner(this UiKit ui, INode content, float contentScale)
    {
        var strip = ui.Image("Art/Offers/card_violet", 890, 160).With(
            ui.Icon("no_ads", 130).At(Anchor.Left, 90, 4).Out(out var icon),
            ui.Localized("no_ads_title", Theme.Heading, 400).Aligned(Anchor.Left).At(Anchor.Left, 375, 30),
            ui.Localized("no_ads_banner_text", Theme.Caption with { Color = Color.White }, 400).Aligned(Anchor.Left)
                .At(Anchor.Left, 375, -28),
            ui.PriceButton(out var price, 250, 110).At(Anchor.Right, -150, 2).Having(new RemoveAdsButton()),
            ui.SaleSticker(120, out var percent).At(Anchor.TopRight, -10, -14).Out(out var sticker));
        // The component sits on the outer box and the strip inside it is the block to show or
        // hide, so switching the strip off leaves the component in place.
        return ui.Box(890, 160, strip).As(new NoAdsBanner
        {
            RemoveAdsBlock = strip,
            Content = content.Object,
            ContentScaleWithBlock = contentScale,
            NoAdsIcon = icon.Object,
            PriceText = price,
            DiscountText = percent,
            DiscountElements = [sticker],
            DiscountBackground = "Art/Offers/card_ruby",
        });
    }

    [WindowTemplate]
    private static NoAdsOfferWindow Offer(UiKit ui)
    {
        // Made before the panel because the link button needs it twice, as the target of its click
        // and as a component it carries.
        var restore = new RestorePurchasesButton();
        string[] keys = ["no_ads_benefit_banners", "no_ads_benefit_breaks", "no_ads_benefit_rewards"];
        // Held in an array because the labels are used twice, in the rows and in SameTextSize
        // below; a lazy query would build a second set that is not on the panel.
        var benefits = keys.Select(key => ui.Localized(key, Theme.Label, 640)).ToArray();
        var panel = ui.Panel(
            ui.Space(60),
            ui.Showcase(ui.Icon("no_ads", 340), 380).With(ui.SaleSticker(200, out var percent).At(250, 90).Out(out var sticker)),
            Benefit(ui, benefits[0]),
            Benefit(ui, benefits[1]),
            Benefit(ui, benefits[2]),
            ui.StruckPrice().Out(out var normalPrice),
            ui.PriceButton(out var price).Having(new RemoveAdsButton()).Out(out var buy),
            ui.LinkButton("restore_purchases", restore.RestorePurchases).Having(restore),
            ui.Ribbon("no_ads_title").At(Anchor.Top, 0, -20),
            ui.CloseButton().At(Anchor.TopRight, -34, 100).Out(out var close));
        // The struck price appears twice: as the text that receives the normal price, and beside
        // the sticker among the elements that belong to a discount.
        var window = new NoAdsOfferWindow
        {
            Confetti = ui.ConfettiShower().At(0, 420).Tuned(confetti => confetti.ConfettiCount = 40),
            TextPrice = normalPrice,
            TextCurrPrice = price,
            DiscountText = percent,
            DiscountElements = [sticker, normalPrice],
        };
        // The window takes nodes from the panel and so exists only after it, which is why these
        // clicks are wired here and not where the buttons are made.
        buy.OnClick(window.SetOfferUsed);
        close.OnClick(window.Close);
        return ui.Overlay(window, panel.Having(new SameTextSize(benefits.Select(benefit => benefit.Text))), window.Confetti);
    }

    private static RowLayout Benefit(UiKit ui, LocalizedText words) => ui.Row(Theme.Gap, ui.Icon("check", 72), words.Aligned(Anchor.Left));

    /// <summary>
    /// Dialog passes the window into the lambda, so the buttons can be bound to its methods at
    /// once, unlike in Offer.
    /// </summary>
    [WindowTemplate]
    private static RestorePurchasesConfirmationWindow Restore(UiKit ui) => ui.Dialog<RestorePurchasesConfirmationWindow>(window =>
    [
        ui.Title("restore_purchases"),
        ui.Paragraph("restore_purchases_text"),
        ui.PrimaryButton("restore_purchases_confirm", window.ConfirmRestorePurchases),
        ui.CloseButton(window.Close),
    ]);

    /// <summary>
    /// The out variables are filled while the arguments of the section are evaluated, which is
    /// before As runs, so the panel can take them in the same expression.
    /// </summary>
    [Template("DebugPanel/IapsDebugPanel")]
    private static IapsDebugPanel DebugSection(UiKit ui) => ui.DebugSection("Game", 60,
            ui.TextField(ui.Text("No-ads product id", Theme.Caption), DebugKit.Width).Out(out var id),
            ui.Row(Theme.Gap, ui.DebugLabel("Full check", 760), ui.Toggle().Out(out var fullCheck)),
            ui.Row(Theme.Gap, ui.DebugLabel("Show purchases anyway", 760), ui.Toggle().Out(out var showAlways)))
        .As(new IapsDebugPanel { NoAdsIdField = id, FullCheckToggle = fullCheck, ShowAlwaysToggle = showAlways });
}
