/*
 * Builds two pieces for use outside the shop window: the coin counter that opens the shop, and the
 * progress towards the next bottle. Each stacks its pictures and texts, then attaches the
 * components that drive them and hands these the parts they change.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The pieces of the shop that other screens show.</summary>
public static class ShopKit
{
    extension(UiKit ui)
    {
        /// <summary>The coin counter that opens the shop.</summary>
        /// <param name="isCopy">For a button that only lies over the real one: coins do not fly to it.</param>
        public AnimatedOpenShopButton ShopButton(float width = 300, bool isCopy = false)
        {
            // The insets keep the number between the coin and the plus. At the default width of
            // 300 it has 300 - 88 - 80 = 132 left.
            var back = ui.Pill(width, 96,
                ui.Text("0", Theme.Number, width).Filling(new Insets(88, 0, 80, 0)).Out(out var number),
                ui.Icon("coin", 108).At(Anchor.Left, 36).Out(out var coin),
                ui.ButtonFace(ButtonStyle.Primary, 68, 72, ui.Glyph("plus", 42)).At(Anchor.Right, -44).Out(out var plus).With(
                    ui.Badge(out _).Scaled(0.7f).At(Anchor.TopRight, -2, 2).Out(out var badge)));
            // The button does not grey itself out; the inactive colours are given to
            // AnimatedOpenShopButton below, along with the parts to tint.
            var button = back.Named("shop").As(new Button { GreysOut = false });
            var counter = back.As(new CurrencyIndicator { Counter = number });
            var shopButton = back.As(new AnimatedOpenShopButton
            {
                Button = button,
                BuyIndicator = badge.Object,
                RankShieldAnimation = coin.As(new RankShieldAnimation()),
                CurrencyIndicator = counter,
                Coin = coin,
                Back = back,
                Plus = plus,
                InactiveColor = Theme.Muted,
                InactiveCoinColor = Theme.Muted,
                ShouldIgnoreRegistration = isCopy,
            });
            // Wired last, since the button and the shop button need each other: the component
            // takes the button when it is made, and the click needs the component.
            button.OnClick(shopButton.TryOpen);
            return shopButton;
        }

        /// <summary>The way to the next bottle and then, in its place, to the next challenge; for a result window.</summary>
        public BottleUnlockProgressBar BottleUnlockProgress()
        {
            // Made first because its frame sets the size of the whole, so that both displays fill
            // the same place.
            var challenge = ui.ChallengeUnlockProgress();
            var size = challenge.Frame.Size;
            // A layer of its own, so that its CanvasGroup, which starts at alpha 0, fades the
            // bottle's part without touching the challenge. The icon takes up the first 124 from
            // the left and the bar starts at 130.
            var view = ui.Layer(
                ui.Localized("shop_next_bottle", Theme.Caption with { Color = Theme.Pale }, size.X / 2)
                    .Docked(Anchor.TopLeft, 140, 4).Aligned(Anchor.Left),
                ui.ProgressBar(size.X - 130, 56, out var fill, Theme.Sky).Docked(Anchor.BottomRight, 0, 6).Out(out var track)
                    .With(ui.Text("{0}/{1}", Theme.Small, size.X / 2).Out(out var progress)),
                ui.Picture(null, 124).At(Anchor.Left, 62).Out(out var bottle));
            return ui.Box(size.X, size.Y, challenge, view).As(new BottleUnlockProgressBar
            {
                ChallengeUnlockProgress = challenge,
                BottleIcon = bottle,
                ProgressBar = track.As(new BaseProgressBar { ProgressLine = fill }),
                ProgressText = progress,
                CanvasGroup = view.As(new CanvasGroup { Alpha = 0 }),
                BumpAnimation = bottle.As(new BumpAnimation()),
            });
        }
    }
}
