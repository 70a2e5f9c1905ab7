namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The file of a figure: the number of the piece in each cell by [column, row from the top], or -1 for none.</summary>
public sealed record GatheredFigureConfig(string GatheredFigureId, int[,] FigureMatrix);
