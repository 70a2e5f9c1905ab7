namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The owned items, in the order in which they were obtained, and the skins in use.</summary>
[SaveComponent("Shop")]
public sealed class ShopItemSaveData : ISaveComponent
{
    public string CurrentBallId { get; set; } = "";
    public string CurrentBottleId { get; set; } = "";
    public string CurrentBackgroundId { get; set; } = "";
    public string CurrentBottleCapId { get; set; } = "";
    public List<string> BoughtItems { get; set; } = [];

    /// <summary>Accepted in a file, but never used or written back: progress decides what is unlocked.</summary>
    public List<string>? UnlockedItems { get; set; }

    public bool ShouldSerializeUnlockedItems() => false;
}
