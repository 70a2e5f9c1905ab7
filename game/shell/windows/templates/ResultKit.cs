namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The frames and buttons that the won and lost windows of all modes share.</summary>
public static class ResultKit
{
    private const float MrecBottom = 24;
    private const float MrecClearance = 830;

    // The picture of what an ad pays stands at a rewarded button's right end, and its label ends a gap before it.
    private const float PaidIconSize = 92;
    private const float PaidIconInset = 80;
    private const float PaidIconGap = 24;

    extension(UiKit ui)
    {
        /// <summary>
        /// A celebration over the whole screen: an icon in rays, a ribbon, then the content in a column that shrinks when room is short.
        /// </summary>
        /// <param name="withMrec">Whether the rectangular ad stands below it, in place of the banner.</param>
        public T ResultFrame<T>(T window, bool withMrec, string icon, Image ribbon, params IEnumerable<INode?> content) where T : Window
        {
            var size = withMrec ? 170 : 380;
            var trophy = ui.Icon(icon, size).Having(new WindowOpeningAnimation { MainFrameAnimationDuration = 0.55f });
            var column = ui.Column(withMrec ? Theme.SmallGap : Theme.Gap, [ui.Column(0, ui.Showcase(trophy, size), ribbon), .. content]);
            return ui.ResultPage(window, withMrec, ui.ResultArea(withMrec, column));
        }

        /// <summary>The backdrop and the confetti of <c>ResultFrame</c>, for freely placed children.</summary>
        public T ResultPage<T>(T window, bool withMrec, params IEnumerable<INode?> children) where T : Window =>
            ui.Page(window,
                [
                    ui.Fill(Theme.DeepDim).Filling(-200).Catching(),
                    ui.Picture("Art/Effects/glow", 1700).Tinted(Theme.Violet.WithAlpha(0.4f)).At(0, withMrec ? 680 : 440),
                    .. children,
                    ui.Poppers(),
                    ui.ConfettiShower().At(Anchor.Top, 0, -200),
                    withMrec ? ui.MrecMarker() : null,
                ])
                .Having(new BumpCrossFader { Scale = 0.88f, Time = 0.3f });

        /// <summary>A dialog about a lost level, kept clear of the ad below it.</summary>
        public T FailedFrame<T>(T window, bool withMrec, LocalizedText title, INode picture, params IEnumerable<INode?> content)
            where T : Window =>
            ui.Overlay(window,
                withMrec ? ui.MrecMarker() : null,
                ui.ResultArea(withMrec, ui.Panel([title, picture, .. content])));

        /// <summary>The part of the screen above the ad, with the content in its middle, shrunk if need be.</summary>
        public RectFrame ResultArea(bool withMrec, INode content) =>
            ui.Layer(content.Having(new ShrinkToFit())).Filling(new Insets(0, 40, 0, withMrec ? MrecClearance : Theme.BannerHeight + 30));

        /// <summary>Marks where the rectangular ad's bottom edge belongs.</summary>
        public MrecPositionAdjuster MrecMarker() => ui.Space(0).At(Anchor.Bottom, 0, MrecBottom).As(new MrecPositionAdjuster());

        /// <summary>An orange button that is paid for with an ad; its owner locks it when no ad is ready.</summary>
        public Button RewardedButton(Text label, string? icon = null, float width = Theme.ButtonWidth)
        {
            var paid = icon is null ? null : ui.Icon(icon, PaidIconSize).At(Anchor.Right, -PaidIconInset, 8);
            var end = paid is null ? 40 : PaidIconInset + paid.Frame.Size.X / 2 + PaidIconGap;
            return ui.LabelledButton(ButtonStyle.Reward, label, ui.Icon("video", 96), width).With(paid)
                .Tuned(_ => label.Filling(new Insets(140, 8, end, 8)));
        }

        /// <inheritdoc cref="RewardedButton(UiKit, Text, string?, float)"/>
        public Button RewardedButton(string key, out LocalizedText label, string? icon = null, float width = Theme.ButtonWidth) =>
            ui.RewardedButton((label = ui.Localized(key, Theme.TextOn(ButtonStyle.Reward), width)).Text, icon, width).Named(key);
    }
}
