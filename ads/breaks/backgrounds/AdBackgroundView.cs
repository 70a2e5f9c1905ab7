namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The frame behind an inline ad, anchored at the top left corner of its canvas.</summary>
public sealed class AdBackgroundView : Component
{
    public required NoAdsBackgroundButton NoAdsBackgroundButton { get; init; }
}
