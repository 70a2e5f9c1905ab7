/*
 * Builds scale tweens from shared settings; BumpScale plays the growth and then the return, and
 * ties both to the target.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The bump with which counters and icons answer a change.</summary>
public sealed class UIAnimation(UIAnimationSettings settings)
{
    public TweenSequence BumpScale(SceneObject target) => Tween.Sequence().Append(ScaleUp(target)).Append(ScaleDown(target)).TiedTo(target);

    /// <summary>
    /// Starts from the scale at the time of the call: 1.5 with a coefficient of 1.2 aims at 1.8,
    /// while ScaleDown ends at 1 whatever came before.
    /// </summary>
    public Tween ScaleUp(SceneObject target) => ScaleTo(target, target.LocalScale * settings.BumpScaleCoefficient);

    public Tween ScaleDown(SceneObject target) => ScaleTo(target, Vector3.One);

    private Tween ScaleTo(SceneObject target, Vector3 scale) =>
        target.TweenScale(scale, settings.BumpScaleDuration).Eased(settings.BumpScaleEase);
}
