namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Runs a lesson on an endless board: cubes lie ready, and one piece may go to one place.</summary>
public sealed class TutorialFiguresController : BoardDragListener
{
    private const int TargetIndex = 2;

    [Inject] private BottomRow BottomRow { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    /// <summary>The world x and z at which the piece must land.</summary>
    public required Vector2 TargetPosition { get; init; }
    public Figure? TargetFigure { get; private set; }

    protected override Vector2? RightPosition => TargetPosition;

    /// <summary>Leaves only the third of the offered pieces to be picked.</summary>
    public void Restrict(List<Figure> offered)
    {
        TargetFigure = offered[TargetIndex];
        offered.ForEach(figure => figure.SetAvailable(figure == TargetFigure));
        BottomRow.NeedToBeDeserialized[LevelProvider.CurrentMode] = false;
    }

    /// <summary>Makes the first piece of the level's figure the content of the board.</summary>
    public void FillBoard()
    {
        var level = Get<EndlessLevel>();
        var cubesOnField = level.InstantiatedGatheredFigure!.Figures[0];
        cubesOnField.FigureState = FigureState.PutInHole;
        level.InstantiatedGatheredFigure.SetActiveGrid(false);
        level.InstantiatedFigures.Add(cubesOnField);
        level.Board.Clear();
        level.Board.UpdateField(cubesOnField.GetCubesCoordinates());
    }

    protected override void OnStart()
    {
        base.OnStart();
        SignalBus.Subscribe<LevelStarted>(this, Attach);
    }
}
