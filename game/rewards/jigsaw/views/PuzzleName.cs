/*
 * Sets the text's key from the scroller's current puzzle, first when the puzzles have spawned and
 * again after each finished scroll.
 */
namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Shows the title of the picture in view.</summary>
public sealed class PuzzleName : SignalView
{
    public required LocalizedText Text { get; init; }

    [Inject] private PuzzleScroller Scroller { get; set; } = null!;

    protected override void OnWake()
    {
        On<JigsawPuzzlesSpawned>(UpdateName);
        Scroller.ScrollFinished += UpdateName;
    }

    protected override void OnDestroy() => Scroller.ScrollFinished -= UpdateName;

    private void UpdateName()
    {
        // With no current puzzle, the last title stays.
        if (Scroller.GetCurrentScrollPuzzle() is { } puzzle) Text.SetKey(puzzle.Name);
    }
}
