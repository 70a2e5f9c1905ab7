namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Makes the random-buy button glow.</summary>
public sealed class ShopRandomButtonSelectionView() : LockedItemHint(defaultDelay: 15)
{
    public required TweenPlayer Animation { get; init; }
    public required Image GlowImage { get; init; }

    protected override void Show() => Animation.Restart();

    protected override void Clear()
    {
        Animation.Rewind();
        GlowImage.Alpha = 0;
    }
}
