namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Decides what goes into gift boxes.</summary>
public interface IGiftBoxSystem
{
    void PrepareGiftBox(GiftSource giftSource);
    GiftType GetRandomGift(GiftSource giftSource);
}
