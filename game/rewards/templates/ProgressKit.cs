namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The reward and progress pieces of the result windows and the home screen.</summary>
public static class ProgressKit
{
    private const int FlyingCoins = 9;

    /// <summary>Coins alone, for rewards that have no result window; their amount is not a level's, so it stays out of sight.</summary>
    [Template("UI/CoinsAnimation")]
    private static LevelScoreMovementAnimation CoinsAlone(UiKit ui)
    {
        var flight = ui.RewardCoins(out var count).LevelScoreMovementAnimation;
        count.Hidden();
        flight.Object.SetParent(null, keepWorldPlacement: false);
        return flight.With(flight.Gradient.Hidden());
    }

    extension(UiKit ui)
    {
        /// <summary>A ribbon with a word of praise, another one each time.</summary>
        public Image CongratulationRibbon() =>
            ui.Ribbon(ui.Localized("congratulation_great", Theme.Title, Theme.ButtonWidth).Having(new RandomCongratulationView()).Text);

        /// <summary>The level's coins, with their count; call <c>ChangeParent</c> on the result before its window closes.</summary>
        public RewardCoinsParentChanger RewardCoins(out TextNumberIncreaseAnimation count)
        {
            var (pile, amount) = (ui.Icon("coins_medium", 150), ui.Text("+0", Theme.Hero));
            var completed = ui.Localized("level_completed", Theme.Heading, 800);
            var cheer = ui.Localized("level_completed_coins_soon", Theme.Body, 800);
            var group = ui.Layer(ui.Row(Theme.SmallGap, pile, amount), ui.Column(0, completed, cheer.Hidden())).As(new CanvasGroup());
            count = group.As(new TextNumberIncreaseAnimation
            {
                CoinsText = amount,
                CoinImage = pile,
                TutorialText = cheer.Text,
                CompletedText = completed.Text,
            });

            var coins = ui.Layer(Enumerable.Range(0, FlyingCoins)
                .Select(i => ui.Icon("coin", 104).At(i * 83 % 220 - 110, i * 47 % 110 - 150)));
            var glow = ui.Image("Art/Effects/glow", 900, 330).Tinted(Theme.Gold.WithAlpha(0.22f));
            var flight = ui.Box(800, 150, group, coins).As(new LevelScoreMovementAnimation
            {
                FlyingCoinsParent = coins.Having(new CanvasGroup { Alpha = 0 }).As(new AlphaFader { Duration = 0.12f }),
                TextNumberIncreaseAnimation = count,
                Gradient = glow,
                CoinFader = group.As(new MultiAlphaFader { CanvasGroups = [group], FadeParams = new(0.3f, Ease.InQuad) }),
                BigCoin = pile.Object,
            });
            return ui.Box(800, 150, glow, flight).As(new RewardCoinsParentChanger { LevelScoreMovementAnimation = flight });
        }

        /// <summary>A medal and the bar towards the next rank.</summary>
        /// <param name="coinCount">The count of <c>RewardCoins</c>, which the panel starts.</param>
        public RankPanel RankPanel(TextNumberIncreaseAnimation? coinCount = null, float width = 740)
        {
            var bar = ui.ProgressBar(width - 70, 68, out var fill, Theme.Gold).Docked(Anchor.Right);
            var text = ui.Text("", Theme.Small, width - 180).At(20, 0)
                .As(new ProgressText { Bar = bar.As(new BaseProgressBar { ProgressLine = fill }) });
            var medal = ui.Icon("medal", 132).At(Anchor.Left, 62, -4).With(ui.Glyph("crown", 48).At(0, 7)).As(new RankShieldAnimation());
            return ui.Box(width, 112, bar.With(text), medal)
                .As(new RankPanel { RankShieldAnimation = medal, ProgressText = text, LevelScoreText = coinCount });
        }

        /// <summary>The levels of the stage, up to its gift; empty until one of the panel's operations fills it.</summary>
        /// <param name="followsSort">Whether it shows the sort mode's stage rather than the current mode's.</param>
        public StagedProgressPanel StageRow(bool followsSort = false)
        {
            var row = ui.Row(0).Having(new ShrinkToFit()).As(new StagedProgressBar());
            return ui.Box(Theme.ContentWidth, 120, row).As(new StagedProgressPanel
            {
                GameProgressBar = row.As(new GameProgressBar { StagedProgressBar = row, FollowsSort = followsSort }),
            });
        }

        /// <summary>A plate that gathers bars and rows of progress, one under another.</summary>
        public ColumnLayout ProgressBoard(params IEnumerable<INode?> rows) =>
            ui.Panel(rows).Tuned(board => (board.Padding, board.Spacing) = (new Insets(0, 28, 0, 40), new Vector2(10)));
    }
}
