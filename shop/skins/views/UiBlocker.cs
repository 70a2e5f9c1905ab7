namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Set while a purchase or the tutorial runs: the shop's tabs, pages and owned cards then ignore the player.</summary>
public sealed class UiBlocker
{
    public bool IsBlocked { get; set; }
}
