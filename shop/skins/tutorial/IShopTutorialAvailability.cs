namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Tells whether the shop tutorial lies ahead, is due, or has been shown. The shop is out of play before it.</summary>
public interface IShopTutorialAvailability
{
    bool IsShown { get; }

    bool IsAvailable();
    bool MustBeShownInFuture(int level);
    void SetUnavailable();
}
