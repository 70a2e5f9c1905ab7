namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Turns a horizontal swipe into a scroll, and any other touch into a tap on a chip.</summary>
public sealed class JigsawInput : SignalView
{
    private bool inputEnabled = true;
    private Vector2? dragStartPosition;

    [Inject] private IInputProvider InputProvider { get; set; } = null!;
    [Inject] private ChipSelection ChipSelection { get; set; } = null!;
    [Inject] private PuzzleScroller Scroller { get; set; } = null!;
    [Inject] private JigsawInputSettings Settings { get; set; } = null!;

    protected override void OnStart()
    {
        InputProvider.OnDragStart += OnDragStart;
        InputProvider.OnDragEnd += OnDragEnd;
        On<JigsawGalleryOpened>(() => inputEnabled = true);
        On<ResumeInput>(() => inputEnabled = true);
        On<BlockInput>(() => inputEnabled = false);
        On<FadeInFromHome>(Remove);
    }

    protected override void OnDestroy()
    {
        InputProvider.OnDragStart -= OnDragStart;
        InputProvider.OnDragEnd -= OnDragEnd;
    }

    // A press on a button or a window is not meant for the picture behind it.
    private void OnDragStart(DragInfo drag) =>
        dragStartPosition = inputEnabled && UiHitTest.Top(drag.CurrentPosition) is null ? drag.CurrentPosition : null;

    private void OnDragEnd(DragInfo drag)
    {
        if (!inputEnabled || dragStartPosition is not { } start) return;

        var distance = drag.CurrentPosition.X - start.X;
        if (Math.Abs(distance) > Settings.ScrollThreshold) Scroller.TryScroll(distance > 0 ? ScrollDirection.Right : ScrollDirection.Left);
        else ChipSelection.TrySelectChip(drag.CurrentPosition, Camera.Main);
    }
}
