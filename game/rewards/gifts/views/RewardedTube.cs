/*
 * Picks a bottle's sprite and brings it into view. A caller sets the picture with ShowNextBottle
 * or SetupTube, then runs the sequence from Animate.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The picture of the bottle on offer.</summary>
public sealed class RewardedTube : Component
{
    [Inject] private IShop Shop { get; set; } = null!;
    [Inject] private ShopIconSettings Icons { get; set; } = null!;

    public required Image Image { get; init; }
    public AnimationParams FadeAnimation { get; init; } = new(0.1f);

    /// <summary>The target is how far it moves up.</summary>
    public required AnimationParams<float> LoweringAnimation { get; init; }

    public void SetupTube(Sprite sprite) => Image.Sprite = sprite;

    /// <summary>
    /// When the shop has no unlocked bottle left to buy, a random bottle icon fills the picture.
    /// </summary>
    public void ShowNextBottle() => SetupTube(Shop.TryGetLastUnlockedToBuy(ShopGroup.Bottle) is { } bottle
        ? Icons.GetActiveSpriteFor(ShopGroup.Bottle, bottle.Id)
        : Icons.RandomBottleSkinIcon);

    /// <summary>
    /// The lift waits for the fade to end, and is relative to the image's current height.
    /// </summary>
    public TweenSequence Animate() => Tween.Sequence()
        .Append(Image.TweenAlpha(1, FadeAnimation.Duration).Eased(FadeAnimation.Ease))
        .Append(Image.Object.TweenLocalPositionY(LoweringAnimation.TargetValue, LoweringAnimation.Duration)
            .Relative().Eased(LoweringAnimation.Ease));
}
