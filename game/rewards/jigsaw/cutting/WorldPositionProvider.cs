namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Lays the grid of the puzzle being built out in the world.</summary>
public interface IWorldPositionProvider
{
    /// <summary>The corners of the grid with a margin, the upper ones first.</summary>
    List<Vector3> GetFieldExtremePoints();

    /// <summary>By [row, column], with row 0 lowest on the screen.</summary>
    Vector3[,] GetChipsToWorldPositions();

    void UpdateGridInfo(string gridSetupId);
}

/// <inheritdoc cref="IWorldPositionProvider"/>
public sealed class WorldPositionProvider(IGridSetupProvider setups, JigsawFieldSettingsData settings) : IWorldPositionProvider
{
    private GridSetup gridSetup = null!;

    /// <summary>From the middle of the grid to the middle of its upper right cell.</summary>
    private Vector3 Reach => settings.ChipIndention * new Vector3(gridSetup.Width - 1, 0, gridSetup.Height - 1) / 2;

    public void UpdateGridInfo(string gridSetupId) => gridSetup = setups.GetGridSetup(gridSetupId);

    public Vector3[,] GetChipsToWorldPositions() => MatrixExtensions.Build(gridSetup.Height, gridSetup.Width,
        (row, column) => settings.ChipStartPosition - Reach + settings.ChipIndention * new Vector3(column, 1, row));

    public List<Vector3> GetFieldExtremePoints()
    {
        List<Vector3> corners = [new(-1, 0, 1), new(1, 0, 1), new(-1, 0, -1), new(1, 0, -1)];
        return corners.ConvertAll(corner => settings.ChipStartPosition + corner * (Reach + settings.ChipIndention));
    }
}
