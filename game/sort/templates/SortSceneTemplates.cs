/*
 * Lays out the sort screen and the object that holds a level. Scene puts together the camera, the
 * background, the field's boundaries, the object for input and levels, the top panel and the win
 * confetti. TopPanel makes placeholders and hands them to MainScreenTopPanel with templates for
 * the settings, restart, hint, undo and shop buttons. Area gives a level its root, with a
 * container for the bottles.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The sort screen: its field, its HUD and the area that each level is built in.</summary>
public static class SortSceneTemplates
{
    private const float FooterY = Theme.BannerHeight + 92;
    private const float BoosterStep = 210;

    // Between the boosters and the title; a lifted cube uses the strip above it, and floating buttons the corners below.
    private static readonly Insets FieldMargin = new(28, 436, 28, 400);

    /// <summary>
    /// The camera's size is half the screen height turned into world units. The canvas of the top
    /// panel is one order below the main canvas.
    /// </summary>
    [Template("Scenes/" + SceneNames.Sort)]
    public static SceneObject Scene(UiKit ui) => ui.LevelScene(SceneNames.Sort,
        ui.Camera(Screen.Height / 2 / Sprite.UnitsPerWorldUnit),
        ui.SkinBackground(),
        ui.WorldCanvas(0, ui.Box(Screen.Width, Screen.Height, ui.Layer().Filling(FieldMargin).As(new GameFieldBoundaries()))),
        ui.Object("Sort mode").Having(new SortLevelParent(), new SortInput()),
        ui.Canvas(KitScenes.MainCanvasOrder - 1, TopPanel(ui)),
        ui.WinConfetti());

    [Template("Levels/Generated/Sort/Area_Sort")]
    public static TemplateArea Area(UiKit ui) =>
        ui.Object("Area_Sort", ui.Object("Bottles").Out(out var bottles))
            .Having(new BlockSortLevel { BottlesRoot = bottles }, new LevelInitialization(), new BottleSetup())
            .As(new TemplateArea());

    [WindowTemplate]
    public static SortProgressWindow Progress(UiKit ui)
    {
        // The title serves twice, as the content of the page and as the window's loader of the
        // hard level mark.
        var title = ui.LevelTitle(out var number);
        return ui.Page(new SortProgressWindow { LevelNumber = number, HardLevelIndicatorLoader = title }, title);
    }

    private static MainScreenTopPanel TopPanel(UiKit ui)
    {
        MainScreenButtonPlaceholder Place(float width = Theme.IconButtonSize) =>
            ui.Box(width, Theme.IconButtonSize).As(new MainScreenButtonPlaceholder());

        // The order matters: 0 and 1 go to the top bar, and 2 to 4 to the footer, at x -210, 0 and
        // 210. An entry inserted early would shift the others into the wrong bar.
        List<MainScreenButtonPlaceholder> places =
            [Place(), Place(300), Place().At(-BoosterStep, 0), Place().At(0, 0), Place().At(BoosterStep, 0)];
        var footer = ui.Box(0, 0, places[2..]).At(Anchor.Bottom, 0, FooterY).Having(new FooterHider());
        // The fader sits on the layer that holds both the top bar and the footer, so one fade
        // covers the two.
        return ui.Layer(ui.TopBar([places[0].Having(new ReplaceableButtonPlaceholder()), ui.ChallengesButton()], [places[1]]), footer)
            .As(new AlphaFader { Duration = 0.25f }).Out(out var fader)
            .As(new MainScreenTopPanel
            {
                Fader = fader,
                SettingsTemplate = Template.Of(ui.PauseButton),
                RestartTemplate = Template.Of(ui.RestartButton),
                ColorHintTemplate = Template.Of(() => ColorHintButton(ui.BoosterButton("hint"))),
                UndoTemplate = Template.Of(() => UndoButton(ui.BoosterButton("undo"))),
                ShopTemplate = Template.Of(() => ui.ShopButton()),
                Placeholders = places,
                SecondButtonPosition = footer,
            });
    }

    private static UndoView UndoButton(BoosterFace face) => face.Button.As(new UndoView { Face = face });

    private static ColorHintView ColorHintButton(BoosterFace face) =>
        face.Button.As(new ColorHintView { Button = face.Button, Stock = BoosterStock.Of(face) });
}
