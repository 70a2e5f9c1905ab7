/*
 * Starts the opening clip and holds its sequence for one second, so that later steps can follow;
 * starting again kills the previous sequence first.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The gallery's box, which opens where it stands.</summary>
public sealed class JigsawGiftBoxAnimation : Component
{
    private TweenSequence? sequence;

    public required GiftBoxAnimator GiftBoxAnimator { get; init; }

    public TweenSequence StartAnimation()
    {
        sequence?.Kill();
        return sequence = Tween.Sequence().AppendCallback(GiftBoxAnimator.PlayOpenAnimation).AppendInterval(1).TiedTo(this);
    }

    public TweenSequence TouchedAnimationSequence() => Tween.Sequence().AppendInterval(0.5f).TiedTo(this);
}
