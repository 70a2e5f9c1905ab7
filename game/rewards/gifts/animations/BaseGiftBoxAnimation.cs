/*
 * Supplies the movement and opening of a box, while each subclass composes its entrance in
 * StartAnimation. GiftBoxView plays the entrance first and the opening after it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Brings a box to its place in the window, and opens it.</summary>
public abstract class BaseGiftBoxAnimation(float openingSeconds) : Component
{
    private TweenSequence? animationSequence;

    public required GiftBoxAnimator GiftBoxAnimator { get; init; }
    public required SceneObject TargetTransform { get; init; }
    public AnimationParams MoveAnimation { get; init; } = new(0.55f, Ease.InOutCubic);
    public Ease ScaleEase { get; init; } = Ease.OutBack;

    public SceneObject GiftBoxIcon => GiftBoxAnimator.Object;

    public abstract TweenSequence StartAnimation();

    /// <summary>
    /// The callback does not wait for the clip, so the interval holds back whatever is appended
    /// next until the box has had its opening time.
    /// </summary>
    public TweenSequence PlayOpenAnimation() =>
        Tween.Sequence().AppendCallback(GiftBoxAnimator.PlayOpenAnimation).AppendInterval(openingSeconds).TiedTo(this);

    public TweenSequence MoveAndScale() => Tween.Sequence()
        .Append(GiftBoxIcon.TweenPosition(TargetTransform.Position, MoveAnimation.Duration).Eased(MoveAnimation.Ease))
        .Join(GiftBoxIcon.TweenScale(1, MoveAnimation.Duration).Eased(ScaleEase));

    protected TweenSequence NewSequence()
    {
        // Stops an entrance still running, which would otherwise compete with the new one for the
        // same icon.
        animationSequence?.Kill();
        return animationSequence = Tween.Sequence().TiedTo(this);
    }
}
