/*
 * Plays a punch on its object's scale, replacing one that still runs.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Punches its object's scale, and always leaves it at its own size.</summary>
public sealed class RankShieldAnimation : Component
{
    private Vector3? initialScale;
    private Tween? punch;

    public Vector3 TargetScale { get; init; } = new(0.22f);
    public float Duration { get; init; } = 0.4f;
    public int Vibrato { get; init; } = 5;
    public float Elasticity { get; init; } = 0.6f;
    public Ease Ease { get; init; } = Ease.OutQuad;

    public Tween PlayAnimation()
    {
        punch?.Kill();
        // The scale is remembered at the first play and written back before each later one, since
        // a killed punch may stop at any size and would distort the next.
        var rest = Object.LocalScale = initialScale ??= Object.LocalScale;
        return punch = Object.PunchScale(TargetScale, Duration, Vibrato, Elasticity).Eased(Ease).Then(() => Object.LocalScale = rest);
    }
}
