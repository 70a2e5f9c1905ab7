namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>A hand on the screen that points at a place of the world.</summary>
public sealed class ClickingHand : Component
{
    private const float PauseSeconds = 0.05f;

    public float TranslationDuration { get; init; } = 1;

    public Vector3 Target { get; set; }

    public CanvasGroup HandCanvasGroup => Object.AddOrGetComponent<CanvasGroup>();

    public void SetInTarget() => Object.Position = GetPositionIn(Target);

    public Vector3 GetPositionIn(Vector3 position) => new(Camera.Main.WorldToScreen(position), 0);

    /// <summary>Fades out where it is, and in again at the target.</summary>
    public async Task MoveToTarget()
    {
        _ = Tween.Sequence()
            .Append(HandCanvasGroup.TweenAlpha(0, TranslationDuration / 2).Eased(Ease.OutCubic))
            .AppendInterval(PauseSeconds)
            .AppendCallback(SetInTarget)
            .Append(HandCanvasGroup.TweenAlpha(1, TranslationDuration / 2).Eased(Ease.InCubic))
            .TiedTo(this);
        await TranslationDuration;
    }
}
