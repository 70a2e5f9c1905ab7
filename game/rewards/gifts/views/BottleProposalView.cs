namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Offers the bottle that has just been unlocked, for an ad.</summary>
public sealed class BottleProposalView : GiftOfferView
{
    public required RewardedTube RewardedTube { get; init; }

    /// <summary>Brings the header and the bottle in, and ends by showing the buttons.</summary>
    public required TweenPlayer RewardedTubeAnimation { get; init; }

    protected override IEnumerable<ClaimGift> Gifts => [new(GiftType.ShopBottle, 1)];

    public void Show()
    {
        SetActive(true);
        RewardedTube.ShowNextBottle();
        RewardedTubeAnimation.Play();
    }
}
