namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>A picture and the square grid that cuts it.</summary>
public sealed class GridSetup : SettingsAsset
{
    public string Id { get; init; } = "GridSetup_";
    public int Width { get; init; } = 3;
    public int Height { get; init; } = 3;

    /// <summary>A 0 leaves a cell without a chip. Each authored row is a column of the picture, from the bottom up.</summary>
    public FigureMatrix Matrix { get; init; } = new();

    public required Sprite Image { get; init; }

    /// <summary>The cells that hold a chip, row by row from the bottom left.</summary>
    public List<ChipPosition> GetAllChipsPositions()
    {
        (Matrix.Width, Matrix.Height) = (Width, Height);
        Matrix.OnValidate();
        return
        [
            .. from row in Enumerable.Range(0, Height)
               from column in Enumerable.Range(0, Width)
               where Matrix.Values[row, column] != 0
               select new ChipPosition(column, row),
        ];
    }
}

/// <summary>A cell's column from the left and row from the bottom.</summary>
public readonly record struct ChipPosition(int X, int Y);
