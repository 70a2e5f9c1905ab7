/*
 * Picks the board by the mode that is current at each call, and turns the full parts of a preview
 * matrix into the cubes lying on them. The board decides which parts are full and the level in
 * view finds their cubes, so both must belong to the same mode. Remsy and Pallox get the same
 * board each time, with its cells kept, while Ulvar gets a new one without cells.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Hands out the board of the current mode.</summary>
public sealed class FieldStateProvider(
    RemsyFieldState remsy, PalloxFieldState pallox, ILevelProvider levels, ILevelViewProvider<ZorvatLevel> levelViews)
{
    public IFieldState FieldState => Of(levels.CurrentMode);

    private bool IsUlvar => levels.CurrentMode == GameMode.Ulvar;

    private EndlessLevel Level => (EndlessLevel)levelViews.Level;

    public IFieldState Of(GameMode mode) => mode switch
    {
        GameMode.Remsy => remsy,
        GameMode.Pallox => pallox,
        GameMode.Ulvar => new DefaultFieldState(),
        _ => throw new InvalidOperationException("Weird GAae Mode"),
    };

    public FullRemsyFieldParts GetFullFieldParts() => IsUlvar ? throw NoBoard() : FieldState.GetFullFieldParts();

    /// <summary>The cubes, each once, of whatever is full in a preview of the board.</summary>
    public List<Cube> GetFullPartsCubes(bool[,] matrix) => IsUlvar ? throw NoBoard() :
    [
        .. GetFullRowCubes(matrix).Union(GetFullColumnCubes(matrix))
            .Union(levels.CurrentMode == GameMode.Remsy ? GetFullSquareCubes(matrix) : []),
    ];

    public List<Cube> GetFullRowCubes(bool[,] matrix) => Level.GetCubesByRowIndexes(FieldState.GetFullRowsIndexes(matrix));

    public List<Cube> GetFullColumnCubes(bool[,] matrix) => Level.GetCubesByColumnIndexes(FieldState.GetFullColumnsIndexes(matrix));

    /// <summary>
    /// The cast holds only for a Remsy level, so GetFullPartsCubes comes here in that mode alone.
    /// </summary>
    public List<Cube> GetFullSquareCubes(bool[,] matrix) => ((RemsyLevel)Level).GetCubesBySquaresCoords(remsy.GetFullSquaresCoords(matrix));

    private static InvalidOperationException NoBoard() => new("There is no Full Field Parts in Zorvat Mode");
}
