namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>One picture of the gallery, with its chips and its covers.</summary>
public sealed class JigsawPuzzleParent : SignalView
{
    public required JigsawPuzzleOverlay Overlay { get; init; }
    public required JigsawPuzzleOverlay ComingSoonOverlay { get; init; }

    /// <summary>The parent of the chips.</summary>
    public required SceneObject Board { get; init; }

    /// <summary>How many chips of their own size fit across the frame.</summary>
    public required float ChipsAcross { get; init; }

    /// <summary>The id of its grid setup, which is also the key of its title.</summary>
    public string Name { get; set; } = "";

    /// <summary>Its index in the configured order.</summary>
    public int Id { get; set; }

    public List<Chip> Chips { get; } = [];
    public PuzzleState State { get; set; }
    public bool IsComplete => Chips.TrueForAll(chip => chip.Opened);

    [Inject] private JigsawGalleryAnimation Animation { get; set; } = null!;
    [Inject] private IGiftBoxSystem GiftBoxes { get; set; } = null!;

    public List<int> FindOpenedChips() => [.. Chips.Where(chip => chip is { Opened: true, IsDestroyed: false }).Select(chip => chip.Id)];

    /// <summary>Scales a grid of so many cells a side to fill the frame.</summary>
    public void FitBoard(int cells) => Board.LocalScale = new Vector3(ChipsAcross / cells, 1, ChipsAcross / cells);

    public bool TryOpenChip(Chip chip)
    {
        if (State != PuzzleState.Current && chip.Opened) return false;

        OpenChip(chip);
        return true;
    }

    public void OpenChip(Chip chip)
    {
        var wasComplete = IsComplete;
        chip.Open();
        // The save that holds the finished picture holds its box too, however soon the game ends.
        if (!wasComplete && IsComplete) GiftBoxes.PrepareGiftBox(GiftSource.JigsawPuzzlePassing);
        SignalBus.Fire<JigsawGalleryUpdated>();
    }

    public void UpdatePuzzleState()
    {
        if (!IsComplete) return;

        SignalBus.Fire<ShowJigsawConfetti>();
        Animation.TakeBow(Object).TiedTo(this).OnComplete(() => SignalBus.Fire(new JigsawPuzzlePassed(this)));
        State = PuzzleState.Passed;
    }
}
