namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>One game on an endless board: offers pieces, removes the cubes of cleared lines and is lost when nothing fits.</summary>
public abstract class EndlessLevel : ZorvatLevel
{
    private const float AppearSeconds = 0.25f;

    private bool isLost;

    [Inject] protected BottomRow BottomRow { get; private set; } = null!;
    [Inject] private FieldStateProvider FieldStateProvider { get; set; } = null!;
    [Inject] private FieldSaver FieldSaver { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    public List<Template> FigureVariants { get; set; } = [];

    /// <summary>A piece without cubes, to hold those of a restored board.</summary>
    public Template EmptyFigure { get; set; } = null!;
    public Template RestoredCube { get; set; } = null!;

    /// <summary>Every piece in the scene, offered or placed.</summary>
    public List<Figure> InstantiatedFigures { get; } = [];
    public IFieldState Board { get; private set; } = null!;

    /// <summary>The cubes on the board, in the hand and on offer; not those that are flying apart.</summary>
    public List<Cube> GetCubes() =>
        [.. InstantiatedFigures.SelectMany(figure => figure.Cubes).Where(cube => !cube.IsFigureFallingToPieces)];

    public List<Cube> GetCubesByRowIndex(int index) => GetCubesOn(Board.GetRowCells(index));

    public List<Cube> GetCubesByColumnIndex(int index) => GetCubesOn(Board.GetColumnCells(index));

    public List<Cube> GetCubesByRowIndexes(List<int> indexes) => [.. indexes.SelectMany(GetCubesByRowIndex)];

    public List<Cube> GetCubesByColumnIndexes(List<int> indexes) => [.. indexes.SelectMany(GetCubesByColumnIndex)];

    protected override void OnStart()
    {
        base.OnStart();
        Board = FieldStateProvider.FieldState;
        SignalBus.Subscribe<FieldWasUpdated>(this, CheckFail);
        SignalBus.Subscribe<FigureIsPutInHole>(this, OnFigurePut);
        SignalBus.Subscribe<LevelEnded>(this, OnLevelEnded);
        SignalBus.Subscribe<Revive>(this, OnRevive);
    }

    protected override void InstantiateFigures()
    {
        InstantiateGatheredFigure();

        // First the save, whose pieces on offer are the set to deal.
        if (!LevelProvider.IsTutorialLevel()) FieldSaver.UpdateFromLastSave();
        InstantiateBottomRow();
        Deserialize();
        SignalBus.Fire<GatheredFigureInstantiated>();
        CheckFail();
    }

    protected virtual void InstantiateBottomRow()
    {
        foreach (var figure in Offer(BottomRow.GetFigures(FigureVariants, AreaSettings.FiguresInRow)))
            FigureAnimation.Appear(figure, AppearSeconds, Ease.OutBack);
    }

    /// <summary>Puts a cube on every filled cell of the board.</summary>
    protected virtual void Deserialize()
    {
        var holder = EmptyFigure.Instantiate<Figure>(Object);
        holder.FigureState = FigureState.PutInHole;
        InstantiatedFigures.Add(holder);
        foreach (var (row, column) in Board.FillingMatrix.Indexes().Where(cell => Board.FillingMatrix[cell.I, cell.J]))
            RestoredCube.Instantiate(holder.CubesRoot.Object).Position = Board.GetCubeCoordsFromMatrixCoords(new(column, row)).InWorld();
        holder.Initialize();
    }

    protected virtual TweenSequence ClearFullLines(List<Cube> cubes) => FigureAnimation.RowIsFilledAnimation(cubes).AppendCallback(() =>
    {
        cubes.ForEach(cube => cube.DestroyMe());
        InstantiatedFigures.RemoveAll(figure => figure.Cubes.Count == 0);
    });

    /// <summary>The cubes on some cells. A piece that passes over them on its way back is not among them.</summary>
    protected List<Cube> GetCubesOn(IEnumerable<MatrixCoordinate> cells)
    {
        var coordinates = cells.Select(Board.GetCubeCoordsFromMatrixCoords).ToList();
        return
        [
            .. InstantiatedFigures.Where(figure => figure.FigureState != FigureState.Unselected)
                .SelectMany(figure => figure.GetCubesByCoords(coordinates))
                .Where(cube => !cube.IsFigureFallingToPieces),
        ];
    }

    protected IEnumerable<Cube> GetCubesInLines(List<int> rows, List<int> columns) =>
        GetCubesByRowIndexes(rows).Union(GetCubesByColumnIndexes(columns));

    protected List<Figure> Offer(List<Template> templates)
    {
        var figures = templates.ConvertAll(template => template.Instantiate<Figure>(Object));
        InstantiatedFigures.AddRange(figures);
        BottomRow.Figures = figures;
        FiguresPlacer.ScaleDownFiguresForTwoRows(figures);
        FiguresPlacer.SetFiguresInRows(figures);
        return figures;
    }

    private List<Cube> CubesOnBoard() => [.. GetCubes().Except(BottomRow.GetCubes())];

    private void OnFigurePut()
    {
        if (BottomRow.BottomRowCount > 0) return;
        InstantiateBottomRow();
        CheckFail();
    }

    private void CheckFail()
    {
        if (isLost || !BottomRow.ExistsNotPutFigure() || BottomRow.IsOneFigureCanBePut()) return;
        isLost = true;
        SignalBus.Fire<FailingAnimationStart>();
        FigureAnimation.LevelFailedAnimation(CubesOnBoard()).TiedTo(this).Then(SignalBus.Fire<LevelFailing>);
    }

    private void OnRevive()
    {
        isLost = false;
        foreach (var figure in BottomRow.NotPutFigures)
        {
            InstantiatedFigures.Remove(figure);
            figure.Object.Destroy();
        }

        var figures = Offer(BottomRow.Revive(FigureVariants, AreaSettings.FiguresInRow));
        FigureAnimation.LevelRevivedAnimation(CubesOnBoard(), figures).TiedTo(this).Then(CheckFail);
        FieldSaver.Save();
    }

    private void OnLevelEnded()
    {
        // The board is emptied under the cubes that still show on it, which must not wake the grey pieces.
        BottomRow.NotPutFigures.ForEach(figure => figure.Get<Disableable>().Enabled = false);
        Board.Clear();
        FieldSaver.ResetCurrentMode();
    }
}
