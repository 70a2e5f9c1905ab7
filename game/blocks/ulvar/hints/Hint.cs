namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Shows the player where a waiting piece belongs.</summary>
public interface IHint
{
    /// <summary>Whether any waiting piece is left to hint at.</summary>
    bool CanUse { get; }

    void Use();
}

/// <summary>Pulses the smallest waiting piece and shows its copy in the figure.</summary>
public sealed class Hint(
    ILevelViewProvider<ZorvatLevel> levelViews, SignalBus signalBus, HintSettings settings, FigureSelector selector,
    FigureAnimation animation) : IHint
{
    public bool CanUse => Candidates.Count > 0;

    private List<Figure> Waiting => levelViews.Level.Figures.FindAll(figure => figure.FigureState == FigureState.Unselected);
    private List<Figure> Candidates => Waiting.FindAll(figure => !figure.HintFigure!.IsShown);

    public void Use()
    {
        if (Candidates.MinBy(figure => figure.Cubes.Count) is { } smallest) Show(smallest);
        signalBus.Fire<ResumeInput>();
    }

    public void ShowRandomHint() => Show(Candidates.RandomElement());

    /// <summary>Flies a random waiting piece to where it belongs, pushing out whatever lies there.</summary>
    public void PlaceFigureAsHint()
    {
        var figure = Waiting.RandomElement();
        var target = levelViews.Level.GatheredState.PositionOf(figure);
        figure.Scaled(1).Cubes.ForEach(cube => cube.Scaled(1));
        figure.FigureState = FigureState.PutInHole;
        selector.PutOnPlaceFiguresUnder(figure, target + Vector3.UnitY);
        figure.Move(target - figure.Object.Position, settings.Duration, settings.Ease)
            .AppendCallback(signalBus.Fire<ResumeInput>)
            .AppendCallback(() => signalBus.Fire(new FigurePartIsPutInHole(figure)));
    }

    private void Show(Figure figure)
    {
        var pulse = animation.ScaleUpDown(figure);
        figure.OnMoveUpFigure += StopPulse;
        figure.HintFigure!.ShowHint();

        void StopPulse(Figure lifted)
        {
            lifted.OnMoveUpFigure -= StopPulse;
            pulse.Kill();
            lifted.Scaled(1);
        }
    }
}
