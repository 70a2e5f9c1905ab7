namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Hands out the board of the current mode.</summary>
public sealed class FieldStateProvider(
    RemsyFieldState remsy, PalloxFieldState pallox, ILevelProvider levels, ILevelViewProvider<ZorvatLevel> levelViews)
{
    public IFieldState FieldState => Of(levels.CurrentMode);

    public IFieldState Of(GameMode mode) => mode switch
    {
        GameMode.Remsy => remsy,
        GameMode.Pallox => pallox,
        GameMode.Ulvar => new DefaultFieldState(),
        _ => throw new InvalidOperationException("Weird GAae Mode"),
    };

    /// <summary>What is full on the board, or on a preview of it.</summary>
    public FullRemsyFieldParts GetFullFieldParts(bool[,]? matrix = null) => levels.CurrentMode == GameMode.Ulvar
        ? throw new InvalidOperationException("There is no Full Field Parts in Zorvat Mode")
        : FieldState.GetFullFieldParts(matrix);

    public List<Cube> GetFullPartsCubes(bool[,] matrix)
    {
        var parts = GetFullFieldParts(matrix);
        return ((EndlessLevel)levelViews.Level).GetCubesIn(parts);
    }
}
