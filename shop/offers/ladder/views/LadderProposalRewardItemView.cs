namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>One good that the player has just received.</summary>
public sealed class LadderProposalRewardItemView : Component
{
    public required Image IconImage { get; init; }
    public required Text Counter { get; init; }

    public void Init(Sprite? icon, int count) => (IconImage.Sprite, Counter.Value) = (icon, $"+{count}");
}
