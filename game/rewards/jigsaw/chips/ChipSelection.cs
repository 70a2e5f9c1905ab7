namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Opens the chip under a tap, and takes the price when its bounce ends.</summary>
public sealed class ChipSelection(
    IJigsawPuzzleChipProvider chipProvider,
    SignalBus signalBus,
    JigsawGalleryAnimation animation,
    JigsawLayersProvider layers,
    ISaveScheduler saves)
{
    private const float RayLength = 1000;

    public void TrySelectChip(Vector2 position, Camera camera)
    {
        if (Physics.Raycast(camera.ScreenRay(position), RayLength, layers.ChipLayer) is not { } hit || !chipProvider.AbleToPutChip) return;

        var (chip, puzzle) = (hit.Object.Get<Chip>(), hit.Object.FindInParents<JigsawPuzzleParent>()!);
        if (!puzzle.TryOpenChip(chip)) return;

        // The open piece and its price reach the disk in one write: saves wait for the price, which a quit takes at once, and
        // so does a bounce cut short by leaving the gallery.
        var isPaid = false;
        IDisposable? hold = null;
        void PayOnce()
        {
            if (isPaid) return;
            isPaid = true;
            hold?.Dispose();
            if (puzzle.IsAlive()) Pay(puzzle);
            else chipProvider.TakeChip();
        }

        hold = saves.Hold(PayOnce);
        chip.RevealAnimation.Play();
        animation.ScaleUpDown(chip.Object).TiedTo(chip).OnComplete(PayOnce).OnKill(PayOnce);
        if (!puzzle.IsComplete) return;

        // Scrolling or leaving now would miss the gift, whose window lets both go again.
        signalBus.Fire<BlockInput>();
        signalBus.Fire<DisableButtons>();
    }

    private void Pay(JigsawPuzzleParent puzzle)
    {
        chipProvider.TakeChip();
        signalBus.Fire<ChipOpened>();
        signalBus.Fire(new OpenJigsawPuzzle(puzzle.FindOpenedChips().Count, puzzle.Id, puzzle.IsComplete ? "Completed" : "NotCompleted"));
        if (puzzle.IsComplete) signalBus.Fire(new CompletedJigsawPuzzle(puzzle.Id));
        puzzle.UpdatePuzzleState();
    }
}
