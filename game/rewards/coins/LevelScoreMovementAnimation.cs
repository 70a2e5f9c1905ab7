/*
 * Shows the level's total reward as a number, then sends its coins to the shop button and removes
 * itself. MoveLevelScoreToProgressBar runs the whole sequence: number, fades, flight, the signal
 * that refreshes the coin views, and destruction. The number set there and the one
 * UpdateLevelReward counts up to both come from Total, so they agree as long as its two sources do
 * not change.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The coins of a level's reward, which outlive the result window and fly to the coin counter.</summary>
public sealed class LevelScoreMovementAnimation : SceneProvided<LevelScoreMovementAnimation>
{
    private const float ArrivalScale = 0.5f;

    private bool isMovementAnimationStarted;

    [Inject] private AnimatedOpenShopButtonProvider ShopButtons { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private AdditionalMoneySystem AdditionalMoney { get; set; } = null!;
    [Inject] private ILevelReward LevelReward { get; set; } = null!;

    /// <summary>Its children are the coins that fly.</summary>
    public required AlphaFader FlyingCoinsParent { get; init; }

    public required TextNumberIncreaseAnimation TextNumberIncreaseAnimation { get; init; }
    public required Image Gradient { get; init; }
    public required MultiAlphaFader CoinFader { get; init; }
    public required SceneObject BigCoin { get; init; }

    public float Delay { get; init; } = 0.3f;
    public float DelayBetweenCoins { get; init; } = 0.05f;
    public float MovementDuration { get; init; } = 0.45f;
    public Ease Ease { get; init; } = Ease.InBack;

    private int Total => AdditionalMoney.RewardsSum + LevelReward.Reward;

    public async Task MoveLevelScoreToProgressBar()
    {
        // The flag is not reset, so a second call returns at once, without waiting for the flight
        // already under way.
        if (isMovementAnimationStarted) return;
        isMovementAnimationStarted = true;
        BigCoin.SetActive(false);
        SetState(true);
        Object.BringToFront();
        TextNumberIncreaseAnimation.SetView(Total);
        await FadeInIfTransparent();
        // Neither fade is awaited: the number's group fades out while the coins fade in, and the
        // delay below gives them time.
        FadeOut().Forget();
        _ = FlyingCoinsParent.FadeIn();

        var shopButton = ShopButtons.TryGetInstance();
        await Delay;
        // The button's position is read after the delay, just before the flight. Without a button
        // the flight is skipped, but the signal and the clean-up still follow.
        if (shopButton is not null) await FlyCoins(shopButton.GetCoinScreenPosition(), () => shopButton.PlayAnimation());
        SignalBus.Fire<CoinsViewUpdateRequired>();
        DestroyWithGradient();
        await Delay;
        if (shopButton.IsAlive()) shopButton.SetCurrencyIndicatorAutoUpdate(true);
    }

    public Task FadeOut() => CoinFader.FadeOut().AsTask();

    /// <summary>
    /// Any alpha other than zero counts as visible, even one halfway through a fade.
    /// </summary>
    public Task FadeInIfTransparent() => CoinFader.CurrentAlpha != 0 ? Task.CompletedTask : CoinFader.FadeIn().AsTask();

    public void SetState(bool enable)
    {
        SetActive(enable);
        Gradient.SetActive(false);
    }

    public Tween UpdateLevelReward() => TextNumberIncreaseAnimation.UpdateViewUpTo(Total);

    public void DestroyWithGradient()
    {
        Object.Destroy();
        // RewardCoinsParentChanger can make the gradient a sibling of this object, so destroying
        // this object alone would leave it behind.
        Gradient.Object.Destroy();
    }

    /// <summary>Ends when the last coin has landed, since the coins go with this object.</summary>
    private async Task FlyCoins(Vector3 target, Action onArrival)
    {
        var flight = Tween.Sequence().TiedTo(this);
        foreach (var (place, coin) in FlyingCoinsParent.Object.Children.Index())
        {
            // Starts are staggered but flights overlap: with the defaults the third coin, at place
            // 2, leaves at 0.1 s and lands at 0.55 s.
            var start = place * DelayBetweenCoins;
            _ = flight.Insert(start, coin.TweenPosition(target, MovementDuration).Eased(Ease))
                .Insert(start, coin.TweenScale(ArrivalScale, MovementDuration).Eased(Ease).OnComplete(coin.Destroy + onArrival));
        }

        await flight;
    }
}
