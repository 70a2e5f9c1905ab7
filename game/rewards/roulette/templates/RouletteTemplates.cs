/*
 * Builds the roulette's screens in code: the wheel's window, the prize views, the level button,
 * the tutorial hand and a debug section. Methods with a template attribute each build one such
 * piece, and the unmarked private ones make parts for them. Window joins WheelStand, Countdown and
 * PrizePage and hands their elements to RouletteWindow, which holds the behaviour; only layout,
 * starting values and click handlers are set here. Inner parts travel outwards through out
 * variables, so an element must be built before the view that refers to it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>The wheel's window, its prizes, its button and what goes with them.</summary>
public static class RouletteTemplates
{
    private const float WheelSize = 960;
    private const float WheelY = 10;
    /// <summary>
    /// Shared by the title and the prize page's ribbon, so that one takes the other's place at the
    /// same height.
    /// </summary>
    private const float RibbonY = 680;
    private const float ButtonY = -690;
    private const int LampCount = 16;

    /// <summary>It shows only while the roulette is active.</summary>
    public static OpenRouletteButton RouletteButton(this UiKit ui, float size, bool isOnLevel)
    {
        var (icon, badge) = (ui.Icon("wheel", size), ui.Badge(out var count).At(Anchor.TopRight, -20, -20));
        var button = ui.Box(size, size, icon, badge).Named("roulette").As(new Button());
        var view = button.As(new OpenRouletteButton
        {
            Button = button,
            RouletteIconImage = icon,
            ActiveRouletteIcon = "Art/Icons/wheel",
            DisabledRouletteIcon = "Art/Roulette/wheel_spent",
            RouletteIndicatorIconImage = badge,
            FreeSpinsIndicatorRouletteIcon = "Art/Kit/badge",
            RwSpinsIndicatorRouletteIcon = "Art/Roulette/ad_badge",
            IndicatorText = count,
        });
        // The handler needs the finished view, so it is attached last. It captures isOnLevel,
        // which fixes for good what this button reports about where it stands.
        button.OnClick(() => view.OpenRouletteWindow(isOnLevel));
        return view;
    }

    /// <summary>
    /// The wheel with its title and the controls are separate canvas groups, because they leave at
    /// different times: the controls hide at the spin while the wheel must stay in view, and the
    /// wheel hides at the result. Both are listed to return before the next spin. Clicks are tied
    /// after the window exists, since they call its methods.
    /// </summary>
    [WindowTemplate]
    private static RouletteWindow Window(UiKit ui)
    {
        var stand = WheelStand(ui, out var wheel, out var lamps).At(0, WheelY);
        // Both labels lie in the same button for RouletteWindow to choose between; the second is
        // narrower and set 56 to the right to leave room for the video icon.
        var (freeText, adText) = (SpinLabel(ui, "roulette_spin_free", 540), SpinLabel(ui, "roulette_spin_again", 420).At(56, 0));
        var spin = ui.Button(ButtonStyle.Primary, 640, Theme.ButtonHeight,
            freeText, adText, ui.Icon("video", 96).At(Anchor.Left, 86).Out(out var adMark)).Named("roulette_spin");
        // The description and the countdown share one spot, as do the spin button and the text for
        // no spins, so showing both of a pair would make them overlap. The spin button sits in an
        // empty box, and the pulse scales that box rather than the button itself.
        var controls = ui.Layer(
            ui.Localized("roulette_description", Theme.Body, 940).At(0, -548).Out(out var description),
            Countdown(ui).At(0, -548).Out(out var countdown),
            ui.Box(0, 0, spin).At(0, ButtonY).Out(out var spinPlace),
            ui.Localized("roulette_no_spins", Theme.Highlight, 940).At(0, ButtonY).Out(out var noSpins),
            ui.GlyphButton("close", style: ButtonStyle.Danger, size: 120).At(Anchor.TopRight, -108, HudKit.TopBarY).Out(out var close)
        ).As(new CanvasGroup());
        var show = ui.Layer(ui.Ribbon("roulette_title").At(0, RibbonY).Having(new RibbonAnimation()), stand).As(new CanvasGroup());
        var prizePage = PrizePage(ui);
        var window = new RouletteWindow
        {
            WindowOpeningAnimation = stand.As(new WindowOpeningAnimation { PlayFromAwake = false, MainFrameAnimationDuration = 0.45f }),
            MainWindowElements = new()
            {
                Elements = [show.Object, controls.Object],
                AdIndicator = adMark.Object,
                SpinButton = spin,
                FreeSpinText = freeText.Object,
                AdSpinText = adText.Object,
                CloseButton = close,
                NoSpinsAvailableElement = noSpins.Object,
                Wheel = wheel,
                SectorsContainer = wheel.Object,
                Lamps = lamps,
                ElementsHideAtSpin = [controls],
                ElementsHideAtResult = [show],
                ElementsShowBeforeSpin = [show, controls],
            },
            GiftWindowElements = prizePage,
            TimerTextCanvas = countdown,
            Description = description.Object,
            SpinButtonAnimation = spinPlace.As(new TweenPlayer { Animation = () => spinPlace.PunchScale(0.07f, 0.6f, 2, 0.5f) }),
        };
        spin.OnClick(window.Spin);
        close.OnClick(window.Close);
        prizePage.TakeGiftButton.OnClick(window.TakeGift);
        // Listed from back to front, starting with the dimming layer. The coin counter is a
        // CurrencyIndicator, so a coin prize can freeze it until the win is shown.
        return ui.Page(window,
            [
                ui.Fill(Theme.DeepDim).Filling(-200).Catching(),
                ui.Picture("Art/Effects/glow", 1700).Tinted(Theme.Violet.WithAlpha(0.45f)),
                show, controls, .. prizePage.Elements,
                ui.Counter("coin", out var coins).At(Anchor.TopLeft, 200, HudKit.TopBarY).As(new CurrencyIndicator { Counter = coins }),
            ]).Having(new BumpCrossFader(), new LevelTimerHold());
    }

    /// <summary>
    /// The icon stands 304 and the amount 196 above the view's origin, both within the 420 radius
    /// of the sectors picture. Turning the view about that origin therefore carries the pair round
    /// the wheel together.
    /// </summary>
    [Template("Roulette/SectorGift")]
    private static RouletteGiftView SectorGift(UiKit ui) =>
        GiftView(ui, ui.Picture(null, 150).At(0, 304), ui.Text("×{0}", Theme.Number, 130).At(0, 196));

    [Template("Roulette/ResultGift")]
    private static RouletteGiftView ResultGift(UiKit ui) =>
        GiftView(ui, ui.Picture(null, 460), ui.Text("+{0}", Theme.Hero, 600).At(0, -330));

    /// <summary>
    /// The frame is slightly larger than the button, 160 against 156, and is handed over as
    /// ButtonFrame. Passing true for isOnLevel makes presses here count as made on a level.
    /// </summary>
    [WindowTemplate]
    private static OpenRouletteButtonWindow ButtonWindow(UiKit ui)
    {
        var frame = ui.Box(160, 160, ui.RouletteButton(156, isOnLevel: true).Out(out var button));
        return ui.Page(new OpenRouletteButtonWindow { ButtonFrame = frame, OpenRouletteButton = button }, frame);
    }

    /// <summary>
    /// The hand starts hidden because the view closes at once if it finds no running button, and
    /// shows the hand only after that check. The offset of 80 replaces the view's default of 50.
    /// </summary>
    [WindowTemplate]
    private static RouletteTutorialView Tutorial(UiKit ui)
    {
        var hand = ui.TappingHand().Hidden();
        return ui.Page(new RouletteTutorialView { ClickingHandAnimation = hand, VerticalHandOffset = 80 }, hand);
    }

    [Template("DebugPanel/RouletteDebugComponent")]
    private static DebugComponent DebugPanel(UiKit ui)
    {
        // The field starts with eight equal weights, one for each sector from 0 to 7, which gives
        // every sector one chance in eight.
        var weights = ui.TextField(ui.Text("1;1;1;1;1;1;1;1", Theme.Caption, DebugKit.Width), DebugKit.Width);
        var panel = new RouletteDebugMiniPanel { ProbabilitiesText = weights };
        return ui.DebugSection("Game", 60,
            ui.DebugAction("Roulette: reset spins", panel.ResetRoulette, width: DebugKit.Width),
            ui.DebugAction("Roulette: fake ads", panel.ApplyFakeRewarded, width: DebugKit.Width),
            ui.DebugAction("Roulette: real ads", panel.DeclineFakeRewarded, width: DebugKit.Width),
            weights,
            ui.DebugAction("Roulette: save weights", panel.SaveProbabilities, width: DebugKit.Width)).Having(panel);
    }

    private static RouletteGiftView GiftView(UiKit ui, Image icon, Text amount) =>
        ui.Box(0, 0, icon, amount).As(new RouletteGiftView { IconImage = icon, Description = amount });

    private static LocalizedText SpinLabel(UiKit ui, string key, float width) =>
        ui.Localized(key, Theme.TextOn(ButtonStyle.Primary), width);

    /// <summary>
    /// The time starts empty for RouletteTimerView to fill, and the whole row is one canvas group
    /// so that label and time can be shown or hidden together.
    /// </summary>
    private static CanvasGroup Countdown(UiKit ui) =>
        ui.Row(Theme.SmallGap, ui.Localized("roulette_next_free", Theme.Body), ui.Text("", Theme.Highlight, 270).Out(out var time))
            .Having(new RouletteTimerView { TimerText = time }).As(new CanvasGroup());

    private static RectFrame WheelStand(UiKit ui, out RouletteWheel wheel, out RouletteLamps lamps)
    {
        // The pivot lies above the middle, at 0.68 of the height, so any tilt swings the pointer
        // about that point instead of its centre.
        var pointer = ui.Picture("Art/Roulette/pointer", 170).Tuned(image => image.Frame.Pivot = new(0.5f, 0.68f)).At(0, 478);
        wheel = ui.Picture("Art/Roulette/sectors", 840).As(new RouletteWheel
        {
            Pointer = pointer.Object,
            Click = pointer.As(new AudioSource { Clip = "Sounds/tap", Pitch = 1.4f }),
            MinRouletteAnimatedSpins = 4,
            MaxRouletteAnimatedSpins = 6,
            RouletteSpinDuration = 4.5f,
        });
        // Sine gives x and cosine y, so the lamps run clockwise from the top, 22.5 degrees apart.
        // The half step keeps the top free for the pointer: lamp 0 is at 11.25 degrees, about (86,
        // 432).
        var bulbs = Enumerable.Range(0, LampCount).Select(index => MathF.SinCos((index + 0.5f) * MathF.Tau / LampCount))
            .Select(place => ui.Picture("Art/Roulette/lamp", 72).At(place.Sin * 440, place.Cos * 440)).ToList();
        lamps = ui.Layer(bulbs).As(new RouletteLamps { Lamps = bulbs, MinDefaultLampsColor = Theme.Gold, MinActiveLampsColor = Theme.Red });
        // Only the sectors picture carries RouletteWheel; the rim, lamps and pointer are its
        // siblings, so they stay still while it turns.
        return ui.Box(WheelSize, WheelSize, wheel, ui.Picture("Art/Roulette/rim", WheelSize), lamps, pointer);
    }

    private static GiftWindowElementsContainer PrizePage(UiKit ui)
    {
        var (place, fanfare, take) = (ui.Space(0), ui.Burst().At(0, 80), ui.PrimaryButton("shop_claim").At(0, -560));
        // The button starts dead but not greyed, so a tap on the hidden page claims nothing; it
        // has to be made interactable once the prize may be taken.
        take.Interactable = take.GreysOut = false;
        // Starts transparent. The same page is listed to show at the result and to hide before a
        // spin, so another spin clears the last prize.
        var page = ui.Layer(ui.Showcase(place, 620).At(0, 80), ui.Ribbon("roulette_you_won").At(0, RibbonY), fanfare, take)
            .As(new CanvasGroup { Alpha = 0 });
        return new()
        {
            Elements = [page.Object],
            GiftContainer = place,
            TakeGiftButton = take,
            Fanfare = fanfare,
            ElementsShowAtResult = [page],
            ElementsHideBeforeSpin = [page],
        };
    }
}
