namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The pieces that the level screens of all modes share.</summary>
public static class HudKit
{
    /// <summary>From the top of the screen to the middle of the buttons.</summary>
    public const float TopBarY = -110;

    /// <summary>From the top of the screen to the middle of the level's title.</summary>
    public const float TitleY = -260;

    private const float GlyphSize = Theme.IconButtonSize * 0.56f;

    extension(UiKit ui)
    {
        /// <summary>The strip along the top of the screen, with a group of buttons at either end.</summary>
        public RectFrame TopBar(IEnumerable<INode?> left, IEnumerable<INode?> right) =>
            ui.Box(Screen.Width - 96, Theme.IconButtonSize, ui.Row(24, left).Docked(Anchor.Left), ui.Row(24, right).Docked(Anchor.Right))
                .At(Anchor.Top, 0, TopBarY);

        public BoosterFace BoosterButton(string glyph)
        {
            var (active, inactive) = (ui.Glyph(glyph, GlyphSize), ui.Glyph(glyph, GlyphSize).Tinted(Theme.Muted.WithAlpha(0.55f)).Hidden());
            var button = ui.Button(ButtonStyle.Secondary, Theme.IconButtonSize, Theme.IconButtonSize, active, inactive).Named(glyph);
            var (badge, adMark) = (ui.Badge(out var count).Hidden(), ui.Icon("video", 68).At(Anchor.TopRight, -8, -6).Hidden());
            button.With(badge, adMark).GreysOut = false;
            return new(button, button.Get<Image>(), active, inactive, badge, count, adMark);
        }

        public PauseButton PauseButton()
        {
            var view = new PauseButton();
            return ui.GlyphButton("pause", view.Pause).As(view);
        }

        public HomeButton HomeButton()
        {
            var view = new HomeButton();
            return ui.GlyphButton("home", view.GoHome).As(view);
        }

        public RestartButton RestartButton()
        {
            var face = ui.BoosterButton("restart");
            return face.Button.As(new RestartButton
            {
                Icon = face.Plate,
                RestartOn = BoosterFace.OnPlate,
                RestartOff = BoosterFace.OffPlate,
                InnerActiveIcon = face.ActiveIcon,
                InnerInactiveIcon = face.InactiveIcon,
                TutorialPoint = face.Button.Object,
            });
        }

        /// <summary>"Level 12", under the top bar.</summary>
        public LevelNumber LevelTitle() => ui.Localized("level", Theme.Heading, 400).At(Anchor.Top, 0, TitleY).As(new LevelNumber());

        /// <summary>The title of a sort level, which a hard one frames in flames.</summary>
        public HardLevelIndicatorLoader LevelTitle(out LevelNumber number) =>
            ui.Box(560, 96, number = ui.LevelTitle().At(0, 0)).At(Anchor.Top, 0, TitleY)
                .As(new HardLevelIndicatorLoader { LevelText = number.Frame });

        /// <summary>A score that floats over a piece of the world; give <c>Text</c> to the piece's score counter.</summary>
        public ScorePointsTextAnimation FloatingScore(int renderQueue)
        {
            var text = ui.Text("", Theme.Title with { Color = Theme.Gold }).Tuned(score => score.Alpha = 0);
            return ui.WorldCanvas(renderQueue, text).As(new ScorePointsTextAnimation { Text = text });
        }
    }
}
