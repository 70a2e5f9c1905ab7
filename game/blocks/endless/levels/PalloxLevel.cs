/*
 * Gathers the cubes of full rows and columns when the board reports them, and hands them to the
 * clearing animation.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>A game on the 8 by 8 board.</summary>
public class PalloxLevel : EndlessLevel
{
    protected override void OnStart()
    {
        base.OnStart();
        var board = Board as IPalloxFieldState ?? throw new InvalidOperationException("There is not IPalloxFieldState inside PalloxLevel");
        board.OnFullLinesCalculated += OnFullLines;
        // The provider keeps the board beyond this level, so the handler must come off it.
        Own(() => board.OnFullLinesCalculated -= OnFullLines);
    }

    private void OnFullLines(FullPalloxFieldParts parts) => ClearFullLines([.. GetCubesInLines(parts.RowIndexes, parts.ColumnIndexes)]);
}
