namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Keeps one closed piece of the current picture on offer while the player can pay for it.</summary>
public sealed class JigsawGalleryHighlight(
    SignalBus signalBus, Provider<JigsawGalleryParent> galleryParent, IJigsawPuzzleChipProvider chipProvider) : IInitializable
{
    private const float FirstOfferDelay = 0.1f;

    public void Initialize() => signalBus.Subscribe<JigsawPuzzlesSpawned>(BeginVisit);

    // Everything is tied to the gallery's object, and so ends with its scene however that is left.
    private void BeginVisit()
    {
        var gallery = galleryParent.Instance!;
        signalBus.Subscribe<ChipCountUpdated>(gallery, UpdateHighlight);
        signalBus.Subscribe<ChipOpened>(gallery, UpdateHighlight);
        signalBus.Subscribe<OpenedNextPuzzle>(gallery, UpdateHighlight);
        Wait.Seconds(FirstOfferDelay).While(gallery).Then(UpdateHighlight);
    }

    private void UpdateHighlight()
    {
        if (chipProvider.AbleToPutChip && galleryParent.Instance!.GetCurrentPuzzle() is { } current) ShowRandomChip(current);
    }

    private void ShowRandomChip(JigsawPuzzleParent puzzle)
    {
        var closed = puzzle.Chips.FindAll(chip => !chip.Opened);
        if (closed.Count == 0 || closed.Exists(chip => chip.Interactive)) return;

        var offered = Chance.Pick(closed);
        offered.Show();
        signalBus.Fire(new ChipHighlighted(offered));
    }
}
