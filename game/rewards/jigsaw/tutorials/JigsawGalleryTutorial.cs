namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Points at the first chip that is ever offered, until it is opened.</summary>
public sealed class JigsawGalleryTutorial : Window
{
    public const string ShownKey = "JigsawGalleryTutorialShown";

    private Chip? highlightedChip;

    /// <summary>Over the words and the hand, which are inactive until the tutorial starts.</summary>
    public required AlphaFader TutorialWindowFader { get; init; }

    public required ClickingHandAnimation ClickingHandAnimation { get; init; }
    public required BumpAnimation BumpAnimation { get; init; }

    /// <summary>Lifts the chip above the gallery's fader.</summary>
    public float HighlightedChipYOffset { get; init; } = 0.5f;

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private Provider<JigsawGalleryGlobalFader> GlobalFader { get; set; } = null!;

    public void Init()
    {
        SignalBus.Subscribe<ChipHighlighted>(this, TryStartTutorial);
        SignalBus.Subscribe<ChipOpened>(this, OnHighlightedChipOpened);
    }

    // The player may scroll, and the hand goes with its chip.
    protected override void OnLateUpdate()
    {
        if (highlightedChip is { Opened: false })
            ClickingHandAnimation.Object.Position = ClickingHandAnimation.GetWorldToScreenPosition(highlightedChip.Object.Position);
    }

    private void TryStartTutorial(ChipHighlighted signal)
    {
        if (highlightedChip is not null) return;

        new StoredSettingValue<bool>(ShownKey, false).Value = true;
        highlightedChip = signal.Chip;
        highlightedChip.Object.Position += Vector3.UnitY * HighlightedChipYOffset;
        GlobalFader.Instance!.StartFadeIn();
        TutorialWindowFader.SetActive(true);
        TutorialWindowFader.FadeIn();
        BumpAnimation.StartAnimation();
    }

    private void OnHighlightedChipOpened()
    {
        if (highlightedChip is null || !Enabled) return;

        Enabled = false;
        highlightedChip.Object.Position -= Vector3.UnitY * HighlightedChipYOffset;
        GlobalFader.Instance!.StartFadeOut();
        BumpAnimation.StopAnimation();
        TutorialWindowFader.FadeOut().OnComplete(Close);
    }
}
