/*
 * Builds the window that presents a new item, with two entrances that share their beginning and
 * end. Both conceal the parts and finish with Reveal; the random one puts a trembling mystery card
 * in between, and the plain one a pause. The close button works once the entrance has finished.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The window that reveals a new item.</summary>
public static class ClaimWindowTemplate
{
    private const float CardScale = 2;
    private const float CardY = 110;

    [WindowTemplate]
    public static ClaimShopItemWindow Claim(UiKit ui)
    {
        var card = ShopCardTemplates.Size;
        var rays = ui.Showcase(ui.Space(0), 900).At(0, CardY);
        var glow = ui.Picture("Art/Effects/glow", 1300).Tinted(Theme.Violet).At(0, CardY);
        var mystery = ui.Card(card.X, card.Y, ui.Icon("mystery_skin", 230).At(0, 4)).At(0, CardY);
        var holder = ui.Box(card.X, card.Y).At(0, CardY);
        var burst = ui.Burst().At(0, CardY);
        var ribbon = ui.Ribbon("shop_new_skin").At(0, 660);
        var button = ui.PrimaryButton("shop_claim").At(0, -480);
        // Declared ahead of the entrance because the plain animation reads its delay from the
        // window. The lambda runs when the animation is played, by which time the window has been
        // assigned.
        ClaimShopItemWindow window = null!;
        var entrance = new TweenPlayer
        {
            [ClaimShopItemWindow.RandomReveal] = () => Reveal(Suspense(Conceal())),
            [ClaimShopItemWindow.PlainReveal] = () => Reveal(Conceal().AppendInterval(window.DelayBeforeNonRandomItemAnimation)),
        };
        window = new ClaimShopItemWindow { ShopItemHolder = holder, Entrance = entrance };
        button.OnClick(window.Close);
        return ui.Overlay(window, ui.Fill(Theme.Night).Filling(-300), glow, rays, mystery, holder, burst, ribbon, button).Having(entrance);

        // Sets the scales to zero at once, not as a tween, so nothing shows before the sequence
        // starts. In the plain entrance the mystery card stays at zero.
        TweenSequence Conceal()
        {
            foreach (var part in new INode[] { glow, rays, mystery, holder, ribbon, button }) part.Scaled(0);
            button.Interactable = false;
            return Tween.Sequence();
        }

        // The card pops to 1.6 in 0.3 seconds, trembles while growing to 2 for 0.9, then narrows
        // to nothing in 0.1. Reveal therefore begins at 1.3 seconds, with the item growing in the
        // card's place.
        TweenSequence Suspense(TweenSequence show) => show
            .Append(mystery.Object.TweenScale(CardScale * 0.8f, 0.3f).Eased(Ease.OutBack))
            .Append(mystery.Object.Tremble(9, 0.9f))
            .Join(mystery.Object.TweenScale(CardScale, 0.9f).Eased(Ease.InQuad))
            .Join(glow.Object.TweenScale(1, 0.9f))
            .Append(mystery.Object.TweenScaleX(0, 0.1f).Eased(Ease.InQuad));

        // Takes 0.65 seconds: 0.4 for the item, rays, glow and ribbon together, then 0.25 for the
        // button.
        TweenSequence Reveal(TweenSequence show) => show
            .AppendCallback(() => burst.Restart())
            .Append(holder.TweenScale(CardScale, 0.4f).Eased(Ease.OutBack))
            .Join(rays.TweenScale(1, 0.4f))
            .Join(glow.Object.TweenScale(1.3f, 0.4f))
            .Join(ribbon.Object.TweenScale(1, 0.4f).Eased(Ease.OutBack))
            .Append(button.Object.TweenScale(1, 0.25f).Eased(Ease.OutBack))
            .AppendCallback(() => button.Interactable = true);
    }
}
