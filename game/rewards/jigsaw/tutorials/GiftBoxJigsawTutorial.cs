namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Once, when a gift box with pieces of a picture has been opened, locks its claim button and points at its way to the
/// gallery.</summary>
public sealed class GiftBoxJigsawTutorial : SignalView
{
    private const float HandBob = 100;
    private const float HandDrop = 120;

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
        if (isShown.Value || !JigsawGalleryButton.Object.IsActive) return;

        isShown.Value = true;
        ClaimButton.Interactable = false;
        Fade.Play();
        TutorialText.SetActive(true);
        ClickingHandAnimation.SetActive(true);
        ClickingHandAnimation.PlayPointOnTargetAnimation(JigsawGalleryButton.Object.Position, HandBob, HandDrop, Tween.Forever);
    }
}
