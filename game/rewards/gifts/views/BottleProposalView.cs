namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Offers the bottle that has just been unlocked, for an ad.</summary>
public sealed class BottleProposalView : GiftOfferView
{
    public required RewardedTube RewardedTube { get; init; }
    public required LocalizedText HeaderText { get; init; }

    /// <summary>A key of the language table.</summary>
    public required string HeaderTitle { get; init; }

    /// <summary>Brings the header and the bottle in, and ends by showing the buttons.</summary>
    public required TweenPlayer RewardedTubeAnimation { get; init; }

    protected override IEnumerable<ClaimGift> Gifts => [new(GiftType.ShopBottle, 1)];

    public void Show()
    {
        SetActive(true);
        UpdateHeaderText();
        RewardedTube.ShowNextBottle();
        RewardedTubeAnimation.Play();
    }

    public void UpdateHeaderText() => HeaderText.SetKey(HeaderTitle);
}
