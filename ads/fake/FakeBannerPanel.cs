namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Marks the banner's place while a layout is being made, and removes itself when the game runs.</summary>
public sealed class FakeBannerPanel : Component
{
    public static readonly Vector2 BannerSizeDp = new(320, 50);

    protected override void OnWake() => Object.Destroy();
}
