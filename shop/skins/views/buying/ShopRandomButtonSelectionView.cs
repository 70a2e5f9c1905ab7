/*
 * Plays the glow when the base class calls Show, and rewinds it on Clear.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Makes the random-buy button glow.</summary>
public sealed class ShopRandomButtonSelectionView() : LockedItemHint(defaultDelay: 15)
{
    private bool isAnimationCompleted;

    public required TweenPlayer Animation { get; init; }
    public required Image GlowImage { get; init; }

    public void SetAnimationCompleted() => isAnimationCompleted = true;

    protected override void OnWake() => Animation.Completed += SetAnimationCompleted;

    /// <summary>
    /// Until Completed has been raised once, Play is enough, as the base class rewinds through
    /// Clear just before.
    /// </summary>
    protected override void Show() => _ = isAnimationCompleted ? Animation.Restart() : Animation.Play();

    protected override void Clear()
    {
        Animation.Rewind();
        GlowImage.Alpha = 0;
    }
}
