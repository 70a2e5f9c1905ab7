/*
 * Instantiates the gallery's puzzle and chip templates under the given parent, and hands the
 * container to each instantiation, since the new views have injected members, such as a puzzle's
 * animation and gift boxes.
 */
namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Makes puzzles and chips from their templates.</summary>
public interface IJigsawPuzzleFactory
{
    JigsawPuzzleParent CreatePuzzleParent(SceneObject? parent);
    Chip CreateChip(SceneObject? parent);
}

/// <inheritdoc cref="IJigsawPuzzleFactory"/>
public sealed class JigsawPuzzleFactory(DiContainer container, JigsawGalleryElementsContainer templates) : IJigsawPuzzleFactory
{
    public JigsawPuzzleParent CreatePuzzleParent(SceneObject? parent) =>
        templates.PuzzleParent.Instantiate<JigsawPuzzleParent>(parent, container);

    public Chip CreateChip(SceneObject? parent) => templates.Chip.Instantiate<Chip>(parent, container);
}
