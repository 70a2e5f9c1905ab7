using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>A matrix of numbers that is authored row by row.</summary>
public sealed class FigureMatrix
{
    public int Width { get; set; } = 3;
    public int Height { get; set; } = 3;
    public Row[] Rows { get; init; } = [];

    /// <summary>The cells by [x, y], as of the last <see cref="OnValidate"/>.</summary>
    [JsonIgnore] public int[,] Values { get; private set; } = new int[0, 0];

    /// <summary>Rebuilds the cells from the rows; those that the rows lack are 0.</summary>
    public void OnValidate() =>
        Values = MatrixExtensions.Build(Width, Height, (x, y) => Rows.ElementAtOrDefault(y)?.Cells.ElementAtOrDefault(x) ?? 0);

    /// <summary>The cells of one y.</summary>
    public sealed record Row([property: JsonProperty("row")] int[] Cells);
}
