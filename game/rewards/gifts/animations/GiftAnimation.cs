namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Brings the gifts of a box out of it.</summary>
public abstract class GiftAnimation : Component
{
    public abstract void Initialize(GiftBoxModel box);

    public abstract TweenSequence ShowGift();
}
