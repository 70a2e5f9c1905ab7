/*
 * Holds the array helpers for figure matrices and piece forms. Build and Rotate both walk a matrix
 * through Indexes, while LogMatrix prints through LogLines.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Makes, walks, turns and prints two-dimensional arrays.</summary>
public static class MatrixExtensions
{
    public static T[,] Build<T>(int firstSize, int secondSize, Func<int, int, T> cell)
    {
        var matrix = new T[firstSize, secondSize];
        foreach (var (i, j) in matrix.Indexes()) matrix[i, j] = cell(i, j);
        return matrix;
    }

    /// <summary>Every pair of indexes, the second running faster.</summary>
    public static IEnumerable<(int I, int J)> Indexes<T>(this T[,] matrix) =>
        from i in Enumerable.Range(0, matrix.GetLength(0)) from j in Enumerable.Range(0, matrix.GetLength(1)) select (i, j);

    /// <summary>
    /// The flattened cells alone would not tell 2 by 3 from 3 by 2, so the first length is compared
    /// too.
    /// </summary>
    public static bool HasSameCells(this int[,] matrix, int[,] other) =>
        matrix.GetLength(0) == other.GetLength(0) && matrix.Cast<int>().SequenceEqual(other.Cast<int>());

    /// <summary>Gives a square matrix a quarter turn counter-clockwise, in place.</summary>
    public static void Rotate<T>(T[,] matrix, int size)
    {
        // Reads come from a copy because the loop overwrites cells it still needs. Rows 1 2 / 3 4
        // become 2 4 / 1 3.
        var before = (T[,])matrix.Clone();
        foreach (var (row, column) in matrix.Indexes()) matrix[row, column] = before[column, size - 1 - row];
    }

    /// <summary>
    /// A printed line follows the first index, so a figure's matrix, stored by column first,
    /// appears with its columns as lines.
    /// </summary>
    public static void LogMatrix(int[,] matrix) =>
        LogLines(matrix.GetLength(0), matrix.GetLength(1), (i, j) => matrix[i, j] < 0 ? "□" : $"{matrix[i, j]}");

    public static void LogLines(int lines, int itemsInLine, Func<int, int, string> item)
    {
        var text = Enumerable.Range(0, lines)
            .Select(i => string.Concat(Enumerable.Range(0, itemsInLine).Select(j => item(i, j) + "  ")) + "\n");
        Log.Info($"<color=red>{string.Concat(text)}</color>");
    }
}
