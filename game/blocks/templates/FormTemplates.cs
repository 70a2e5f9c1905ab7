/*
 * Turns drawn forms into pieces with cubes, a hologram and a shape matrix. Forms spreads each
 * family over its distinct rotations, and Of looks a form up there for its colour before Piece
 * builds it, so a family keeps one colour however it is turned.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The pieces that the endless boards offer. A form is drawn with "#" for a cube and "/" between its rows, from the top.</summary>
internal static class FormTemplates
{
    /// <summary>
    /// The number is an index into BlockKit.Palette. Rows of one form must be equally long, as
    /// Rotations reads every row at each column of the first.
    /// </summary>
    private static readonly (string Form, int Color)[] Families =
    [
        ("#", 7), ("##", 8), ("###", 5), ("####", 6), ("#####", 0),
        ("#./##", 2), ("#../#../###", 6),
        ("##/##", 3), ("###/###", 1), ("###/###/###", 4),
        ("###/.#.", 4), (".##/##.", 2), ("##./.##", 0), ("#./#./##", 5), (".#/.#/##", 7),
    ];

    private static IEnumerable<(string Form, int Color)> Forms =>
        from family in Families from form in Rotations(family.Form).Distinct() select (form, family.Color);

    /// <summary>Every form in every rotation.</summary>
    public static List<Template> All(UiKit ui) => [.. Forms.Select(form => Of(ui, form.Form))];

    public static Template Of(UiKit ui, string form) =>
        Template.Of(() => Piece(ui, form, BlockKit.Palette[Forms.First(known => known.Form == form).Color]));

    /// <summary>
    /// Each turn is clockwise: a column read from the bottom up becomes a row, so "#./##" turns
    /// into "##/#.". Symmetric forms repeat, which Forms removes with Distinct.
    /// </summary>
    private static IEnumerable<string> Rotations(string form)
    {
        for (var turn = 0; turn < 4; turn++)
        {
            yield return form;
            var rows = form.Split('/');
            form = string.Join('/', rows[0].Select((_, x) => string.Concat(rows.Select(row => row[x]).Reverse())));
        }
    }

    private static Figure Piece(UiKit ui, string form, Color color)
    {
        FigureMatrix.Row[] rows = [.. form.Split('/').Select(row => new FigureMatrix.Row([.. row.Select(cell => cell == '#' ? 1 : 0)]))];
        var shape = new FigureForm { Width = rows[0].Cells.Length, Height = rows.Length, FigureFormMatrix = new() { Rows = rows } };
        var figure = ui.BlockFigure().Named(form).Having(shape, new Disableable());
        foreach (var (row, column) in shape.Prepare().Indexes().Where(cell => shape.Matrix[cell.I, cell.J] == 1))
        {
            // Centres the piece on its own origin: three columns stand at -1, 0 and 1, two at -0.5
            // and 0.5.
            var (x, z) = (column - (shape.Width - 1) / 2f, row - (shape.Height - 1) / 2f);
            figure.CubesRoot.With(ui.BlockCube(color).Placed(x, 0, z));
            figure.HologramRoot.With(ui.HologramCube().Tinted(color.WithAlpha(0.45f)).Placed(x, 0, z));
        }

        // Comes last, when both roots hold their cubes.
        figure.Initialize();
        return figure;
    }
}
