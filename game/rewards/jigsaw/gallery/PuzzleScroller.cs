namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>The way the puzzles move: to the left brings the next one into view.</summary>
public enum ScrollDirection { Left = -1, Right = 1 }

/// <summary>Slides the row of puzzles past the camera, one at a time.</summary>
public sealed class PuzzleScroller(
    Provider<JigsawGalleryParent> galleryParent,
    JigsawGalleryAnimation animation,
    JigsawGallerySetupSettings setup,
    JigsawGalleryAnimationSettings settings,
    SignalBus signalBus)
{
    private Tween? scroll;

    public event Action<JigsawPuzzleParent>? CurrentPuzzleChanged;
    public event Action? ScrollStarted;
    public event Action? ScrollFinished;

    private JigsawGalleryParent Gallery => galleryParent.Instance!;

    /// <summary>The puzzle in view; none only in an empty gallery.</summary>
    public JigsawPuzzleParent? GetCurrentScrollPuzzle() => Gallery.Puzzles.MinBy(puzzle => puzzle.Object.Position.LengthSquared());

    public void CheckCurrentPuzzle()
    {
        if (GetCurrentScrollPuzzle() is { } puzzle) CurrentPuzzleChanged?.Invoke(puzzle);
    }

    public void ScrollToCurrentPuzzle()
    {
        if (Gallery.GetCurrentPuzzle() is { } current) Scroll(-Gallery.Puzzles.IndexOf(current), duration: 0).Complete();
    }

    /// <summary>An empty sequence while a scroll runs, and at either end of the gallery.</summary>
    public TweenSequence TryScroll(ScrollDirection direction)
    {
        var end = direction == ScrollDirection.Left ? Gallery.Puzzles.LastOrDefault() : Gallery.Puzzles.FirstOrDefault();
        return scroll is { IsActive: true } || GetCurrentScrollPuzzle() == end
            ? Tween.Sequence()
            : Scroll((int)direction, settings.ScrollDuration);
    }

    private TweenSequence Scroll(int steps, float duration)
    {
        signalBus.Fire<BlockInput>();
        signalBus.Fire<DisableButtons>();
        ScrollStarted?.Invoke();
        var sequence = animation.Scroll(Gallery.Puzzles, steps * setup.DistanceBetweenPuzzles, duration).TiedTo(Gallery).OnComplete(Finish);
        scroll = sequence;
        return sequence;
    }

    private void Finish()
    {
        signalBus.Fire<ResumeInput>();
        signalBus.Fire<EnableButtons>();
        CheckCurrentPuzzle();
        scroll = null;
        ScrollFinished?.Invoke();
    }
}
