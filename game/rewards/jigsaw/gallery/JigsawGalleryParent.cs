namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Holds the puzzles of a visit, and leads from a finished picture over its gift to the next.</summary>
public sealed class JigsawGalleryParent : InjectableViewProvider<JigsawGalleryParent>
{
    private const float UncoverSeconds = 1;

    // None when the box on show was earned in an earlier run, whose next picture is already in view.
    private int? passedPuzzleIndex;

    /// <summary>From left to right.</summary>
    public List<JigsawPuzzleParent> Puzzles { get; } = [];

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private PuzzleScroller Scroller { get; set; } = null!;

    public JigsawPuzzleParent? GetCurrentPuzzle() => Puzzles.Find(puzzle => puzzle.State == PuzzleState.Current);

    protected override void OnStart()
    {
        SignalBus.Subscribe<JigsawPuzzlePassed>(this, OnPuzzlePassed);
        SignalBus.Subscribe<CloseJigsawGalleryGiftBoxWindow>(this, TryOpenNextJigsaw);
        SignalBus.Fire<JigsawGalleryOpened>();
        // A box left unclaimed when the game last ended.
        SignalBus.Fire<OpenJigsawGalleryGiftBoxWindow>();
    }

    // Its box was prepared with the last piece.
    private void OnPuzzlePassed(JigsawPuzzlePassed signal)
    {
        passedPuzzleIndex = Puzzles.IndexOf(signal.JigsawPuzzle);
        OpenNextJigsaw(passedPuzzleIndex.Value);
        SignalBus.Fire<OpenJigsawGalleryGiftBoxWindow>();
    }

    private bool OpenNextJigsaw(int index)
    {
        if (Puzzles.ElementAtOrDefault(index + 1) is not { } next) return false;

        if (next.State != PuzzleState.ComingSoon) next.State = PuzzleState.Current;
        return true;
    }

    private void TryOpenNextJigsaw()
    {
        var passed = passedPuzzleIndex;
        passedPuzzleIndex = null;
        if (passed is not { } index || !OpenNextJigsaw(index)) return;

        Tween.Sequence().TiedTo(this)
            .Append(Scroller.TryScroll(ScrollDirection.Left))
            .Append(GetCurrentPuzzle()?.Overlay.FadeOut(UncoverSeconds))
            .AppendCallback(SignalBus.Fire<OpenedNextPuzzle>);
    }
}
