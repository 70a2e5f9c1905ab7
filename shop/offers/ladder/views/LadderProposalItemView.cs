namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>One good on a step: its icon, and its count or a checkmark.</summary>
public sealed class LadderProposalItemView : Component
{
    public required Image IconImage { get; init; }
    public required Text CountText { get; init; }
    public required Image CheckmarkImage { get; init; }

    public void Init(Sprite? sprite, int count, bool showCheckmark)
    {
        (IconImage.Sprite, CountText.Value) = (sprite, $"{count}");
        CountText.SetActive(!showCheckmark);
        CheckmarkImage.SetActive(showCheckmark);
    }
}

/// <summary>What the views show of one good.</summary>
public sealed record LadderProposalItemData(Sprite? Icon, int Count);
