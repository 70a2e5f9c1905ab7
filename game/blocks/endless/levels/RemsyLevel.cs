namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>A game on the 9 by 9 board.</summary>
public class RemsyLevel : EndlessLevel
{
    protected override void OnStart()
    {
        base.OnStart();
        var board = Board as IRemsyFieldState ?? throw new InvalidOperationException("There is not IRemsyFieldState inside RemsyLevel");
        board.OnFullLinesCalculated += OnFullParts;
        Own(() => board.OnFullLinesCalculated -= OnFullParts);
    }

    private void OnFullParts(FullRemsyFieldParts parts) => ClearFullLines(GetCubesIn(parts));
}
