namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The box with its clips, and the pieces around it that the gift windows share.</summary>
public static class GiftBoxKit
{
    public const float BoxY = -140;
    public const float HeaderY = 740;
    public const float ButtonY = -530;

    /// <summary>
    /// Between the gift it names and the opened box: the gallery lesson's hand hangs below the way, over the box, where no banner
    /// covers it.
    /// </summary>
    public const float GalleryButtonY = BoxY + 150;

    private const float BoxSize = 600;
    private const float GiftY = 300;
    private const float HopSeconds = 0.7f;

    extension(UiKit ui)
    {
        /// <summary>A closed box that hops and trembles until its lid flies off, just before <paramref name="openingSeconds"/>.</summary>
        /// <param name="art">The start of the names of its two icons.</param>
        public GiftBoxAnimator GiftBox(string art, float openingSeconds)
        {
            var lid = ui.Icon($"{art}_lid", BoxSize).Object;
            var burst = ui.Burst();
            var box = ui.Box(BoxSize, BoxSize, ui.Icon($"{art}_box", BoxSize), lid);
            var knock = box.As(new AudioSource { Clip = "Sounds/put_block" });
            var clips = box.As(new TweenPlayer
            {
                [GiftBoxAnimator.BoxOpeningName] = Opening,
                [GiftBoxAnimator.JellyName] = Wobble,
                [GiftBoxAnimator.FloatingTopName] = () =>
                    lid.TweenLocalPositionY(18, 1.1f).Relative().Eased(Ease.InOutSine).Looped(Tween.Forever, LoopStyle.Yoyo),
            });
            return ui.Box(BoxSize, BoxSize, burst, box).At(0, BoxY).As(new GiftBoxAnimator { GiftBoxAnimations = clips });

            Tween Wobble() => box.PunchScale(new Vector3(0.12f, -0.12f, 0), 0.3f);

            Tween Opening()
            {
                var clip = Tween.Sequence();
                for (var hop = 1; hop <= (openingSeconds - 0.85f) / HopSeconds; hop++)
                {
                    clip.Append(box.TweenLocalPositionY(50 * hop, 0.2f).Looped(2, LoopStyle.Yoyo))
                        .Join(box.PunchRotation(new Vector3(0, 0, hop % 2 == 0 ? 8 : -8), 0.4f))
                        .AppendCallback(() => knock.Play())
                        .Append(Wobble());
                }

                return clip
                    .Append(box.Tremble(7, 0.75f))
                    .Join(box.TweenScale(new Vector3(1.14f, 0.84f, 1), 0.75f).Eased(Ease.InQuad))
                    .AppendCallback(() => burst.Restart())
                    .Append(box.TweenScale(1, 0.5f).Eased(Ease.OutElastic))
                    .Join(lid.TweenLocalPositionX(320, 0.6f))
                    .Join(lid.TweenLocalRotation(new Vector3(0, 0, -38), 0.6f))
                    .Join(lid.TweenScale(0.7f, 0.6f))
                    .Join(Tween.Sequence()
                        .Append(lid.TweenLocalPositionY(380, 0.25f)).Append(lid.TweenLocalPositionY(-90, 0.35f).Eased(Ease.InOutQuad)));
            }
        }

        /// <summary>The flight of a gift from the box to a place above it.</summary>
        public SingleGiftAnimation GiftJump(float x = 0) => ui.Layer().As(new SingleGiftAnimation
        {
            InitialPlace = new(0, BoxY - 60),
            FirstTarget = new(x, GiftY + 130),
            SecondTarget = new(x, GiftY),
        });

        /// <summary>A bottle that rises from <paramref name="y"/>.</summary>
        public RewardedTube Tube(float height, float y, float rise) =>
            ui.Picture(null, height).At(0, y).Tinted(Color.White.WithAlpha(0)).Out(out var image)
                .As(new RewardedTube { Image = image, LoweringAnimation = new(rise, 0.6f, Ease.OutBack) });

        public ClaimButton GiftClaimButton() =>
            ui.PrimaryButton("shop_claim").At(0, ButtonY).Hidden().Having(new ButtonScaleAnimation()).Out(out var button)
                .As(new ClaimButton { Button = button, Fader = button.As(new AlphaFader { Duration = 0.2f }) });

        /// <summary>Turning rays over a violet light.</summary>
        public RectFrame GiftLight() => ui.Layer(
            ui.Picture("Art/Effects/glow", 1700).Tinted(Theme.Violet.WithAlpha(0)).Out(out var glow)
                .Having(new GiftBoxWindowAnimator { BackgroundGradient = glow }),
            ui.Showcase(ui.Space(0), 900));

        /// <summary>Gives a view its content, its one button and, a moment after that button, a way to refuse.</summary>
        public T GiftOffer<T>(T view, Button accept, params IEnumerable<INode?> content) where T : GiftOfferView
        {
            var refuse = ui.LinkButton("offer_revive_no_thanks", view.Lose).At(0, ButtonY - 150).Hidden();
            accept.At(0, ButtonY).Hidden().Having(new ButtonScaleAnimation(), new HiddenButton { Button = refuse, Delay = 1 });
            view.Buttons = [accept];
            view.ButtonsFader = ui.Layer(accept, refuse).As(new AlphaFader { Duration = 0.2f });
            view.ViewFader = ui.Layer([.. content, view.ButtonsFader]).As(new AlphaFader { Duration = 0.2f });
            return view.ViewFader.As(view);
        }

        /// <summary>Lies over a picture of a gift, and explains the boxes when tapped.</summary>
        public GiftBoxInfoButton GiftBoxInfoButton(float size) =>
            ui.Box(size, size, ui.Badge(out var mark).Scaled(0.7f).Out(out var badge).Tuned(_ => mark.Value = "?"))
                .Named("gift_info").As(new Button()).Out(out var button)
                .As(new GiftBoxInfoButton { InfoIcon = badge.Object, Button = button });
    }
}
