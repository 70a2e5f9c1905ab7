/*
 * Builds the ladder's user interface in code: its main window, a step, a good, the rewards window,
 * the purchase progress window and the floating button. Each method creates its elements, keeps
 * the ones the view must change, often through Out, and hands them to the view's required
 * properties. Texts and pictures left empty here are filled by the views at run time. Sizes and
 * positions shared by several elements are constants.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The ladder's windows, its steps and its floating button.</summary>
internal static class LadderTemplates
{
    /// <summary>
    /// Sets the card's width, the scroll's width of 850 with its 20 extra, and the glare's path, so
    /// that these change together.
    /// </summary>
    private const float StepWidth = 830;
    private const float StepHeight = 220;

    // Room for the longest price, "free" in Russian, between three goods and the edge.
    private const float PriceWidth = 280;
    /// <summary>
    /// Shared by the button and the checkmark, which take the same place on the step.
    /// </summary>
    private const float PriceX = -170;

    [WindowTemplate]
    private static ProposalsLadderWindow Ladder(UiKit ui)
    {
        var steps = ui.Scroll(StepWidth + 20, 1080, ui.Column(20));
        // Created before the dialog, because the close button below needs its Close method.
        var window = new ProposalsLadderWindow { ScrollRect = steps, DelayProposalAnimation = 0.06f };
        // The same instances go onto the ribbon and into StarsAnimation, so the animation moves
        // the stars that are shown.
        List<Image> stars = [Star(ui, -420, 90, 70), Star(ui, -300, 130, 46), Star(ui, 270, 120, 56)];
        return ui.Dialog(window,
        [
            ui.Space(30),
            ui.Paragraph("ladder_text"),
            steps,
            ui.Ribbon("ladder_title").At(Anchor.Top, 0, -20).With(stars).Having(new StarsAnimation { Stars = stars }),
            ui.CloseButton(window.Close).At(Anchor.TopRight, -34, 100),
        ]).Having(new LevelTimerHold());
    }

    private static Image Star(UiKit ui, float x, float y, float size) =>
        ui.Picture("Art/Effects/sparkle", size).Tinted(Theme.Gold).At(x, y);

    [Template("UI/Offers/LadderProposalView")]
    private static LadderProposalView Step(UiKit ui)
    {
        // Holds the video glyph, the coin and the price text together. All three, with the lock,
        // are handed to LadderProposalView below.
        var button = ui.Button(ButtonStyle.Quiet, PriceWidth, 124,
            ui.Row(8,
                ui.Glyph("video", 60).Out(out var adIcon),
                ui.Icon("coin", 60).Out(out var coinIcon),
                ui.Text("", Theme.Number).Out(out var price)),
            ui.Icon("lock", 76).At(Anchor.TopRight, -14, -4).Out(out var lockIcon)).At(Anchor.Right, PriceX, 4);
        // Starts at -830, and GlareAnimation takes it to 830, which is 1660 units in 1.2 s. The
        // masked layer around it keeps it within the card.
        var glare = ui.Picture("Art/Effects/shine", StepHeight).Tinted(Color.White.WithAlpha(0.5f)).At(-StepWidth, 0);
        var check = ui.Icon("check", 130).At(Anchor.Right, PriceX, 4);
        // The card starts at scale zero and MainBodyAnimation brings it to 1. The fader is listed
        // after the goods and before the button and the checkmark, so it covers the goods but not
        // those two.
        var body = ui.Card(StepWidth, StepHeight,
            ui.Layer(glare).Filling(new Insets(20, 4, 20, 14)).Having(new Mask()),
            ui.Row(8).Docked(Anchor.Left, 28, 4).Out(out var items),
            ui.Fill(Theme.Night.WithAlpha(0.5f), 40).Out(out var fader),
            button,
            check).Scaled(0);
        // The outer box keeps the step's full size while the card inside it is scaled, so the
        // steps below do not shift during the animation. The animations are given as functions, so
        // a tween is created when one is played and not while the step is built.
        return ui.Box(StepWidth, StepHeight, body).As(new LadderProposalView
        {
            ItemContainer = items.Object,
            ProposalBackgroundImage = body,
            Fader = fader,
            MainBodyAnimation = body.As(new TweenPlayer { Animation = () => body.Object.TweenScale(1, 0.25f).Eased(Ease.OutBack) }),
            LockedButtonAnimation =
                button.As(new TweenPlayer { Animation = () => lockIcon.Object.PunchRotation(new Vector3(0, 0, 25), 0.4f) }),
            CollectedIconAnimation =
                check.As(new TweenPlayer { Animation = () => check.Object.TweenScale(1, 0.35f).From(0f).Eased(Ease.OutBack) }),
            GlareAnimation =
                glare.As(new TweenPlayer { Animation = () => glare.Frame.TweenAnchoredPositionX(StepWidth, 1.2f).Eased(Ease.InOutSine) }),
            GetProposalButton = button,
            GetProposalButtonLockIcon = lockIcon,
            AdIcon = adIcon,
            CoinsIcon = coinIcon,
            GetProposalButtonPriceText = price,
            ButtonIdleAnimationCooldown = 1,
        });
    }

    /// <summary>
    /// The count and the checkmark share one position, which works because
    /// LadderProposalItemView.Init shows one and hides the other.
    /// </summary>
    [Template("UI/Offers/LadderProposalItemView")]
    private static LadderProposalItemView Good(UiKit ui) => ui.Box(156, 180,
            ui.Picture(null, 132).At(0, 20).Out(out var icon),
            ui.Text("", Theme.Number, 156).At(Anchor.Bottom, 0, 28).Out(out var count),
            ui.Icon("check", 56).At(Anchor.Bottom, 0, 28).Out(out var check))
        .As(new LadderProposalItemView { IconImage = icon, CountText = count, CheckmarkImage = check });

    [WindowTemplate]
    private static LadderProposalRewardsWindow Rewards(UiKit ui)
    {
        // The button is made before the window, which needs its CanvasGroup, and gets its click
        // handler only afterwards, when window.Close exists.
        var (items, button) = (ui.Row(Theme.Gap), ui.PrimaryButton("ladder_collect").At(0, -400));
        var window = new LadderProposalRewardsWindow
        {
            ItemView = Template.Of(() => Reward(ui)),
            ItemsParent = items.Object,
            ButtonCanvasGroup = button.As(new CanvasGroup()),
            ButtonFadeInDelay = 0.6f,
        };
        return ui.Overlay(window,
            ui.Fill(Theme.DeepDim).Filling(-Screen.Height),
            ui.Showcase(items, 520).At(0, 40),
            ui.Ribbon("ladder_rewards").At(0, 480),
            button.OnClick(window.Close));
    }

    /// <summary>
    /// Used through Template.Of in the rewards window, so that a new item can be built for each
    /// reward instead of one being shared.
    /// </summary>
    private static LadderProposalRewardItemView Reward(UiKit ui) =>
        ui.Column(0, ui.Picture(null, 250).Out(out var icon), ui.Text("", Theme.Title, 270).Out(out var count))
            .As(new LadderProposalRewardItemView { IconImage = icon, Counter = count });

    /// <summary>
    /// Gets no close button here, so closing it is left to the code that opens it.
    /// </summary>
    [WindowTemplate]
    private static PurchaseProgressWindow Progress(UiKit ui) => ui.Dialog(new PurchaseProgressWindow(),
        ui.Icon("hourglass", 200).Having(new Spinner { DegreesPerSecond = 180 }),
        ui.Paragraph("purchase_in_progress"));

    [WindowTemplate]
    private static ProposalsLadderButtonWindow FloatingButton(UiKit ui)
    {
        // The icon and the countdown come out of the kit's button and go into the window, whose
        // Setup and SetupTime fill them.
        var button = ui.FloatingOfferButton(out var icon, out var countdown);
        var window = new ProposalsLadderButtonWindow { ButtonFrame = button.Frame, ProposalsLadderIconImage = icon, Countdown = countdown };
        // The click leads to OpenProposalsLadder, which only fires a signal, so the controller's
        // check for blocking windows applies to the button too.
        return ui.Page(window, button.OnClick(window.OpenProposalsLadder));
    }
}
