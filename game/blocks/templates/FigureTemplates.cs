namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The elements that figures are built from.</summary>
internal static class FigureTemplates
{
    private const int ScoreQueue = 6000;

    // Pieces of one colour take turns at these, so that the player sees where one ends and the next begins.
    private static readonly (Color Towards, float Share)[] Shades =
        [(Color.White, 0), (Color.White, 0.22f), (Theme.Night, 0.12f), (Color.White, 0.11f)];

    [Template]
    private static IEnumerable<Template> Cubes(UiKit ui) => Shades
        .SelectMany(shade => BlockKit.Palette.Select(color => Color.Lerp(color, shade.Towards, shade.Share)))
        .Select((color, index) => new Template($"Blocks/Cube_{index}", () => ui.BlockCube(color).Object));

    [Template("Blocks/GatheredFigure")]
    private static GatheredFigure Gathered(UiKit ui) => ui.Object("Gathered figure").As(new GatheredFigure());

    [Template("Blocks/Figure")]
    private static Figure Piece(UiKit ui) =>
        ui.BlockFigure().With(ui.FloatingScore(ScoreQueue).Out(out var score)).Having(new UlvarScoreCounter { Text = score.Text });

    [Template("Blocks/GridRoot")]
    private static GridRootBoundsProvider GridRoot(UiKit ui) => ui.Object("Grid").As(new GridRootBoundsProvider());

    // The plates of neighbouring cells overlap into one outline around the whole figure.
    [Template("Blocks/GridCube")]
    private static SceneObject GridCube(UiKit ui) => ui.Object("Cell",
        Plate(ui, BlockKit.BoardQueue - 1, 1.3f, Theme.Muted),
        Plate(ui, BlockKit.BoardQueue, 1.16f, Theme.Night),
        ui.Sprite(BlockKit.LightCellSprite, BlockKit.CellQueue),
        ui.GridCollider(1));

    [Template("Blocks/HologramCube")]
    private static SpriteRenderer HologramCube(UiKit ui) => ui.HologramCube();

    private static SpriteRenderer Plate(UiKit ui, int queue, float size, Color color) =>
        ui.Sprite("Art/Blocks/plate", queue).Tinted(color).Tuned(plate => plate.Size = new(size));
}
