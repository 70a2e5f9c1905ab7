/*
 * Puts a hand over the random-buy button, lets it appear and tap AnimationLoops times, then
 * destroys it; the base class decides when Show runs and calls Clear just before it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Taps a few times on the random-buy button with a hand.</summary>
public sealed class RandomButtonShopTutorial() : LockedItemHint(defaultDelay: 60)
{
    private ClickingHandAnimation? hand;

    public required Template Hand { get; init; }
    public required SceneObject RandomButton { get; init; }
    public int AnimationLoops { get; init; } = 3;
    public float ClickingHandAppearDuration { get; init; } = 0.3f;

    protected override void Show()
    {
        var shown = hand = Hand.Instantiate<ClickingHandAnimation>(Object).Rotated(180);
        var fingertip = shown.Object.Position = ShopTutorial.FingertipOver(RandomButton.Position);
        shown.Appear(ClickingHandAppearDuration)
            .OnComplete(() => shown.PlayTapOnTargetAnimation(fingertip, 0, AnimationLoops).OnComplete(Clear));
    }

    /// <summary>
    /// The base class also calls this on start, before a hand has been made, hence the null check.
    /// </summary>
    protected override void Clear() => hand?.Object.Destroy();
}
