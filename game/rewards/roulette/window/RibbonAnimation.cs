/*
 * Runs two repeating tween sequences while the component is enabled: one swells the ribbon, the
 * other turns it. Each waits AnimationDelay, goes out and comes back, so with the defaults a cycle
 * lasts 2 + 0.4 + 0.4 = 2.8 seconds. Enabling and disabling both pass through Rest, which stops
 * the sequences and restores the minimum scale and angle.
 */
namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>Lets a ribbon swell and rock now and then.</summary>
public sealed class RibbonAnimation : Component
{
    public float AnimationDelay { get; init; } = 2;
    public float MinScale { get; init; } = 1;
    public float MaxScale { get; init; } = 1.04f;
    public float SingleAnimationDuration { get; init; } = 0.4f;
    public float MinRotation { get; init; }
    public float MaxRotation { get; init; } = 1.5f;

    /// <summary>With 0 the ribbon only swells.</summary>
    public float SingleAnimationRotationDuration { get; init; } = 0.4f;

    public Ease RotationEaseTo { get; init; } = Ease.OutSine;
    public Ease RotationEaseFrom { get; init; } = Ease.OutBack;

    protected override void OnEnable()
    {
        Rest();
        Repeat(Object.TweenScale(MaxScale, SingleAnimationDuration), Object.TweenScale(MinScale, SingleAnimationDuration));
        // The two sequences keep step only while both durations are equal, since each counts its
        // own cycle.
        if (SingleAnimationRotationDuration > 0) Repeat(TurnTo(MaxRotation, RotationEaseTo), TurnTo(MinRotation, RotationEaseFrom));
    }

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        this.KillTweens();
        Object.KillTweens();
        Object.Scaled(MinScale).Rotated(MinRotation);
    }

    private void Repeat(Tween there, Tween back) =>
        Tween.Sequence().AppendInterval(AnimationDelay).Append(there).Append(back).Looped().Stepped(Theme.SlowSteps).TiedTo(this);

    private Tween TurnTo(float angle, Ease ease) =>
        Object.TweenLocalRotation(new Vector3(0, 0, angle), SingleAnimationRotationDuration).Eased(ease);
}
