/*
 * Builds the shop window, the tutorial hint, and the templates for tabs and group pages. Shop lays
 * out an empty tab row and shelf, which ShopWindow receives as parents for its content, and adds
 * the two buying buttons. The parts those buttons expose, such as the shine and the ad icon, are
 * passed on to the tutorials attached to the window. Most pieces are made first and wired to their
 * component afterwards, as a click handler needs a component that itself holds the button.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The shop window with its tabs and pages, and the hint that leads to it.</summary>
public static class ShopTemplates
{
    private const float TabWidth = 232;
    private const float TabHeight = 190;
    /// <summary>
    /// Three cards of 300 with gaps of 20 take 940, which leaves 40 on each side of the shelf.
    /// </summary>
    private const float ShelfWidth = 1020;
    private const float ShelfHeight = 1110;
    /// <summary>
    /// Shared by the random button, the coin button and the notices, so that all three stay on one
    /// line.
    /// </summary>
    private const float ButtonsY = 270;
    private const float ButtonHeight = 160;
    private const float CoinButtonWidth = 400;

    [WindowTemplate]
    public static ShopWindow Shop(UiKit ui)
    {
        // The row and the shelf are made ahead of the window, which needs their objects, and are
        // placed in the page further down.
        var tabs = ui.Row(Theme.SmallGap).At(Anchor.Top, 0, -345);
        var shelf = ui.Well(ShelfWidth, ShelfHeight).Docked(Anchor.Top, 0, -425);
        var window = new ShopWindow { TabParent = tabs.Object, GroupParent = shelf.Object };
        // Both tutorials share this template; it holds a function, so no hand is made here.
        var hand = Template.Of(() => ui.TappingHand());
        // The page is built before the components in Having, which use the buttons, shine, ad icon
        // and spotlight that it puts out. The spotlight starts hidden. The tutorial gets the close
        // and random buttons as those whose interactivity it controls, and the coin button
        // separately.
        return ui.Page(window,
                ui.Image("Art/Backgrounds/default", 0, 0).Filling().Catching(),
                ui.Image("Art/Shop/awning", Screen.Width, 230).Docked(Anchor.Top),
                ui.Localized("shop_title", Theme.Title, 380).At(Anchor.Top, 0, -84),
                ui.Counter("coin", out var balance, 250).At(Anchor.TopLeft, 185, -84).Having(new CurrencyIndicator { Counter = balance }),
                ui.CloseButton(window.Close).At(Anchor.TopRight, -96, -88).Out(out var close),
                // It shrinks towards the foot of the shelf, to make room for the banner.
                ui.Layer(tabs, shelf).Tuned(layer => layer.Pivot = new Vector2(0.5f, 0.2f)).Out(out var goods),
                ui.NoAdsBanner(goods, contentScale: 0.87f).At(Anchor.Top, 0, -318),
                Notices(ui).At(Anchor.Bottom, 0, ButtonsY),
                RandomButton(ui, out var random, out var shine),
                CoinButton(ui, out var adIcon).At(Anchor.Bottom, 300, ButtonsY).Out(out var coins),
                ui.Spotlight(CoinButtonWidth + 60).Hidden().Out(out var spotlight))
            .Having(
                new BottomUpFader { Delta = (int)Screen.Height, Duration = 0.25f },
                new RandomButtonShopTutorial { Hand = hand, RandomButton = random.Object },
                new ShopTutorial
                {
                    Hand = hand,
                    CoinButton = coins,
                    AdIcon = adIcon.Object,
                    InvertedUiMask = spotlight,
                    ButtonsToControlInteractivity = [close, random],
                    ShineAnimation = shine,
                });
    }

    [WindowTemplate]
    public static ShopTutorialWindow TutorialHint(UiKit ui)
    {
        // A copy that lies over the real counter, so it must not register as the place that coins
        // fly to.
        var button = ui.ShopButton(isCopy: true);
        return ui.Page(new ShopTutorialWindow { OpenShopButton = button, Hand = Template.Of(() => ui.TappingHand()) },
            ui.Shade(),
            ui.Showcase(ui.Icon("shop", 380), 380).At(0, 180),
            ui.TutorialBubble("shop_tutorial_open").At(0, -200),
            button);
    }

    [Template("Shop/Tab")]
    public static GroupTab Tab(UiKit ui)
    {
        // The card is 50 taller than the tab and centred 25 lower, so the top edges meet and the
        // extra hangs below the tab. The dimmed and lit frames are stacked in it, for the animator
        // to work with. The picture is empty and the title a first text; GroupTab holds both.
        var button = ui.Box(TabWidth, TabHeight,
            ui.Card(TabWidth, TabHeight + 50,
                ui.Image("Art/Kit/card", 0, 0).Filling().Tinted(Theme.Muted).Out(out var dimmed),
                ui.Image("Art/Kit/card_selected", 0, 0).Filling().Out(out var lit)).At(0, -25).Out(out var back),
            ui.Box(TabWidth, TabHeight,
                ui.Picture(null, 88).Sized(120, 88).At(0, 22).Out(out var icon),
                ui.Localized("shop_tab_ball", Theme.Small, TabWidth - 36).At(0, -44).Out(out var title))
            .Out(out var face)).As(new Button());
        // The animator gets the card and the face as separate objects, so that it can treat the
        // background and the content differently.
        var tab = button.As(new GroupTab
        {
            BackImage = back,
            InactiveImage = icon,
            Title = title,
            GroupTabAnimator = button.As(new GroupTabAnimator
            {
                Active = back.Object,
                Inactive = face,
                InactiveFrame = dimmed,
                SelectedGradient = lit,
                Icon = icon.Object,
                YDistance = 14,
                IconYDistance = 10,
                Scale = 1.08f,
            }),
        });
        button.OnClick(tab.Select);
        return tab;
    }

    /// <summary>
    /// As large as a real tab's card but 14 lower, at -39 instead of -25. The animator's YDistance
    /// in Tab is also 14, so keep the two in step.
    /// </summary>
    [Template("Shop/DummyTab")]
    public static RectFrame DummyTab(UiKit ui) => ui.Box(TabWidth, TabHeight, ui.Well(TabWidth, TabHeight + 50).At(0, -39));

    /// <summary>
    /// Pages and dots are templates, so each use builds a new grid or dot. The dots' container is
    /// the row that already holds the swipe text. Three rows of cards would reach 36 + 3 * 320 + 2
    /// * 20 = 1036 down the shelf of 1110, which leaves the foot for the row. A dot is round
    /// because its radius of 13 is half its size.
    /// </summary>
    [Template("Shop/Group")]
    public static GroupView Group(UiKit ui) =>
        ui.Layer(ui.Row(Theme.SmallGap, ui.Localized("shop_swipe", Theme.Caption)).At(Anchor.Bottom, 0, 44).Out(out var dots))
            .As(new GroupView
            {
                PageTemplate = Template.Of(() => ui.Grid(3, ShopCardTemplates.Size, 20).Docked(Anchor.Top, 0, -36)),
                PageIdentifiersContainer = dots.Object,
                PageIdentifierTemplate = Template.Of(() => ui.Image(null, 26, 26).Tuned(image => image.CornerRadius = 13).Out(out var dot)
                    .As(new PageIdentifier { Image = dot, ActiveColor = Theme.Gold, InactiveColor = Theme.Muted.WithAlpha(0.4f) })),
            });

    /// <summary>
    /// As high as the buy buttons and placed at their height, so a notice takes up their place.
    /// Both texts share the box, and BlockBuyingText holds each one's object.
    /// </summary>
    private static BlockBuyingText Notices(UiKit ui) =>
        ui.Box(ShelfWidth, ButtonHeight,
                ui.Localized("shop_bottles_notice", Theme.Body, ShelfWidth - 80, lines: 2).Out(out var bottles),
                ui.Localized("shop_caps_notice", Theme.Body, ShelfWidth - 80, lines: 2).Out(out var caps))
            .As(new BlockBuyingText { BlockText = bottles.Object, BottleCapsText = caps.Object });

    /// <summary>
    /// Besides the placed frame it puts out the button and the shine, which the tutorials need. The
    /// frame spans -500 to 70 across, and the coin button 100 to 500, so 30 lies between them.
    /// </summary>
    private static RectFrame RandomButton(UiKit ui, out Button button, out TweenPlayer shine)
    {
        const float width = 570;
        var style = Theme.TextOn(ButtonStyle.Primary) with { Outline = Theme.Ink };
        // Starts transparent and reaches 14 beyond the button on each side, so that it shows as a
        // rim once the shine raises its alpha.
        var glow = ui.Fill(Theme.Gold.WithAlpha(0), 56).Filling(-14);
        var face = button = ui.Button(ButtonStyle.Primary, width, ButtonHeight,
            ui.Glyph("dice", 92).At(Anchor.Left, 86).Out(out var dice),
            ui.Localized("shop_random", style with { Size = Theme.Label.Size }, 380).At(50, 32),
            ui.Row(8, ui.Icon("coin", 56).Out(out var coin), ui.Text("", style).Out(out var price)).At(50, -28)).Named("shop_random");
        face.As(new MoneyBuyButton
        {
            Button = face,
            ActiveLabel = price,
            ActiveButtonSprite = Theme.SpriteOf(ButtonStyle.Primary),
            InactiveButtonSprite = Theme.SpriteOf(ButtonStyle.Quiet),
            AdditionalIcons = [new(dice, Theme.Muted), new(coin, Theme.Muted)],
        });
        // One pass lasts 0.6 seconds: the glow rises for 0.3 and fades for 0.3 while the dice
        // shakes throughout. Three passes take 1.8 and end with the glow transparent again.
        shine = glow.As(new TweenPlayer
        {
            Animation = () => Tween.Sequence()
                .Append(glow.TweenAlpha(1, 0.3f)).Join(dice.Object.PunchRotation(new Vector3(0, 0, 25), 0.6f))
                .Insert(0.3f, glow.TweenAlpha(0, 0.3f)).Looped(3),
        });
        return ui.Box(width, ButtonHeight, glow, face).At(Anchor.Bottom, -215, ButtonsY)
            .Having(new ShopRandomButtonSelectionView { Animation = shine, GlowImage = glow });
    }

    /// <summary>
    /// One button holds three rows, one for each state: the reward, the countdown and the
    /// tutorial's present. The last two start hidden, so the button first shows the reward. The ad
    /// icon sits in the reward row but is also put out, for the shop tutorial.
    /// </summary>
    private static CoinButton CoinButton(UiKit ui, out Image adIcon)
    {
        var style = Theme.TextOn(ButtonStyle.Reward);
        var button = ui.Button(ButtonStyle.Reward, CoinButtonWidth, ButtonHeight,
            ui.Row(10, adIcon = ui.Glyph("video", 76), ui.Text("+{0}", style).Out(out var pay), ui.Icon("coin", 72)).Out(out var active),
            ui.Row(14, ui.Glyph("clock", 64), ui.Text("", style, 150).Out(out var time)).Hidden().Out(out var cooling),
            ui.Row(10, ui.Text("+{0}", style).Out(out var present), ui.Icon("coin", 72)).Hidden().Out(out var tutorial));
        // The state components get the labels they fill in; the tutorial state also gets the ad
        // icon from the reward row. The pulse runs six half-second legs back and forth, 3 seconds
        // in all, and the even count brings the button back to the scale it started from.
        return button.Named("shop_coins").As(new CoinButton
        {
            Button = button,
            AdButton = button.As(new AdButton { Placement = "ShopCoins", Button = button }),
            ActiveState = active.As(new CoinButtonActiveState { Label = pay }),
            TimerState = cooling.As(new CoinButtonTimerState { TimerText = time }),
            TutorialState = tutorial.As(new CoinButtonTutorialState { Label = present, AdImage = adIcon.Object }),
            ScaleAnimation = button.As(new TweenPlayer
            {
                Animation = () => button.Object.TweenScale(1.05f, 0.5f).Eased(Ease.InOutSine).Looped(6, LoopStyle.Yoyo),
            }),
        });
    }
}
