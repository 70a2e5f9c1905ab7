/*
 * Fixes the shared rules at 8 cells a side and passes full rows and columns on, leaving out the
 * squares.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The 8 by 8 board.</summary>
public sealed class PalloxFieldState() : BoardState(Size), IPalloxFieldState
{
    public const int Size = 8;

    public event Action<FullPalloxFieldParts>? OnFullLinesCalculated;

    protected override void Report(FullRemsyFieldParts parts) => OnFullLinesCalculated?.Invoke(new(parts.RowIndexes, parts.ColumnIndexes));
}
