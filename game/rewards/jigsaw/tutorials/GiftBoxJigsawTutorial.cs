namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>When a gift box with the first pieces of a picture has been opened, locks its claim button and points at its way to the
/// gallery.</summary>
public sealed class GiftBoxJigsawTutorial : SignalView
{
    private const float HandBob = 100;
    private const float HandDrop = 120;

    private bool isOn;

    public required Button ClaimButton { get; init; }
    public required Button JigsawGalleryButton { get; init; }
    public required TweenPlayer Fade { get; init; }
    public required ClickingHandAnimation ClickingHandAnimation { get; init; }
    public required SceneObject TutorialText { get; init; }

    protected override void OnStart() => On<GiftBoxWindowAnimationSequenceFinished>(TryStartTutorial);

    private void TryStartTutorial()
    {
        var isShown = new StoredSettingValue<bool>("GiftBoxJigsawTutorialShown", false);
        // Every box announces its end; only one that shows the way to the gallery can point at it.
        if (isOn || isShown.Value || !JigsawGalleryButton.Object.IsActive) return;

        // The lesson comes with the first pieces: a box left at a quit, which waits for a later win, brings it again.
        On<ClaimGift>(claim =>
        {
            if (claim.Gift == GiftType.JigsawPuzzle) isShown.Value = true;
        });
        isOn = true;
        ClaimButton.Interactable = false;
        Fade.Play();
        TutorialText.SetActive(true);
        ClickingHandAnimation.SetActive(true);
        ClickingHandAnimation.PlayPointOnTargetAnimation(JigsawGalleryButton.Object.Position, HandBob, HandDrop, Tween.Forever);
    }
}
