namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>A grid that aligns a short last row as a row of its own.</summary>
public sealed class CustomUiGrid : GridLayout
{
    protected override float IndentOfRow(int emptyCells) => emptyCells * (CellSize.X + Spacing.X) * Alignment.X;
}
