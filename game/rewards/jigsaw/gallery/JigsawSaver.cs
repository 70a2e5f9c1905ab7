namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Keeps the gallery's state between visits; any save written during a visit takes a new snapshot.</summary>
public sealed class JigsawSaver(Provider<JigsawGalleryParent> galleryParent, Lazy<JigsawGallery> gallery, SignalBus signalBus)
    : SaveableComponent<JigsawSave>
{
    public JigsawSave CurrentSave { get; private set; } = new();

    public override void Initialize()
    {
        base.Initialize();
        signalBus.Subscribe<JigsawGalleryUpdated>(Save);
        signalBus.Subscribe<JigsawPuzzlePassed>(Save);
        signalBus.Subscribe<OpenedNextPuzzle>(Save);
        signalBus.Subscribe<JigsawPuzzlesSpawned>(Save);
    }

    public void Save()
    {
        if (gallery.Value.Active) ScheduleSave();
    }

    public bool NotAllPuzzlesPassed() =>
        CurrentSave.GalleryState.PuzzlesModels?.Any(puzzle => puzzle.State == PuzzleState.NotPassed) ?? true;

    public override JigsawSave Serialize()
    {
        if (!gallery.Value.Active) return CurrentSave;

        var models = galleryParent.Instance!.Puzzles.Select(puzzle => new PuzzleModel(puzzle.Id, puzzle.FindOpenedChips(), puzzle.State));
        return CurrentSave = new() { GalleryState = new() { PuzzlesModels = [.. models] } };
    }

    public override void Deserialize(JigsawSave save, DateTime lastSaveTime) => CurrentSave = save;
}

/// <summary>The record of <see cref="JigsawSaver"/>.</summary>
[SaveComponent("JigsawSave")]
public sealed class JigsawSave : ISaveComponent
{
    public JigsawGalleryState GalleryState { get; set; } = new();
}

/// <summary>The puzzles in the gallery's order; none before the first visit.</summary>
public sealed class JigsawGalleryState
{
    public PuzzleModel[]? PuzzlesModels { get; set; }
}

/// <summary>One saved puzzle.</summary>
public sealed record PuzzleModel(int Id, List<int> OpenedChips, PuzzleState State);

/// <summary>How far the player has come with a picture.</summary>
public enum PuzzleState { NotPassed, Passed, Current, ComingSoon }
