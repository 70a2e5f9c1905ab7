/*
 * Sends each star's alpha to 0.3 and back without end; every star draws its own one-way duration,
 * by default 0.5 to 1.1 seconds, so they drift apart.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Lets stars twinkle, each at a pace of its own.</summary>
public sealed class StarsAnimation : Component
{
    private const float DimAlpha = 0.3f;

    public required List<Image> Stars { get; init; }
    public (float Shortest, float Longest) FadeDuration { get; init; } = (0.5f, 1.1f);

    protected override void OnStart() => Stars.ForEach(star =>
        star.TweenAlpha(DimAlpha, Chance.Range(FadeDuration.Shortest, FadeDuration.Longest)).Looped(Tween.Forever, LoopStyle.Yoyo)
            .TiedTo(this));
}
