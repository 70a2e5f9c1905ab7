/*
 * StartAnimation lifts, moves and fades the text together, then Reset leaves it invisible at its
 * local origin, ready for the next score.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Lets a score rise and fade over the bottle or piece that earned it.</summary>
public sealed class ScorePointsTextAnimation : Component
{
    private const float Lift = 5;

    private TweenSequence? animationSequence;

    public required Text Text { get; init; }

    /// <summary>World units up the screen.</summary>
    public float ZMovement { get; init; } = 1.4f;

    public float MoveDuration { get; init; } = 0.9f;
    public Ease MoveEase { get; init; } = Ease.OutCubic;
    public float FadeDuration { get; init; } = 0.9f;
    /// <summary>
    /// InQuart holds the score near full strength at first: halfway through, alpha is still about
    /// 0.94.
    /// </summary>
    public Ease FadeEase { get; init; } = Ease.InQuart;

    public TweenSequence StartAnimation()
    {
        // The moves are relative, so an unfinished run is stopped and reset first; otherwise the
        // new one would start from wherever the text had got to.
        animationSequence?.Kill();
        Reset();
        return animationSequence = Tween.Sequence()
            .Join(Text.Object.TweenPositionY(Lift, 0).Relative())
            .Join(Text.Object.TweenPositionZ(ZMovement, MoveDuration).Relative().Eased(MoveEase))
            .Join(Tween.Value(1f, 0f, FadeDuration, alpha => Text.Alpha = alpha).Eased(FadeEase))
            .TiedTo(this)
            .Then(Reset);
    }

    public void Reset() => (Text.Object.LocalPosition, Text.Alpha) = (Vector3.Zero, 0);
}
