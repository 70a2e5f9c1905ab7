namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Lights the cubes of the lines that the held piece would clear.</summary>
public sealed class ShiningManager(FieldStateProvider boards, ILevelViewProvider<ZorvatLevel> levelViews)
{
    public void EnableShining(bool[,] fieldMatrix) => Light(boards.GetFullPartsCubes(fieldMatrix));

    public void DisableShining() => Light([]);

    private void Light(List<Cube> lit)
    {
        foreach (var cube in ((EndlessLevel)levelViews.Level).GetCubes())
        {
            if (lit.Contains(cube)) cube.EnableShining();
            else cube.DisableShining();
        }
    }
}
