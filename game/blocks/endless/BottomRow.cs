namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Knows the pieces on offer under each endless board, and chooses the next set.</summary>
public sealed class BottomRow(FieldStateProvider boards, ILevelProvider levels)
{
    private readonly Dictionary<GameMode, List<Figure>> offered = [];

    /// <summary>The forms that were on offer when the mode was saved.</summary>
    public int[][,] DeserializedFormsPallox { get; set; } = [];
    public int[][,] DeserializedFormsRemsy { get; set; } = [];

    /// <summary>Whether a mode's next set is to be the saved one.</summary>
    public Dictionary<GameMode, bool> NeedToBeDeserialized { get; } = new() { [GameMode.Remsy] = true, [GameMode.Pallox] = true };

    /// <summary>The current set, placed pieces included; none until the mode has offered one.</summary>
    public List<Figure>? Figures
    {
        get => offered.GetValueOrDefault(Mode);
        set => (offered[Mode] = value ?? []).ForEach(figure => figure.Get<FigureForm>().Prepare());
    }

    public List<Figure> NotPutFigures => Figures?.FindAll(figure => !figure.IsPut) ?? [];
    public int BottomRowCount => NotPutFigures.Count;

    private GameMode Mode => levels.CurrentMode.IsEndless
        ? levels.CurrentMode
        : throw new InvalidOperationException("there is no BottomRow using in Ulvar Mode");

    public bool IsOneFigureCanBePut() => NotPutFigures.Exists(figure => boards.FieldState.CanFigureBePut(figure.Get<FigureForm>().Matrix));

    public bool ExistsNotPutFigure() => BottomRowCount > 0;

    public List<Cube> GetCubes() => [.. NotPutFigures.SelectMany(figure => figure.Cubes)];

    public List<Template> GetFigures(List<Template> figureVariants, int figuresInRow)
    {
        var restored = NeedToBeDeserialized[Mode] ? Restore(figureVariants) : [];
        NeedToBeDeserialized[Mode] = false;
        return restored.Count > 0 ? restored : Draw(figureVariants, figuresInRow);
    }

    /// <summary>Forgets the current set and draws one of pieces that fit, if there are enough of those.</summary>
    public List<Template> Revive(List<Template> figureVariants, int figuresAmount)
    {
        Figures = [];
        var fitting = figureVariants.FindAll(variant => boards.FieldState.CanFigureBePut(FormOf(variant)));
        return fitting.Count >= figuresAmount
            ? Draw(fitting, figuresAmount)
            : [.. Enumerable.Range(0, figuresAmount).Select(_ => Chance.Pick(figureVariants))];
    }

    private static int[,] FormOf(Template variant) => variant.Prototype.Get<FigureForm>().Prepare();

    private static List<Template> Draw(List<Template> variants, int count) => [.. variants.Shuffle().Take(count)];

    private List<Template> Restore(List<Template> variants)
    {
        var forms = Mode == GameMode.Remsy ? DeserializedFormsRemsy : DeserializedFormsPallox;
        var found = forms.Select(form => variants.Find(variant => form is not null && FormOf(variant).HasSameCells(form)))
            .OfType<Template>().ToList();
        if (found.Count == forms.Length) return found;
        Log.Warning("there is no element to recover save");
        return [];
    }
}
