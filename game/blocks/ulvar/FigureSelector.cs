namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Lifts an Ulvar piece and, on release, drops it into the grid or sends it back to its row.</summary>
public sealed class FigureSelector(FigurePicker picker, FigureAnimation animation, SignalBus signalBus, UlvarLayersProvider layers)
{
    private readonly List<Tween> landings = [];
    private Tween? selectionSequence;

    public Figure? SelectedFigure { get => field.IsAlive() ? field : null; private set; }
    public bool IsFigureSelected => SelectedFigure is not null;

    /// <summary>Where the pointer wants the held piece's bottom row.</summary>
    public Vector3 TargetPosition { get; set; }

    public Vector3 HeldPositionOf(Figure figure) => TargetPosition - Vector3.UnitZ * figure.Object.LocalScale.Z * figure.GetBottomCubeZ();

    /// <param name="onLiftStep">Runs in every frame of the lift.</param>
    public void TryGetFigure(Vector2 screenPoint, Camera camera, float radius, Action onLiftStep)
    {
        SelectedFigure = null;
        if (picker.FigureAt(screenPoint, camera, radius) is not { IsLanding: false } figure) return;
        if (picker.HoldingPointAt(screenPoint, camera) is not { } point) return;
        (SelectedFigure, TargetPosition) = (figure, point);
        selectionSequence = animation.Lift(figure, () => HeldPositionOf(figure)).OnUpdate(onLiftStep);
    }

    public void DeselectFigure()
    {
        selectionSequence?.Complete();
        if (SelectedFigure is not { } figure) return;
        SelectedFigure = null;
        if (figure.CanBePutInHole(layers.GridLayer) is not { } place)
        {
            Return(figure);
            return;
        }

        landings.RemoveAll(landing => !landing.IsActive || landing.IsComplete);
        landings.Add(Tween.Sequence()
            .Append(figure.MoveToSnapPosition(place))
            .AppendCallback(() => figure.TryGetFiguresUnder(layers.FigureLayer).ForEach(Return))
            .Append(animation.PutInHoleFigure(figure, place))
            .AppendCallback(() => signalBus.Fire(new FigurePartIsPutInHole(figure)))
            .Append(figure.ChangeShiningSmoothly()));
    }

    /// <summary>Lets the pieces that are on their way into the grid arrive at once, and so finish the figure now if they do.</summary>
    public void FinishLandings()
    {
        foreach (var landing in landings.FindAll(landing => landing.IsActive)) landing.Complete();
        landings.Clear();
    }

    public void PutOnPlaceFiguresUnder(Figure figure, Vector3 center) =>
        figure.TryGetFiguresUnder(layers.FigureLayer, center).ForEach(Return);

    private void Return(Figure figure) => animation.PutOnPlaceFigure(figure).Then(signalBus.Fire<FigurePartDeselectionDone>);
}
