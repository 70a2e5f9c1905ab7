/*
 * Each round grows the object by ScaleCoefficient, brings it back to InitialScale and rests for
 * Delay.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Swells its object and lets it shrink back.</summary>
public sealed class BumpAnimation : UIAnimationComponent
{
    public float ScaleCoefficient { get; init; } = 1.15f;
    public Vector3 InitialScale { get; init; } = Vector3.One;
    public float Duration { get; init; } = 0.2f;
    public Ease Ease { get; init; } = Ease.InOutSine;
    public float Delay { get; init; } = 0.6f;
    public int Loops { get; init; } = Tween.Forever;

    public override TweenSequence StartAnimation() => AnimateOnce().AppendInterval(Delay).Looped(Loops);

    public override void StopAnimation()
    {
        base.StopAnimation();
        // The killed loop may have left the object in mid-swell, so a new sequence eases it back;
        // at rest nothing is started.
        if (Object.LocalScale != InitialScale) NewSequence().Append(ScaleTo(InitialScale));
    }

    /// <summary>
    /// NewSequence ends the old round before the scale is read. The peak comes from the scale at
    /// that moment: from 1 it is 1.15.
    /// </summary>
    public TweenSequence AnimateOnce() => NewSequence().Append(ScaleTo(Object.LocalScale * ScaleCoefficient)).Append(ScaleTo(InitialScale));

    private Tween ScaleTo(Vector3 scale) => Object.TweenScale(scale, Duration).Eased(Ease);
}
