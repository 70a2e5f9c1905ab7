namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Where a piece lies in the solved figure.</summary>
public readonly record struct FigureGatheredPosition(Figure Figure, Vector3 GatheredPosition);

/// <summary>The solution of a figure, taken from its pieces while they still stand assembled.</summary>
public sealed class GatheredState(IEnumerable<Figure> figures)
{
    private const float Tolerance = 0.01f;

    public List<FigureGatheredPosition> Positions { get; } =
        [.. figures.Select(figure => new FigureGatheredPosition(figure, figure.Object.Position))];

    public Vector3 PositionOf(Figure figure) => Positions.First(position => position.Figure == figure).GatheredPosition;

    public bool IsOnRightPosition(Figure figure) => figure.Object.Position.OnPlane().IsNear(PositionOf(figure).OnPlane(), Tolerance);
}
