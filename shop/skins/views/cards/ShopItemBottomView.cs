namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The strip at the foot of a card, with the mark of the item in use.</summary>
public sealed class ShopItemBottomView : Component
{
    public required SceneObject Back { get; init; }
    public required SceneObject SelectionMark { get; init; }

    public void Toggle(bool isActive, bool isBought, bool isUnlocked)
    {
        Back.SetActive(isBought || !isUnlocked);
        SelectionMark.SetActive(isActive);
    }
}
