namespace Corvane.Engine;

/// <summary>The formulas behind <see cref="Ease"/>: each family is written once as its "in" form and mirrored for the other two.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased share of the way at <paramref name="t"/>, exactly 0 at the start and 1 at the end.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad or Ease.InSine or Ease.InCubic or Ease.InQuart or Ease.InQuint or Ease.InExpo or Ease.InCirc
            or Ease.InBack or Ease.InElastic or Ease.InBounce => In(ease, t),
        Ease.OutQuad or Ease.OutSine or Ease.OutCubic or Ease.OutQuart or Ease.OutQuint or Ease.OutExpo or Ease.OutCirc
            or Ease.OutBack or Ease.OutElastic or Ease.OutBounce => 1 - In(ease, 1 - t),
        _ => t < 0.5f ? In(ease, 2 * t) / 2 : 1 - In(ease, 2 - 2 * t) / 2,
    };

    private static float In(Ease family, float t) => family switch
    {
        Ease.InQuad or Ease.OutQuad or Ease.InOutQuad => t * t,
        Ease.InSine or Ease.OutSine or Ease.InOutSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InCubic or Ease.OutCubic or Ease.InOutCubic => t * t * t,
        Ease.InQuart or Ease.OutQuart or Ease.InOutQuart => t * t * t * t,
        Ease.InQuint or Ease.OutQuint or Ease.InOutQuint => t * t * t * t * t,
        Ease.InExpo or Ease.OutExpo or Ease.InOutExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc or Ease.OutCirc or Ease.InOutCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack or Ease.OutBack or Ease.InOutBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic or Ease.OutElastic or Ease.InOutElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Ease.InBounce or Ease.OutBounce or Ease.InOutBounce => Bounce(t),
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, "Unknown ease."),
    };

    // Four parabolic hops, each twice as long and four times as high as the one before; the last ends at its peak.
    private static float Bounce(float t)
    {
        var x = t * 11;
        var (peak, reach) = x switch { < 1 => (0.5f, 0.5f), < 3 => (2f, 1f), < 7 => (5f, 2f), _ => (11f, 4f) };
        return (reach * reach - (x - peak) * (x - peak)) / 16;
    }
}
