/*
 * Plays three tweens in a row on the padlock and its shackle, 0.7 seconds in all with the default
 * durations.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Lets a padlock swell, swing its shackle open, and settle.</summary>
public sealed class LockOpeningAnimation : Component
{
    /// <summary>Pivoted on the hinge.</summary>
    public required SceneObject LockTop { get; init; }

    public float PunchScale { get; init; } = 1.3f;
    public float PunchDuration { get; init; } = 0.2f;
    public Ease PunchEase { get; init; } = Ease.OutQuad;
    public float UnlockDuration { get; init; } = 0.3f;
    public Ease UnlockEase { get; init; } = Ease.OutBack;
    public float UnlockDegrees { get; init; } = -40;

    /// <summary>
    /// The end angle is added to the shackle's angle at the call, so the lock must be closed by
    /// then: from 0 it ends at -40. The last step scales to 1, not to an earlier size.
    /// </summary>
    public void Animate() => Tween.Sequence()
        .Append(Object.TweenScale(PunchScale, PunchDuration).Eased(PunchEase))
        .Append(LockTop.TweenLocalRotation(LockTop.LocalRotation + Vector3.UnitZ * UnlockDegrees, UnlockDuration).Eased(UnlockEase))
        .Append(Object.TweenScale(1, PunchDuration).Eased(PunchEase))
        .TiedTo(this);
}
