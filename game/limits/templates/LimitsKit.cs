namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The pieces that standard, boss and challenge levels share: the HUD, the revive offer, the tip and the extra coins.</summary>
public static class LimitsKit
{
    private const float GaugeWidth = 350;
    private const float BarWidth = 700;
    private const float BarHeight = 76;

    extension(UiKit ui)
    {
        /// <summary>The level's title, moved aside to make room for a gauge.</summary>
        public HardLevelIndicatorLoader LimitedLevelTitle() => ui.LevelTitle(out _).At(Anchor.Top, -220, HudKit.TitleY);

        /// <summary>A pill beside the level's title, with an icon on its left end.</summary>
        public Image Gauge(Image icon, INode text) =>
            ui.Pill(GaugeWidth, 92, text.Filling(new Insets(96, 0, 28, 0)), icon.At(Anchor.Left, 30)).At(Anchor.Top, 310, HudKit.TitleY);

        public BumpAnimation MovesGauge(out LocalizedText text) =>
            ui.Gauge(ui.Icon("moves", 96), text = ui.Localized("moves_left", Theme.Number, GaugeWidth))
                .As(new BumpAnimation { ScaleCoefficient = 1.08f, Duration = 0.09f });

        /// <summary>The way out of a boss level or a challenge; it takes the pause button's place.</summary>
        public Button ExitButton() => ui.GlyphButton("close", style: ButtonStyle.Danger).Named("exit").Having(new TransportableButton());

        /// <summary>A watched ad closes the window, and the level goes on.</summary>
        public T ReviveButton<T>(Window window, string key) where T : ReviveButton, new() =>
            ui.RewardedButton(key, out _).Having(new AlphaFader { Duration = 0.25f }).As(new T())
                .Tuned(button => button.WatchedAd += window.Close);

        /// <summary>The dialog of a boss level or a challenge that ran out of moves.</summary>
        public T OutOfMovesFrame<T, TButton>(T window, bool withMrec, string icon, Action giveUp)
            where T : Window where TButton : ReviveButton, new() =>
            ui.FailedFrame(window, withMrec, ui.Title("challenge_failed_out_of_moves"), ui.Glowing(icon, withMrec ? 220 : 320, Theme.Red),
                ui.Localized("level", Theme.Highlight, Theme.ContentWidth).As(new LevelNumber()),
                ui.ReviveButton<TButton>(window, "revive_more_moves"),
                ui.LinkButton("give_up", giveUp));

        /// <summary>An icon before a soft light.</summary>
        public RectFrame Glowing(string icon, float size, Color light) =>
            ui.Box(size, size, ui.Picture("Art/Effects/glow", size * 1.8f).Tinted(light.WithAlpha(0.45f)), ui.Icon(icon, size));

        public T MovesTip<T>(T window) where T : LimitedMovesTutorialWindow =>
            ui.Dialog(window,
                ui.Title("limited_moves_tutorial_title"),
                ui.Glowing("moves", 260, Theme.Sky),
                window.Text,
                ui.PrimaryButton("limited_moves_tutorial_ok", window.StartAnimation));

        /// <summary>The buttons of a result window. An offer hides the plain continue, so each has its own decline button.</summary>
        public ExtraCoinsOffer ExtraCoinsOffer(string placement, Action onContinue, Action onGranted)
        {
            var (fixedCoins, barCoins) = (CoinsLabel(ui), CoinsLabel(ui));
            var bar = MultiplierBar(ui, barCoins);
            var fixedButton = ui.RewardedButton(fixedCoins, "coin").As(new FixedAdditionalLevelRewardButton { Placement = placement });
            var barButton = ui.RewardedButton(barCoins, "coin").OnClick(bar.PauseArrowsAnimation)
                .As(new RouletteAdditionalLevelRewardButton { Placement = placement });
            fixedButton.AdditionalRewardGranted += onGranted;
            barButton.AdditionalRewardGranted += onGranted;
            barButton.AdditionalRewardCancelled += bar.ResumeArrowsAnimation;

            var plain = ui.PrimaryButton("continue", onContinue);
            var fixedOffer = ui.Column(0, fixedButton, ui.LinkButton("extra_coins_decline", onContinue)).Hidden();
            var barOffer = ui.Column(0, bar, ui.Space(Theme.SmallGap), barButton,
                ui.LinkButton("extra_coins_decline", onContinue)).Hidden();
            return ui.Column(0, plain, fixedOffer, barOffer).As(new ExtraCoinsOffer
            {
                SimpleContinueButton = plain.Object,
                FixedAmountContainer = fixedOffer.Object,
                RouletteContainer = barOffer.Object,
                RouletteView = bar,
                AdditionalCoinsRewardText = fixedCoins,
            });
        }
    }

    private static Text CoinsLabel(UiKit ui) => ui.Text("", Theme.TextOn(ButtonStyle.Reward), Theme.ButtonWidth);

    private static RouletteAdditionalLevelRewardView MultiplierBar(UiKit ui, Text coinsText)
    {
        var bar = ui.Box(BarWidth, BarHeight).Having(new Mask { CornerRadius = BarHeight / 2 });
        var arrow = ui.Icon("arrow", 72).At(0, BarHeight / 2 + 14);
        return ui.Box(BarWidth, BarHeight + 60, ui.Pill(BarWidth + 20, BarHeight + 20, bar, arrow).Docked(Anchor.Bottom))
            .As(new RouletteAdditionalLevelRewardView
            {
                Bar = bar,
                Arrows = arrow.Frame,
                CoinsText = coinsText,
                BarSegmentTemplate = Template.Of(() => ui.Image(null, 0, BarHeight).Out(out var plate)
                    .With(ui.Text("", Theme.Number, BarWidth).Filling(4).Out(out var label))
                    .As(new RouletteBarSegment { Bg = plate, MultiplierText = label })),
            });
    }
}
