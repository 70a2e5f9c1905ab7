/*
 * Rebuilds the row of puzzles whenever the gallery's scene announces that it is open. It spawns
 * the configured puzzles, restores their opened chips and states, derives the states anew, removes
 * the covers that don't apply and scrolls to the current puzzle. This order matters, because
 * covers and scroll both depend on the derived states. The closing signal comes last, with Active
 * already true, so that JigsawSaver takes its snapshot from the finished row.
 */
namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Builds the puzzles from the configuration and the save at every visit.</summary>
public sealed class JigsawGallery(
    JigsawPuzzleConfigs configs,
    JigsawGallerySetupSettings settings,
    ChipCreator chipCreator,
    SignalBus signalBus,
    IJigsawPuzzleFactory factory,
    Provider<JigsawGalleryParent> galleryParent,
    JigsawSaver saver,
    PuzzleScroller scroller) : IInitializable
{
    /// <summary>Whether the gallery's scene is open.</summary>
    public bool Active { get => field && galleryParent.Instance.IsAlive(); private set; }

    private List<JigsawPuzzleParent> Puzzles => galleryParent.Instance!.Puzzles;

    public void Initialize()
    {
        signalBus.Subscribe<JigsawGalleryOpened>(OnJigsawGalleryOpened);
        signalBus.Subscribe<JigsawGalleryClosed>(() => Active = false);
        signalBus.Subscribe<SwitchingToHome>(() => Active = false);
    }

    private void OnJigsawGalleryOpened()
    {
        Active = true;
        foreach (var (id, name) in configs.JigsawPuzzleOrder.PuzzlesOrder.Index()) SpawnPuzzle(id, name);
        UpdateFromSaves();
        InitPuzzles();
        foreach (var puzzle in Puzzles)
        {
            // A puzzle that is coming soon loses the lock too and keeps just its own cover. The
            // zero duration removes a cover at once.
            if (puzzle.State != PuzzleState.NotPassed) puzzle.Overlay.FadeOut(0);
            if (puzzle.State != PuzzleState.ComingSoon) puzzle.ComingSoonOverlay.FadeOut(0);
        }

        scroller.ScrollToCurrentPuzzle();
        signalBus.Fire<JigsawPuzzlesSpawned>();
    }

    // A puzzle that cannot be built is left out; the others keep their ids, and so their saves.
    private void SpawnPuzzle(int id, string name)
    {
        if (configs.PuzzleConfigs.Find(config => config.PuzzleId == name) is not { } config)
        {
            Log.Warning($"The puzzle \"{name}\" has no configuration.");
            return;
        }

        var puzzle = factory.CreatePuzzleParent(galleryParent.Instance!.Object).Named(name);
        try
        {
            chipCreator.CreatePuzzleChips(config, puzzle);
        }
        catch (ResourceException exception)
        {
            Log.Warning($"The puzzle \"{name}\" cannot be built: {exception.Message}");
            // The puzzle has not joined the list yet, so destroying its object leaves no dead
            // entry behind.
            puzzle.Object.DestroyNow();
            return;
        }

        puzzle.Id = id;
        // The offset counts the puzzles already built, not the ids, so a puzzle left out makes no
        // gap: if 1 fails, 0 and 2 stand side by side.
        puzzle.Object.LocalPosition += Vector3.UnitX * Puzzles.Count * settings.DistanceBetweenPuzzles;
        Puzzles.Add(puzzle);
    }

    private void UpdateFromSaves()
    {
        foreach (var (id, openedChips, state) in saver.CurrentSave.GalleryState.PuzzlesModels ?? [])
        {
            if (Puzzles.Find(puzzle => puzzle.Id == id) is not { } saved) continue;

            saved.State = state;
            // Chips are opened directly, because OpenChip would prepare another gift box when the
            // last one of a finished picture is restored.
            foreach (var chip in saved.Chips.Where(chip => openedChips.Contains(chip.Id))) chip.Open();
        }
    }

    // The states are derived anew, since a save may date from the middle of a picture's finale or from a shorter gallery.
    private void InitPuzzles()
    {
        foreach (var puzzle in Puzzles)
            puzzle.State = puzzle.State == PuzzleState.Passed || puzzle.IsComplete ? PuzzleState.Passed : PuzzleState.NotPassed;
        // Needs at least two puzzles, and overrides whatever state the last one had. Three puzzles
        // with the first passed become Passed, Current, ComingSoon.
        if (Puzzles is [_, .., var placeholder]) placeholder.State = PuzzleState.ComingSoon;
        Puzzles.Find(puzzle => puzzle.State == PuzzleState.NotPassed)?.State = PuzzleState.Current;
    }
}
