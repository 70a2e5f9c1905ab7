/*
 * Loops a punch of 0.6 seconds and a rest of 1 second by default, so a round takes 1.6 seconds;
 * starting again replaces the running loop, because NewSequence kills it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Wiggles its object, again and again.</summary>
public sealed class RotationAnimation : UIAnimationComponent
{
    public Vector3 Punch { get; init; } = new(0, 0, 12);
    public float Duration { get; init; } = 0.6f;
    public int Vibrato { get; init; } = 8;
    public float Elasticity { get; init; } = 1;
    public Ease Ease { get; init; } = Ease.Linear;
    public float Delay { get; init; } = 1;

    public override TweenSequence StartAnimation() =>
        NewSequence().Append(Object.PunchRotation(Punch, Duration, Vibrato, Elasticity).Eased(Ease)).AppendInterval(Delay).Looped();
}
