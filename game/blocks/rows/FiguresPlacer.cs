namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Shrinks the waiting pieces and lines them up under the figure or board.</summary>
public sealed class FiguresPlacer(
    ILevelViewProvider<ZorvatLevel> levelViews, UlvarSaver saver, AnimationsSettingsData settings, IProvider<RowBoundaries> rowBoundaries,
    IProvider<CameraSetup> cameraSetup, SignalBus signalBus, IRoutineProvider routines) : IInitializable
{
    private const int MaxRedeals = 20;

    private List<Figure> Figures => levelViews.Level.Figures;
    private RowBoundaries Area => rowBoundaries.Instance!;

    public static void ScaleDownFigures(List<Figure> figures, float scale) => figures.ForEach(figure => figure.SetRowScale(scale));

    public void Initialize() => signalBus.Subscribe<CameraPositionTweaked>(() => routines.StartRoutine(ShiftRows()));

    /// <summary>Lays out a new Ulvar level in a random order, and puts back what the player had placed.</summary>
    public void SetFigures()
    {
        var figures = Figures.Shuffle();
        ScaleDownFiguresForTwoRows(figures);
        if (!FitsTwoRows(figures)) ScaleDownFigures(figures, GetTargetScale(3));
        // An unlucky order, with all the wide pieces together, would still spill out of the area.
        for (var deal = 0; deal < MaxRedeals && !FitsTwoRows(figures); deal++) figures = Figures.Shuffle();
        Log.Info($"Rows count: {SplitIntoRows(figures).Count}");
        SetFiguresInRows(figures);
        RestoreSave();
        signalBus.Fire<LevelCreated>();
    }

    public void SetFiguresInRows(List<Figure> figures)
    {
        var rows = SplitIntoRows(figures);
        var (first, second, third) = (rows.ElementAtOrDefault(0) ?? [], rows.ElementAtOrDefault(1) ?? [], rows.ElementAtOrDefault(2) ?? []);
        var lift = rows.Count < 3 ? 0 : Area.GetOverhang(first, second, third);
        foreach (var (index, row) in rows.Index())
        {
            var (x, z) = (Area.GetFirstFigureX(row), Area.GetZ(first, second, third, index, rows.Count) + lift);
            for (var i = 0; i < row.Length; i++)
            {
                if (i > 0) x = Area.GetFigureX(x, row[i - 1], row[i]);
                row[i].SetFigureInPosition(new Vector3(x, Area.GetY(), z));
            }
        }
    }

    public void ScaleDownFiguresForTwoRows(List<Figure> figures) => ScaleDownFigures(figures, GetTargetScale(2));

    public float GetTargetScale(int rows) =>
        Camera.Main.OrthographicSize * (rows < 3 ? settings.FigureScalePercentForTwoRows : settings.FigureScalePercentForThreeRows);

    // Every row takes as many pieces as fit in the first.
    private List<Figure[]> SplitIntoRows(List<Figure> figures) => [.. figures.Chunk(Math.Max(1, Area.GetRowInfo(figures).FiguresAmount))];

    // Asked of the shuffled pieces: a second row of wider ones than the first would otherwise run off the screen.
    private bool FitsTwoRows(List<Figure> figures) =>
        SplitIntoRows(figures) is { Count: <= 2 } rows && rows.TrueForAll(row => Area.GetRowInfo(row).FiguresAmount == row.Length);

    private void RestoreSave()
    {
        var saved = saver.LastSave.GatheredByUserState.Positions;
        var figures = Figures.ToDictionary(figure => figure.Object.Name);
        if (!saver.ShouldUseSave || !saved.All(position => figures.ContainsKey(position.FigureName))) return;
        foreach (var position in saved.Where(position => position.State == FigureState.PutInHole))
            figures[position.FigureName].Placed(position.PositionX, position.PositionY, position.PositionZ).Scaled(1)
                .FigureState = position.State;
    }

    private IEnumerable<Wait> ShiftRows()
    {
        yield return Wait.NextFrame();
        foreach (var figure in Figures.Where(figure => figure.FigureState == FigureState.Unselected))
            figure.SetFigureInPosition(figure.Object.Position - cameraSetup.Instance!.LevelOffset);
    }
}
