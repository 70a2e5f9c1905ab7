namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The way out of a result window: a plain continue button, or the level's offer of extra coins for an ad.</summary>
public sealed class ExtraCoinsOffer : Component
{
    private CoinsAdditionalRewardConfig? offer;

    public required SceneObject SimpleContinueButton { get; init; }
    public required SceneObject FixedAmountContainer { get; init; }
    public required SceneObject RouletteContainer { get; init; }
    public required RouletteAdditionalLevelRewardView RouletteView { get; init; }
    public required Text AdditionalCoinsRewardText { get; init; }

    [Inject] private IAdditionalLevelReward AdditionalLevelReward { get; set; } = null!;

    public void Present(string mode, int level, int reward)
    {
        offer = AdditionalLevelReward.TryGetAdditionalReward(mode, level).Config;
        if (!ExtraCoins.CanBeMadeOn(offer, reward)) offer = null;

        SimpleContinueButton.SetActive(offer is null);
        FixedAmountContainer.SetActive(offer is FixedAmountConfig or FixedMultiplierConfig);
        RouletteContainer.SetActive(offer is RouletteMultiplierConfig);
        if (offer is RouletteMultiplierConfig bar) RouletteView.Initialize(bar, reward);
        if (offer is FixedAmountConfig amount) AdditionalCoinsRewardText.Value = $"+{amount.AdditionalCoins}";
        if (offer is FixedMultiplierConfig multiplier) AdditionalCoinsRewardText.Value = $"+{multiplier.Multiplier * reward}";
    }

    /// <summary>Takes the offer off the screen and tells what it adds to the reward; none if there is no offer, or no longer.</summary>
    public ExtraCoins? Accept(int reward)
    {
        var extra = ExtraCoins.For(offer, reward, RouletteView.GetMultiplier());
        offer = null;
        FixedAmountContainer.SetActive(false);
        RouletteContainer.SetActive(false);
        return extra;
    }
}
