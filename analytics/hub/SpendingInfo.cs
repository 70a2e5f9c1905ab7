/*
 * Pairs an item type with an item id; IsValid needs text in both, so Empty is not valid.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>What a purchase was for.</summary>
public sealed record SpendingInfo(string? ItemType, string? ItemId)
{
    public static SpendingInfo Empty => new(null, null);

    public bool IsValid => !string.IsNullOrEmpty(ItemType) && !string.IsNullOrEmpty(ItemId);

    public override string ToString() => $"'{ItemType}':'{ItemId}'";
}
