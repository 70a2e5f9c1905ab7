/*
 * Builds one area for each endless mode and one for each lesson, all through Area, which fills in
 * the level component and joins a board to a HUD canvas. OpenGame offers every form in every
 * rotation and shows the score, while Tutorial offers three forms and a text bubble. One id serves
 * as the area's name, the end of its template path and the figure address, so these must change
 * together.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The level areas of the endless modes: the open game of each, and its lessons.</summary>
internal static class BoardTemplates
{
    // The save keeps no colours. Green stands out from both the shaded cells and the gold of a full line.
    private const int RestoredColor = 2;

    // The cubes that lie ready are in the figure file of the same name; the piece must clear them at its target.
    private static readonly Lesson[] Lessons =
    [
        new(GameMode.Pallox, 1, "blocks_lesson_row", "####", new(0, -0.5f)),
        new(GameMode.Pallox, 2, "blocks_lesson_column", "#/#/#", new(0.5f, -0.5f)),
        new(GameMode.Pallox, 3, "blocks_lesson_combo", "##/##", new(0, 0)),
        new(GameMode.Remsy, 1, "blocks_lesson_row", "###", new(0, 0)),
        new(GameMode.Remsy, 2, "blocks_lesson_column", "#/#/#", new(0, 0)),
        new(GameMode.Remsy, 3, "blocks_lesson_square", "###/.#.", new(0, -0.5f)),
        new(GameMode.Remsy, 4, "blocks_lesson_combo", "###/###/###", new(0, 0)),
    ];

    private static AreaSettingsData Settings =>
        Resources.Settings<AreaSettingsData>($"{BlockShapesInstaller.SettingsFolder}/Endless/AreaSettingsData");

    [Template("Levels/Generated/Pallox/Area_Pallox")]
    private static SceneObject Pallox(UiKit ui) => OpenGame(ui, GameMode.Pallox, new PalloxLevel());

    [Template("Levels/Generated/Remsy/Area_Remsy")]
    private static SceneObject Remsy(UiKit ui) => OpenGame(ui, GameMode.Remsy, new RemsyLevel());

    /// <summary>
    /// Each lesson's area is built inside the lambda, so listing the templates creates no scene
    /// objects.
    /// </summary>
    [Template]
    private static IEnumerable<Template> Tutorials(UiKit ui) =>
        Lessons.Select(lesson => new Template($"Levels/Generated/{lesson.Mode}/Area_{lesson.Id}", () => Tutorial(ui, lesson)));

    private static SceneObject OpenGame(UiKit ui, GameMode mode, EndlessLevel level) =>
        Area(ui, mode, $"{mode}", level, FormTemplates.All(ui),
                ui.Text("0", EndlessTemplates.Score, 600).At(Anchor.Top, 0, -290).As(new ScoreView()),
                ui.TopBar([], [ui.BestScore()]))
            .Having(new EndlessFiguresController());

    /// <summary>
    /// Any mode but Remsy gets the Pallox tutorial level. The lesson's form must be a rotation of a
    /// known family, or the colour lookup in FormTemplates throws when the piece is built.
    /// </summary>
    private static SceneObject Tutorial(UiKit ui, Lesson lesson) =>
        Area(ui, lesson.Mode, lesson.Id, lesson.Mode == GameMode.Remsy ? new RemsyTutorialLevel() : new PalloxTutorialLevel(),
                [FormTemplates.Of(ui, "#./##"), FormTemplates.Of(ui, "##"), FormTemplates.Of(ui, lesson.Form)],
                ui.TutorialBubble(lesson.TextKey).At(Anchor.Top, 0, -290))
            .Having(new TutorialFiguresController { TargetPosition = lesson.Target });

    /// <summary>
    /// Writes into the level it is given before attaching it, so each call needs a level of its
    /// own.
    /// </summary>
    private static SceneObject Area(
        UiKit ui, GameMode mode, string id, EndlessLevel level, List<Template> variants, params IEnumerable<INode?> hud)
    {
        (level.AreaSettings, level.GatheredFigureAddress, level.FigureVariants) = (Settings, id, variants);
        level.EmptyFigure = Template.Of(() => ui.BlockFigure());
        level.RestoredCube = Template.Of(() => ui.BlockCube(BlockKit.Palette[RestoredColor]));
        return ui.Object($"Area_{id}", Board(ui, mode), ui.Canvas(KitScenes.MainCanvasOrder, hud)).Having(new TemplateArea(), level);
    }

    private static BackgroundRoot Board(UiKit ui, GameMode mode)
    {
        const int Square = RemsyFieldState.SquareSize;
        var size = mode == GameMode.Remsy ? RemsyFieldState.Size : PalloxFieldState.Size;
        // Integer division groups cells into squares, and an odd sum of a square's indexes shades
        // it: with squares of three, cell (4, 1) gives 1 + 0 and is shaded, while (4, 4) gives 1 +
        // 1 and is not. Taking off half of size - 1 centres the grid, so four cells would stand at
        // -1.5 to 1.5.
        var cells =
            from x in Enumerable.Range(0, size)
            from z in Enumerable.Range(0, size)
            let isShaded = mode == GameMode.Remsy && (x / Square + z / Square) % 2 == 1
            select ui.Sprite(isShaded ? BlockKit.LightCellSprite : BlockKit.CellSprite, BlockKit.CellQueue)
                .Placed(x - (size - 1) / 2f, 0, z - (size - 1) / 2f);
        // The extra 0.44 leaves a rim of 0.22 around the grid on each side.
        var frame = ui.Sprite("Art/Blocks/board", BlockKit.BoardQueue).Tuned(sprite => sprite.Size = new(size + 0.44f));
        return ui.Object("Board", [frame, ui.GridCollider(size), .. cells]).Placed(0, -0.5f, 0).As(new BackgroundRoot());
    }

    private sealed record Lesson(GameMode Mode, int Number, string TextKey, string Form, Vector2 Target)
    {
        public string Id => $"{Mode}_Tutorial_{Number}";
    }
}
