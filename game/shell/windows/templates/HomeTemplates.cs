/*
 * Builds the node trees for the home and themes scenes and for the home window with its progress
 * row. MenuScene supplies the camera, skin background and canvas for both scenes, and the home
 * scene passes it no content of its own. Home stacks five rows in a column and wires each card to
 * a method of the window it has just created. The card helpers derive their sizes from Width and
 * Spacing, so the rows keep a common outer width when either constant changes.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The home screen and the themes screen.</summary>
internal static class HomeTemplates
{
    /// <summary>
    /// The sort card and the progress pill take this width directly; the smaller cards divide it
    /// after taking off the gaps between them.
    /// </summary>
    private const float Width = 984;
    private const float Spacing = 24;

    [Template("Scenes/Home")]
    private static SceneObject HomeScene(UiKit ui) => MenuScene(ui, SceneNames.Home);

    [Template("Scenes/Themes")]
    private static SceneObject ThemesScene(UiKit ui) => MenuScene(ui, SceneNames.Themes,
        ui.TopBar([ui.HomeButton()], [ui.ShopButton()]),
        ui.Column(56,
            ui.Ribbon("mode_themes"),
            ui.Showcase(ui.Picture("Art/Modes/themes", 560), 600),
            ui.Paragraph("themes_text"),
            ui.TextButton(ButtonStyle.Primary, "themes_open_shop", "shop", 700).As(new OpenShopButton())
                .Tuned(shop => shop.Get<Button>().OnClick(shop.TryOpen))).At(0, 20));

    [WindowTemplate]
    private static HomeWindow Home(UiKit ui)
    {
        // The window comes first because the cards and the settings button below bind to its
        // members.
        var window = new HomeWindow { RankPanel = ui.RankPanel(width: 440) };
        // The rows are kept in an array because both the column and the opening animation need the
        // same nodes in the same order.
        INode[] rows =
        [
            ui.Picture("Art/logo", 290),
            SortCard(ui).OnClick(window.SwitchToBlockSort),
            Progress(ui),
            ui.Row(Spacing,
                GameCard(ui, ButtonStyle.Danger, "figures").OnClick(window.SwitchToBlockUlvar),
                GameCard(ui, ButtonStyle.Secondary, "classic").OnClick(window.SwitchToBlockPallox),
                GameCard(ui, ButtonStyle.Reward, "squares").OnClick(window.SwitchToBlockRemsy)),
            ui.Row(Spacing,
                SideCard(ui, "gallery").With(ui.GalleryReminder()).OnClick(window.SwitchToJigsawGallery),
                SideCard(ui, "themes").OnClick(window.SwitchToThemes)),
        ];
        // The animation is given as a lambda, so its sequence, which first scales the rows to
        // zero, is built when the player asks for it and not while the page is being put together.
        return ui.Page(window,
            ui.TopBar([window.RankPanel], [ui.RouletteButton(140, isOnLevel: false), ui.GlyphButton("settings", window.SettingsButton)]),
            ui.Column(Spacing + 4, rows).At(0, -6)
        ).Having(new TweenPlayer { AutoPlay = true, Animation = () => OneAfterAnother(rows) });
    }

    [WindowTemplate]
    private static HomeProgressWindow Progress(UiKit ui)
    {
        // The stage row is made before the window because the window's progress bar is taken from
        // it.
        var stage = ui.StageRow(followsSort: true);
        return ui.Pill(Width, 136, stage, ui.GiftBoxInfoButton(120).At(Anchor.Center, 312))
            .As(new HomeProgressWindow { StagedProgressBar = stage.GameProgressBar });
    }

    private static SceneObject MenuScene(UiKit ui, string name, params IEnumerable<INode?> content) =>
        ui.GameScene(name, ui.Camera(10), ui.SkinBackground(ui.RisingStars()), ui.Canvas(0, content));

    private static Button SortCard(UiKit ui) =>
        ui.Button(ButtonStyle.Premium, Width, 420,
            Art(ui, "sort", 350).At(-232, 0),
            ui.Localized("mode_sort", Theme.Title, 440).At(238, 112),
            ui.Localized("mode_sort_hint", Theme.TextOn(ButtonStyle.Premium) with { Size = Theme.Small.Size }, 420, lines: 2).At(238, 20),
            ui.ButtonFace(ButtonStyle.Primary, 400, 136, ui.Localized("play", Theme.TextOn(ButtonStyle.Primary), 340))
                .At(238, -108).Having(new Bump { ScaleValue = 1.05f })
        ).Named("mode_sort");

    /// <summary>
    /// The mode string drives three lookups: "classic" gives the picture Art/Modes/classic, the
    /// text key mode_classic and the node name mode_classic. A new mode needs the picture and the
    /// text under matching names.
    /// </summary>
    private static Button GameCard(UiKit ui, ButtonStyle style, string mode)
    {
        // Three cards and two gaps fill the row: (984 - 48) / 3 = 312, and 3 * 312 + 48 = 984.
        const float width = (Width - 2 * Spacing) / 3;
        return ui.Button(style, width, 370,
            ui.Well(width - 28, 240, Art(ui, mode, 204)).Docked(Anchor.Top, 0, -16),
            ui.Localized($"mode_{mode}", Theme.TextOn(style) with { Size = Theme.Number.Size }, width - 36).At(Anchor.Bottom, 0, 52)
        ).Named($"mode_{mode}");
    }

    /// <summary>
    /// Two cards and one gap fill the row: (984 - 24) / 2 = 480 each.
    /// </summary>
    private static Button SideCard(UiKit ui, string mode) =>
        ui.Card((Width - Spacing) / 2, 200,
            Art(ui, mode, 156).At(Anchor.Left, 128, 5),
            ui.Localized($"mode_{mode}", Theme.Number, 216).At(Anchor.Right, -130, 5)
        ).Named($"mode_{mode}").As(new Button());

    private static Image Art(UiKit ui, string mode, float height) => ui.Picture($"Art/Modes/{mode}", height);

    /// <summary>
    /// Insert places each tween at an absolute time, so they overlap. With five rows the starts are
    /// 0, 0.06, 0.12, 0.18 and 0.24 s, and the last row is full size at 0.24 + 0.35 = 0.59 s.
    /// </summary>
    private static TweenSequence OneAfterAnother(IEnumerable<INode> rows) => rows.Index().Aggregate(Tween.Sequence(), (sequence, row) =>
        sequence.Insert(row.Index * 0.06f, row.Item.Scaled(0).Object.TweenScale(1, 0.35f).Eased(Ease.OutBack)));
}
