/*
 * Builds the windows in which gift boxes are shown and claimed, and wires their buttons and
 * animations. GiftBoxes assembles a result page from the progress pieces and three offers, made by
 * StageBox, RankBox and BottleProposal, whose Answered events drive the closing of the window.
 * StageBox and RankBox supply their own box, animation and accept button and share BoxView for the
 * rest. RankBox and BottleProposal send the accept click through PaidByAd. Pieces revealed later
 * are created up front and start hidden, transparent or scaled down.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The windows of the gift boxes.</summary>
public static class GiftWindowTemplates
{
    /// <summary>
    /// Starting scale of the stage box, a fifth of full size, so that it fits the end of the stage
    /// row.
    /// </summary>
    private const float SmallBox = 0.2f;

    [WindowTemplate]
    public static GiftBoxWindow GiftBoxes(UiKit ui)
    {
        // Comes before the rank panel, which needs the coin counter this call hands out.
        var coins = ui.RewardCoins(out var coinCount).At(0, 280);
        var (rank, stage) = (ui.RankPanel(coinCount), ui.StageRow());
        var progress = ui.Layer(
            ui.Icon("trophy", 280).At(0, 710), ui.CongratulationRibbon().At(0, 470), ui.ProgressBoard(rank, stage).At(0, 30));
        // The stage row's fader uses InExpo over 2.2 seconds, so nearly all of its change comes
        // late: at 1.1 seconds it has covered only about 3 percent. The other two faders take 0.25
        // seconds.
        var window = new GiftBoxWindow
        {
            RankPanel = rank,
            StagedProgressPanel = stage,
            RewardCoinsParentChanger = coins,
            StageProgressFader = progress.As(new AlphaFader { Duration = 0.25f }),
            RankProgressPanelFader = rank.As(new AlphaFader { Duration = 0.25f }),
            StagedProgressPanelFader = stage.As(new AlphaFader { Duration = 2.2f, Ease = Ease.InExpo }),
            RewardWindowBottle = Invisible(ui.GiftLight()),
            StageGiftBoxView = StageBox(ui, stage),
            RankGiftBoxView = RankBox(ui),
            BottleProposalView = BottleProposal(ui).Hidden(),
        };
        GiftOfferView[] offers = [window.StageGiftBoxView, window.RankGiftBoxView, window.BottleProposalView];
        // Subscribed ahead of TryCloseWindow, since handlers run in the order they were added: the
        // window notes that the first box is claimed before it considers closing.
        window.StageGiftBoxView.Answered += window.FirstGiftBoxClaimed;
        foreach (var offer in offers) offer.Answered += window.TryCloseWindow;
        return ui.ResultPage(window, withMrec: true, [window.RewardWindowBottle, progress, coins, .. offers]);
    }

    [WindowTemplate]
    public static JigsawGalleryGiftBoxWindow GalleryGiftBox(UiKit ui)
    {
        var box = ui.GiftBox("gift", GiftBoxAnimation.OpeningSeconds);
        var window = new JigsawGalleryGiftBoxWindow
        {
            GiftBoxAnimation = box.As(new JigsawGiftBoxAnimation { GiftBoxAnimator = box }),
            SingleGiftAnimation = ui.GiftJump(),
            ClaimButton = ui.GiftClaimButton(),
        };
        window.ClaimButton.Button.OnClick(window.Claim);
        return ui.ResultPage(window, withMrec: false,
            ui.GiftLight(), Header(ui, "gift_gallery_title"), window.SingleGiftAnimation, box, window.ClaimButton);
    }

    [WindowTemplate]
    public static GiftBoxesInfoWindow Info(UiKit ui) => ui.Dialog<GiftBoxesInfoWindow>(window =>
    [
        ui.Title("gift_info_title"),
        ui.Showcase(ui.Icon("gift", 280), 280),
        ui.Paragraph("gift_info_text"),
        ui.Row(Theme.Gap, new[] { "coins_medium", "undo", "add_bottle", "puzzle_piece" }.Select(icon => ui.Icon(icon, 140))),
        ui.PrimaryButton("gift_info_ok", window.Close),
    ]);

    /// <summary>It starts as the small gift at the end of the stage row.</summary>
    private static GiftBoxView StageBox(UiKit ui, StagedProgressPanel stage)
    {
        // One box serves three owners: the stage panel, its progress bar and the opening
        // animation. All must get this same object, or the small gift in the row and the box that
        // opens would be two different things.
        var box = ui.GiftBox("gift", GiftBoxAnimation.OpeningSeconds).Scaled(SmallBox);
        stage.GiftBoxAnimator = box;
        stage.GameProgressBar.StagedProgressBar.AnimatedBoxParent = box.As(new CanvasGroup { Alpha = 0 });
        // An empty, zero-sized marker that only gives the animation a position to bring the box
        // to.
        var place = ui.Space(0).At(0, GiftBoxKit.BoxY);
        var header = Header(ui, "gift_stage_title");
        // The box is not a child of this hidden layer; BoxView adds it to the offer separately, so
        // hiding the layer does not hide the box with it.
        var animation = ui.Layer(place, header).Hidden().As(new GiftBoxAnimation { GiftBoxAnimator = box, TargetTransform = place });
        var open = ui.PrimaryButton("gift_open");
        var view = BoxView(ui, animation, header, open);
        // Opening this box is free: the click goes straight to the view, without the ad step of
        // the rank box.
        open.OnClick(view.ShowGiftAndClaim);
        return view;
    }

    private static GiftBoxView RankBox(UiKit ui)
    {
        // Scaled to zero, so nothing of the box is seen until its animation enlarges it.
        var box = ui.GiftBox("gift_gold", RewardedGiftBoxAnimation.OpeningSeconds).Scaled(0);
        var glow = Invisible(ui.Picture("Art/Effects/glow", 1000).Tinted(Theme.Gold.WithAlpha(0.6f)).At(0, GiftBoxKit.BoxY));
        // Serves twice below: as the particle system and, through its object, as the position the
        // box is brought to.
        var stars = ui.Space(0).At(0, GiftBoxKit.BoxY)
            .As(new ParticleSystem { Style = ParticleStyle.Trail with { Area = new(800), Rate = 14 } });
        var header = Header(ui, "gift_rank_title");
        var animation = ui.Layer(glow, stars, header).Hidden()
            .As(new RewardedGiftBoxAnimation { GiftBoxAnimator = box, TargetTransform = stars.Object, BgFader = glow, Particles = stars });
        var accept = ui.RewardedButton("shop_get_skin", out _);
        return PaidByAd(BoxView(ui, animation, header, accept), accept, "GiftBoxBottle");
    }

    private static GiftBoxView BoxView(UiKit ui, BaseGiftBoxAnimation animation, Image header, Button accept)
    {
        // A box that has waited holds the gifts of the boxes earned meanwhile: one of each kind at most.
        var row = Enum.GetValues<GiftType>().Select(_ => ui.GiftJump()).ToList();
        // Created hidden, yet already passed to the lesson and the view, which both keep a
        // reference to it.
        var gallery = ui.LinkButton("gift_to_gallery").At(0, GiftBoxKit.GalleryButtonY).Hidden();
        var claim = ui.GiftClaimButton();
        var lesson = GalleryTutorial(ui, claim.Button, gallery);
        var view = new GiftBoxView
        {
            GiftBoxAnimation = animation,
            SingleGiftAnimation = ui.GiftJump(),
            DoubleGiftAnimation = ui.Layer(row).As(new DoubleGiftAnimation { Places = row }),
            RewardedTube = ui.Tube(height: 640, y: GiftBoxKit.BoxY, rise: 380),
            SimpleClaimButton = claim,
            GalleryButton = gallery,
            Title = WordsOf(header.Object),
            GalleryLabel = WordsOf(gallery.Object),
            GalleryLessonText = WordsOf(lesson.TutorialText),
        };
        // The claim button and the view refer to each other, so this half of the link can only be
        // set once the view exists. It comes before the click is wired to Claim.
        view.SimpleClaimButton.GiftBoxView = view;
        view.SimpleClaimButton.Button.OnClick(view.SimpleClaimButton.Claim);
        gallery.OnClick(view.ClaimAndVisitGallery);
        return ui.GiftOffer(view, accept,
            animation, view.SingleGiftAnimation, view.DoubleGiftAnimation, view.RewardedTube,
            animation.GiftBoxAnimator, view.SimpleClaimButton, gallery, lesson);
    }

    /// <summary>
    /// Inactive objects are included because the gallery button and the lesson's bubble are already
    /// hidden when they are searched. Single throws unless there is exactly one localized text, so
    /// adding a second one to such a node fails while the window is being built.
    /// </summary>
    private static LocalizedText WordsOf(SceneObject node) => node.FindAllInChildren<LocalizedText>(includeInactive: true).Single();

    /// <summary>Points, once, from the claim button to the way to the gallery.</summary>
    private static GiftBoxJigsawTutorial GalleryTutorial(UiKit ui, Button claim, Button gallery)
    {
        // Both hand and bubble start hidden. The bubble is also transparent, so besides being
        // activated it needs its Fade tween, which raises the alpha to 1 in 0.3 seconds.
        var hand = ui.TappingHand().Hidden();
        var words = ui.TutorialBubble("gift_gallery_tutorial", width: Theme.ButtonWidth + 60, height: Theme.ButtonHeight + 20)
            .Having(new CanvasGroup { Alpha = 0 }).Hidden();
        // Over the claim button, which the lesson locks, below the hand that points up at the way to the gallery.
        return ui.Layer(words.At(0, GiftBoxKit.ButtonY), hand).As(new GiftBoxJigsawTutorial
        {
            ClaimButton = claim,
            JigsawGalleryButton = gallery,
            ClickingHandAnimation = hand,
            TutorialText = words.Object,
            Fade = words.As(new TweenPlayer { Animation = () => words.Get<CanvasGroup>().TweenAlpha(1, 0.3f) }),
        });
    }

    private static BottleProposalView BottleProposal(UiKit ui)
    {
        var (tube, burst, accept) = (ui.Tube(height: 860, y: -200, rise: 300), ui.Burst(), ui.RewardedButton("shop_get_skin", out _));
        const string title = "gift_bottle_title";
        // Declared early because the entrance tween below refers to the view, while the view in
        // turn needs the entrance. The lambda reads the variable when it runs, so the tween must
        // not be played before the assignment further down.
        BottleProposalView view = null!;
        // The burst goes off 0.1 seconds into the tube's animation, and the buttons appear only
        // when that sequence has ended.
        var entrance = tube.As(new TweenPlayer
        {
            Animation = () => tube.Animate().InsertCallback(0.1f, () => burst.Restart()).AppendCallback(() => view.ShowButtons()),
        });
        var header = Header(ui, title);
        view = new BottleProposalView
        {
            RewardedTube = tube,
            RewardedTubeAnimation = entrance,
            HeaderText = header.Object.FindAllInChildren<LocalizedText>().Single(),
            HeaderTitle = title,
        };
        return PaidByAd(ui.GiftOffer(view, accept, header, burst, tube), accept, "BottleProposal");
    }

    /// <summary>
    /// The button never calls Claim directly: a click goes to the ad component, which holds Claim
    /// as its reward action. Returning the view with its own type lets callers wrap the
    /// construction in one expression.
    /// </summary>
    private static T PaidByAd<T>(T view, Button button, string placement) where T : GiftOfferView
    {
        var payment = button.As(new GetRewardForAd { Button = button, Placement = placement, RewardAction = view.Claim });
        button.OnClick(payment.TryGetRewardedGiftBox);
        return view;
    }

    private static Image Header(UiKit ui, string key) => ui.Ribbon(key).At(0, GiftBoxKit.HeaderY).Having(new WindowOpeningAnimation());

    /// <summary>
    /// Puts a transparent canvas group on the node and returns a fader for that same node, so the
    /// caller can reveal it over 0.4 seconds.
    /// </summary>
    private static AlphaFader Invisible(INode node) => node.Having(new CanvasGroup { Alpha = 0 }).As(new AlphaFader { Duration = 0.4f });
}
