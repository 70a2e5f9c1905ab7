namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The plain box, which flies to its place.</summary>
public sealed class GiftBoxAnimation() : BaseGiftBoxAnimation(OpeningSeconds)
{
    public const float OpeningSeconds = 1;

    public override TweenSequence StartAnimation() => NewSequence().Append(MoveAndScale()).AppendInterval(1);
}
