namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Lifts, carries and lands an offered piece. Its hologram, the lit lines and its drop all follow one landing place.</summary>
public sealed class InputListenersProvider(
    AnimationsSettingsData settings, FieldStateProvider boards, FigureAnimation animation, FigurePicker picker, ShiningManager shining,
    SequencesHolder sequences, SignalBus signalBus, UlvarLayersProvider layers)
{
    private static readonly Vector2[] Probes = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    private Vector3 targetPosition;

    private Figure? SelectedFigure { get => field.IsAlive() ? field : null; set; }

    public void TryGetFigure(DragInfo drag, Camera camera, Func<Figure, bool> condition, float clickRadius)
    {
        // The board must know of the last piece before the next one is tried against it.
        FinishLanding();
        if (picker.FigureAt(drag.StartPosition, camera, clickRadius) is not { } figure || !condition(figure)) return;
        if (picker.HoldingPointAt(drag.StartPosition, camera) is not { } point) return;
        (SelectedFigure, targetPosition) = (figure, point);
        sequences.SelectionSequence = animation.Lift(figure, () => HeldPositionOf(figure));
    }

    public void MoveFigure(DragInfo drag, Camera camera)
    {
        if (SelectedFigure is not { } figure) return;
        var points = Probes.Select(probe => picker.HoldingPointAt(drag.CurrentPosition + probe * settings.MoveDelta, camera));
        targetPosition = points.FirstOrDefault(point => point is not null) ?? targetPosition;
        figure.Object.Position = HeldPositionOf(figure);
    }

    /// <summary>Shows where the held piece would land, and what it would clear there.</summary>
    public void TryPutDownFigure(Vector2? rightPosition = null)
    {
        sequences.SelectionSequence?.Complete();
        if (SelectedFigure is not { } figure) return;
        var landing = LandingOf(figure, rightPosition);
        figure.SnapHologram(landing);
        if (landing is { } place) shining.EnableShining(boards.FieldState.TryDoMove(place.CubeCoordinates));
        else shining.DisableShining();
    }

    public void PutDownFigure(Vector2? rightPosition = null)
    {
        sequences.SelectionSequence?.Complete();
        if (SelectedFigure is not { } figure || LandingOf(figure, rightPosition) is not { } place)
        {
            Cancel();
            return;
        }

        SelectedFigure = null;
        sequences.PutInHoleSequence = animation.PutInHoleFigure(figure, place)
            .AppendCallback(() => signalBus.Fire(new FigureIsPutInHole(place.CubeCoordinates)))
            .Append(figure.ChangeShiningSmoothly());
    }

    /// <summary>Lets the last piece that was let go arrive at once, so that the board has taken it.</summary>
    public void FinishLanding() => sequences.PutInHoleSequence?.Complete();

    /// <summary>Sends the held piece back to its place in the row.</summary>
    public void Cancel()
    {
        if (SelectedFigure is not { } figure) return;
        SelectedFigure = null;
        sequences.SelectionSequence?.Kill();
        shining.DisableShining();
        animation.PutOnPlaceFigure(figure);
    }

    private Vector3 HeldPositionOf(Figure figure) => targetPosition - Vector3.UnitX * figure.Object.LocalScale.X * figure.GetOffset().X;

    private FigureSnapState? LandingOf(Figure figure, Vector2? rightPosition) =>
        figure.CanSnappedBePutInHole(layers.GridLayer, boards.FieldState) is { } place
        && place.Landing.IsNear(rightPosition ?? place.Landing)
            ? place
            : null;
}
