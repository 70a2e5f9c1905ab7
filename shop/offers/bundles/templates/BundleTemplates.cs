/*
 * Builds the node trees of the offer window and the floating button, and hands their parts to the
 * window components. In each template the parts are made first and caught through Out, then the
 * window is created from them, and last its methods are tied to the clicks. The window has to
 * exist before the click handlers can refer to it.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>A bundle's window and its floating button.</summary>
internal static class BundleTemplates
{
    /// <summary>
    /// Shared by the grid's cells and by Card, so that a card fills its cell exactly.
    /// </summary>
    private static readonly Vector2 CardSize = new(230, 230);

    [WindowTemplate]
    private static IapBundleOfferWindow Offer(UiKit ui)
    {
        // The box starts without cards; the window receives it as ProductsContainer, together with
        // the template for a card.
        var cards = ui.Box(Theme.ContentWidth, 0)
            .As(new CustomUiGrid { CellSize = CardSize, Spacing = new Vector2(Theme.SmallGap), FitsHeight = true });
        var panel = ui.Panel(
            ui.Space(50),
            ui.Showcase(ui.Picture(null, 300).Out(out var mascot), 300).Out(out var showcase)
                .With(ui.SaleSticker(200, out var percent).At(270, 40).Out(out var sticker)),
            ui.Localized("", Theme.Body, Theme.ContentWidth).Out(out var description),
            cards,
            ui.Row(56, ui.Countdown().Out(out var countdown), ui.StruckPrice().Out(out var formerPrice)),
            ui.PriceButton(out var price).Out(out var buy),
            ui.Ribbon(ui.Localized("", Theme.Title, Theme.ContentWidth).Out(out var title).Text).At(Anchor.Top, 0, -20).Out(out var header),
            ui.CloseButton().At(Anchor.TopRight, -34, 100).Out(out var close));
        // The shine and panel images are taken by position, as the first child of the showcase and
        // of the panel, so a change to the order of children there would pick the wrong image. The
        // sticker and the struck price are listed together as DiscountElements, so BundlePriceView
        // shows or hides both at once.
        var window = new IapBundleOfferWindow
        {
            Shine = showcase.Children[0].Get<Image>(),
            Panel = panel.Object.Children[0].Get<Image>(),
            Header = header,
            Mascot = mascot,
            HeaderText = title,
            DescriptionText = description,
            Countdown = countdown,
            Price = buy.As(new BundlePriceView
            {
                PriceText = price,
                DiscountPriceText = formerPrice,
                DiscountPercentText = percent,
                DiscountElements = [sticker, formerPrice],
            }),
            ProductsContainer = cards.Object,
            BundleShopProductViewTemplate = Template.Of(() => Card(ui)),
            OpeningAnimation = panel.As(new WindowOpeningAnimation { PlayFromAwake = false }),
            BumpAnimation = mascot.As(new BumpAnimation { ScaleCoefficient = 1.06f, Duration = 0.6f }),
        };
        buy.OnClick(window.Purchase);
        close.OnClick(window.Close);
        return ui.Overlay(window, panel);
    }

    private static IapBundleShopProductView Card(UiKit ui) => ui.Card(CardSize.X, CardSize.Y,
            ui.Picture(null, 160).At(0, 16).Out(out var icon),
            ui.Text("", Theme.Heading, 200).At(Anchor.Bottom, 0, 50).Out(out var count))
        .Out(out var card)
        .As(new IapBundleShopProductView { Background = card, ProductImage = icon, Counter = count });

    [WindowTemplate]
    private static BundleButtonWindow FloatingButton(UiKit ui)
    {
        // The shine starts at alpha 0, so it stays unseen until BundleButtonShine fades it in, and
        // it ends at 0 again.
        var button = ui.FloatingOfferButton(out var icon, out var countdown)
            .With(ui.Picture(null, 90).At(44, 56).Tinted(Color.White.WithAlpha(0)).Having(new BundleButtonShine()).Out(out var shine));
        var window = new BundleButtonWindow { ButtonFrame = button.Frame, Icon = icon, Shine = shine, Countdown = countdown };
        return ui.Page(window, button.OnClick(window.OpenBundle));
    }
}
