namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Shows how much of the current picture is open, while that picture is in view.</summary>
public sealed class JigsawPanel : Window
{
    public required JigsawPuzzleProgressBar ProgressBar { get; init; }
    public required ProgressText ProgressText { get; init; }
    public required AlphaFader ContentFader { get; init; }

    [Inject] private Provider<JigsawGalleryParent> JigsawGallery { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private PuzzleScroller Scroller { get; set; } = null!;

    private JigsawPuzzleParent? Current => JigsawGallery.Instance!.GetCurrentPuzzle();

    public Tween FadeOut() => ContentFader.FadeOut();

    protected override void OnWake()
    {
        SignalBus.Subscribe<JigsawPuzzlesSpawned>(this, InitProgressText);
        SignalBus.Subscribe<CloseJigsawGalleryGiftBoxWindow>(this, AfterGiftBox);
        SignalBus.Subscribe<ChipOpened>(this, UpdateProgress);
        SignalBus.Subscribe<OpenedNextPuzzle>(this, UpdateProgress);
        Scroller.ScrollFinished += Fade;
    }

    protected override void OnDestroy() => Scroller.ScrollFinished -= Fade;

    private void InitProgressText()
    {
        if (Current is not { } puzzle)
        {
            ContentFader.SetAlpha(0);
            return;
        }

        var (opened, max) = (puzzle.FindOpenedChips().Count, puzzle.Chips.Count);
        ProgressBar.SetCurrentProgressTo((float)opened / max);
        ProgressText.SetView(opened, max);
    }

    // The box faded the panel out; a box from an earlier run leaves the current picture in view, with no scroll to bring it back.
    private void AfterGiftBox()
    {
        InitProgressText();
        Fade();
    }

    private void UpdateProgress()
    {
        if (Current is not { } puzzle) return;

        var (opened, max) = (puzzle.FindOpenedChips().Count, puzzle.Chips.Count);
        var previous = Math.Max(0, opened - 1);
        ProgressBar.UpdateView((float)previous / max, (float)opened / max);
        ProgressText.UpdateView(previous, opened, max);
    }

    private void Fade()
    {
        if (Current == Scroller.GetCurrentScrollPuzzle()) ContentFader.FadeInIfTransparent();
        else FadeOut();
    }
}

/// <summary>The bar of the gallery's panel.</summary>
public sealed class JigsawPuzzleProgressBar : BaseProgressBar;

/// <summary>Marks the count of the gallery's panel.</summary>
public sealed class JigsawPuzzleProgressText : Component;
