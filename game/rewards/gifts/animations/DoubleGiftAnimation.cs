namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Brings two gifts out, one after the other.</summary>
public sealed class DoubleGiftAnimation : GiftAnimation
{
    public required SingleGiftAnimation First { get; init; }
    public required SingleGiftAnimation Second { get; init; }

    public override void Initialize(GiftBoxModel box)
    {
        First.Initialize(box.Gifts[0]);
        Second.Initialize(box.Gifts[1]);
    }

    public override TweenSequence ShowGift() => Tween.Sequence().Append(First.ShowGift()).Append(Second.ShowGift()).TiedTo(this);
}
