/*
 * Builds the shop's card for each group, and the empty place. The ball, bottle, cap and background
 * cards make their own picture and view, then pass them to Skin, which adds the outline, bottom
 * strips, lock cover, animations and click. Boosters and the empty place have no lock or selection
 * mark and are built without it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The cards of the shop's groups.</summary>
public static class ShopCardTemplates
{
    /// <summary>
    /// Measured from the centre of a 300 by 320 card. The strip spans -140 to -72 in height, which
    /// leaves 20 below it, and 22 on either side.
    /// </summary>
    private const float StripWidth = 256;
    private const float StripHeight = 68;
    private const float StripY = -106;
    private const float StripRadius = 24;
    private const float PictureY = 42;

    public static Vector2 Size => new(300, 320);

    [Template("Shop/Cards/Ball")]
    public static BallShopItemView Ball(UiKit ui)
    {
        // Collected into a list because the row and BottomLineIcons must hold the same four
        // images; a lazy query would make new ones each time it was read.
        List<Image> colours = [.. Enumerable.Range(0, 4).Select(_ => ui.Picture(null, 58))];
        var row = ui.Row(6, colours).At(0, -34).As(new BottomLineIcons { Icons = colours });
        var picture = ui.Picture(null, 136).At(0, 72);
        return Skin(ui, new BallShopItemView { BoughtIcon = picture, BottomLineIcons = row }, new LockView(), ui.Layer(picture, row));
    }

    [Template("Shop/Cards/Bottle")]
    public static BottleShopItemView Bottle(UiKit ui)
    {
        const float height = 210;
        // Gives 42 - 105 = -63, where the foot of a picture 210 high and centred on PictureY would
        // be. The view receives the same height, so change both through the constant.
        var picture = ui.Picture(null, height).At(0, PictureY - height / 2);
        // Goes into the lock strip, to the right of the padlock, and not beside the picture.
        var level = ui.Localized("shop_unlock_level", Theme.Small, 180).At(26, 0);
        var view = new BottleShopItemView { BoughtIcon = picture, IconAnchoredHeight = height };
        return Skin(ui, view, new BottleLockView { LocalizedText = level }, picture, level);
    }

    [Template("Shop/Cards/BottleCap")]
    public static BottleCapShopItemView Cap(UiKit ui)
    {
        var picture = ui.Picture(null, 150).Sized(230, 150).At(0, PictureY);
        return Skin(ui, new BottleCapShopItemView { BoughtIcon = picture }, new BottleCapLockView(), picture);
    }

    [Template("Shop/Cards/Background")]
    public static SkinShopItemView Background(UiKit ui)
    {
        var picture = ui.Image(null, 0, 0).Filling();
        // The frame spans -62 to 138, which leaves 10 above the strip. The mask rounds its corners
        // like the strip's.
        var frame = ui.Box(StripWidth, 200, picture).At(0, PictureY - 4).Having(new Mask { CornerRadius = StripRadius });
        return Skin(ui, new SkinShopItemView { BoughtIcon = picture }, new LockView(), frame);
    }

    [Template("Shop/Cards/Boosters")]
    public static BoosterShopItemView Booster(UiKit ui)
    {
        var view = new BoosterShopItemView { BoughtIcon = ui.Picture(null, 220) };
        return ui.Card(Size.X, Size.Y, view.BoughtIcon).Having(new Button().OnClick(view.Select)).As(view);
    }

    /// <summary>An empty place on the shelf.</summary>
    [Template("Shop/Cards/Dummy")]
    public static BoosterShopItemView Dummy(UiKit ui) =>
        ui.Box(Size.X, Size.Y, ui.Fill(Theme.Night.WithAlpha(0.25f), 40), ui.Picture(null, 220).Tinted(Color.Clear).Out(out var picture))
            .As(new BoosterShopItemView { BoughtIcon = picture });

    /// <summary>
    /// The caller chooses the lock behaviour by the lock view it passes. With a lock text, the
    /// padlock moves 92 to the left to make room; without one it stays in the middle. The lock view
    /// is attached to the cover's parent, which exists only after the card has taken the cover in,
    /// so the body must be built first.
    /// </summary>
    private static T Skin<T>(UiKit ui, T view, LockView lockView, INode picture, INode? lockText = null) where T : SkinShopItemView
    {
        var body = ui.Card(Size.X, Size.Y,
            ui.Image("Art/Kit/card_selected", 0, 0).Filling().Out(out var outline),
            Strip(ui, Theme.Ink.WithAlpha(0.45f), ui.Localized("shop_use", Theme.Small, StripWidth - 32)).Out(out var strip),
            Strip(ui, Theme.Green, ui.Glyph("check", 52)).Out(out var mark),
            ui.Layer(
                ui.Fill(Theme.Night.WithAlpha(0.4f), 40),
                Strip(ui, Theme.Night, ui.Icon("lock", 60).At(lockText is null ? 0 : -92, 0).Out(out var padlock), lockText))
                .Out(out var cover),
            picture);
        (view.Outline, view.LockView, lockView.Cover) = (outline.Object, cover.Parent!.As(lockView), cover);
        view.ShopItemBottomView = body.As(new ShopItemBottomView { Back = strip.Object, SelectionMark = mark.Object });
        view.SelectionTween = body.As(new TweenPlayer { Animation = () => body.Object.PunchScale(0.08f, 0.35f) });
        // The padlock jumps and the whole body shakes for the same 0.45 seconds.
        lockView.LockedAnimation = body.As(new TweenPlayer
        {
            Animation = () => Tween.Sequence()
                .Append(padlock.Object.PunchScale(0.5f, 0.45f)).Join(body.Object.PunchRotation(new Vector3(0, 0, 5), 0.45f)),
        });
        // The reward button is 268 by 92 and shares the strip's centre, so it covers the strip
        // with 6 to spare at each side and 12 above and below.
        if (lockView is AdLockView adLock)
        {
            body.With(adLock.BuyButton = ui.TextButton(ButtonStyle.Reward, "shop_get", "video", StripWidth + 12, StripHeight + 24)
                .At(0, StripY).OnClick(adLock.TryBuy));
        }

        // The slot is scaled as the page appears, and the body by the card's own animations.
        return ui.Box(Size.X, Size.Y, body).Having(new Button().OnClick(view.Select)).As(view);
    }

    /// <summary>
    /// Content may hold nulls, as when a card has no lock text.
    /// </summary>
    private static Image Strip(UiKit ui, Color color, params IEnumerable<INode?> content) =>
        ui.Fill(color, StripRadius).At(0, StripY).Sized(StripWidth, StripHeight).With(content);
}
