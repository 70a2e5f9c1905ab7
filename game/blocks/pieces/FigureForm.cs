namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The shape of an endless piece, as the board tests it.</summary>
public sealed class FigureForm : Component
{
    public required int Width { get; init; }
    public required int Height { get; init; }

    /// <summary>The shape as it is drawn, from the top row down.</summary>
    public required FigureMatrix FigureFormMatrix { get; init; }

    /// <summary>1 for a cube, by [row from the bottom, column]; filled by <see cref="Prepare"/>.</summary>
    public int[,] Matrix { get; private set; } = new int[0, 0];

    public int[,] Prepare()
    {
        (FigureFormMatrix.Width, FigureFormMatrix.Height) = (Width, Height);
        FigureFormMatrix.OnValidate();
        return Matrix = MatrixExtensions.Build(Height, Width, (row, column) => FigureFormMatrix.Values[column, Height - 1 - row]);
    }
}
