/*
 * Builds one point per gallery puzzle once the puzzles have spawned, then recolours them whenever
 * the scroller reports another current puzzle. Points and puzzles are matched by Id, not by
 * position in the list.
 */
namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>A dot for each picture, with the one in view lit.</summary>
public sealed class ScrollPointBar : SignalView
{
    public required Template ScrollPointTemplate { get; init; }
    public List<ScrollPoint> Points { get; private set; } = [];

    [Inject] private PuzzleScroller Scroller { get; set; } = null!;
    [Inject] private Provider<JigsawGalleryParent> GalleryParent { get; set; } = null!;

    protected override void OnWake()
    {
        On<JigsawPuzzlesSpawned>(CreatePoints);
        Scroller.CurrentPuzzleChanged += Light;
    }

    protected override void OnDestroy() => Scroller.CurrentPuzzleChanged -= Light;

    private void CreatePoints()
    {
        Points = GalleryParent.Instance!.Puzzles
            .ConvertAll(puzzle => ScrollPointTemplate.Instantiate<ScrollPoint>(Object).Tuned(point => point.Id = puzzle.Id));
        // This has to follow the filling of Points, because Light walks that list and would colour
        // nothing before.
        Scroller.CheckCurrentPuzzle();
    }

    private void Light(JigsawPuzzleParent puzzle) => Points.ForEach(point => point.SetActivated(point.Id == puzzle.Id));
}
