namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>A level of the Ulvar mode: builds its figure and is won when every piece lies in the grid.</summary>
public class ZorvatLevel : Component
{
    [Inject] protected SignalBus SignalBus { get; private set; } = null!;
    [Inject] protected FigureAnimation FigureAnimation { get; private set; } = null!;
    [Inject] protected FiguresPlacer FiguresPlacer { get; private set; } = null!;
    [Inject] private ILevelViewProvider<ZorvatLevel> LevelViewProvider { get; set; } = null!;
    [Inject] private IProvider<RowBoundaries> RowBoundariesProvider { get; set; } = null!;
    [Inject] private GatheredFigureSetup GatheredFigureSetup { get; set; } = null!;

    public AreaSettingsData AreaSettings { get; set; } = null!;

    /// <summary>The id of the figure to build.</summary>
    public string GatheredFigureAddress { get; set; } = "";

    /// <summary>None until the level has started.</summary>
    public GatheredFigure? InstantiatedGatheredFigure { get; private set; }
    public GatheredState GatheredState { get; private set; } = new([]);

    /// <summary>The pieces in play: none before the level starts, and none once it is won or skipped.</summary>
    public List<Figure> Figures { get; private set; } = [];

    public bool AnyFigurePlaced => Figures.Exists(figure => figure.IsPut);
    public int AlreadyPutCount => InstantiatedGatheredFigure?.Figures.Count(figure => figure.IsPut) ?? 0;
    public GridRootBoundsProvider GridRootBoundsProvider => InstantiatedGatheredFigure!.GridRootBoundsProvider;

    protected override void OnStart()
    {
        LevelViewProvider.Level = this;
        RowBoundariesProvider.Instance!.Init(AreaSettings);
        SignalBus.Subscribe<LevelStarted>(this, InstantiateFigures);
        SignalBus.Subscribe<FigurePartIsPutInHole>(this, TryComplete);
        SignalBus.Subscribe<SetFiguresOnPlaces>(this, () => FigureAnimation.PutOnPlaceAllFigures(Figures));
        SignalBus.Subscribe<LevelCompleting>(this, () => Figures = []);
    }

    protected virtual void InstantiateFigures()
    {
        Figures = [.. InstantiateGatheredFigure().Figures];
        GatheredState = new GatheredState(Figures);
        SignalBus.Fire<GatheredFigureInstantiated>();
        FiguresPlacer.SetFigures();
    }

    protected GatheredFigure InstantiateGatheredFigure() =>
        InstantiatedGatheredFigure = GatheredFigureSetup.InstantiateGatheredFigure(GatheredFigureAddress, Object);

    private void TryComplete()
    {
        // A piece still in the air reports its own landing, and may yet push another one out.
        if (Figures.Count == 0 || !Figures.TrueForAll(figure => figure.IsPut && !figure.IsLanding)) return;
        SignalBus.Fire<LevelCompleting>();
        SignalBus.Fire<DisableButtons>();
        SignalBus.Fire<BlockInput>();
        SignalBus.Fire<HideHintCubes>();
        InstantiatedGatheredFigure!.SetActiveGrid(false);
        FigureAnimation.EveryFigureScaleUpDown(InstantiatedGatheredFigure).TiedTo(this).Then(SignalBus.Fire<LevelCompletedWindowOpening>);
    }
}
