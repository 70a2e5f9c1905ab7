/*
 * Walks the cells that hold a chip and joins each with its sprite and world position, both looked
 * up by [row, column].
 */
namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Gives a puzzle its chips, numbered from 1 and each with its piece of the picture.</summary>
public sealed class ChipCreator(
    IJigsawPuzzleFactory factory, IChipTextureProvider textureProvider, IWorldPositionProvider positionProvider, IGridSetupProvider setups)
{
    public void CreatePuzzleChips(PuzzleConfig puzzleConfig, JigsawPuzzleParent puzzle)
    {
        var id = puzzleConfig.GridSetupId;
        var setup = setups.GetGridSetup(id);
        // Must precede GetChipsToWorldPositions, which takes no id and relies on the grid chosen
        // here.
        positionProvider.UpdateGridInfo(id);
        var (textures, world) = (textureProvider.GetChipsTextures(id), positionProvider.GetChipsToWorldPositions());
        puzzle.Name = setup.Id;
        foreach (var position in setup.GetAllChipsPositions())
        {
            var chip = factory.CreateChip(puzzle.Board);
            puzzle.Chips.Add(chip);
            // The chip is already in the list, so the first gets id 1; a cell with X 2 and Y 0
            // reads [0, 2].
            chip.Initialize(puzzle.Chips.Count, position, world[position.Y, position.X], textures[position.Y, position.X]);
        }

        puzzle.FitBoard(setup.Width);
    }
}
