namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Remembers which items the player owns, and which skin of each group is in use.</summary>
public interface IShopItemSaver
{
    string CurrentBallId { get; }
    string CurrentBottleId { get; }
    string CurrentBackgroundId { get; }
    string CurrentBottleCapId { get; }

    bool IsItemBought(string id);

    /// <summary>Ignores an item that is not owned.</summary>
    void Select(string id);
}
