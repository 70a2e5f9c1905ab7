namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>Swings the wheel while it waits, and turns it to a sector past a pointer that clicks on every peg.</summary>
public sealed class RouletteWheel : Component
{
    private const float PointerKick = 22;

    private Routine? idleRoutine;
    private Tween? idleSwing;
    private int lastPeg;

    /// <summary>It stands above the wheel and turns about its pin.</summary>
    public required SceneObject Pointer { get; init; }

    public required AudioSource Click { get; init; }
    public float SectorSizeAngle { get; init; } = 45;
    public int MinRouletteAnimatedSpins { get; init; } = 2;
    public int MaxRouletteAnimatedSpins { get; init; } = 4;
    public float RouletteSpinDuration { get; init; } = 45;
    public Curve RouletteMainAnimCurve { get; init; } = Ease.OutCubic;
    public float RouletteIdleAnimAngle { get; init; } = 4;
    public float RouletteIdleAnimDuration { get; init; } = 0.9f;
    public Ease RouletteIdleAnimEase { get; init; } = Ease.InOutSine;
    public int RouletteIdleAnimLoops { get; init; } = 1;
    public float IdleAnimDelay { get; init; } = 3.5f;

    /// <summary>Degrees counter-clockwise from the line at the top of the wheel's picture to a sector's middle.</summary>
    public float AngleOf(int sector) => (sector + 0.5f) * SectorSizeAngle;

    // At rest the pointer stands over the middle of the first prize, never on the line between two.
    private float RestAngle => -AngleOf(0);

    /// <summary>Puts the first prize under the pointer at once.</summary>
    public void Rest() => Object.Rotated(RestAngle);

    protected override void OnWake() => Rest();

    public void StartIdle()
    {
        StopIdle();
        idleRoutine = StartRoutine(SwingNowAndThen());
    }

    public void StopIdle()
    {
        idleRoutine?.Stop();
        idleSwing?.Kill();
    }

    public Tween TurnTo(int sector)
    {
        // Counted from where the wheel rests now: putting it back to rest after a prize passed no line under the pointer.
        lastPeg = PegAt(Object.LocalRotation.Z);
        var target = -AngleOf(sector) - 360 * Chance.Range(MinRouletteAnimatedSpins, MaxRouletteAnimatedSpins);
        return Tween.Value(Object.LocalRotation.Z, target, RouletteSpinDuration, TurnPastPegs).Eased(RouletteMainAnimCurve);
    }

    private void TurnPastPegs(float angle)
    {
        Object.Rotated(angle);
        var peg = PegAt(angle);
        if (peg == lastPeg) return;

        lastPeg = peg;
        Click.Play();
        Pointer.KillTweens();
        Pointer.Rotated(PointerKick).TweenLocalRotation(Vector3.Zero, 0.3f).Eased(Ease.OutBack);
    }

    // How many lines between prizes have passed under the pointer, turning from the picture's own angle.
    private int PegAt(float angle) => (int)(-angle / SectorSizeAngle);

    private IEnumerable<Wait> SwingNowAndThen()
    {
        while (true)
        {
            idleSwing?.Kill();
            idleSwing = Tween.Sequence().TiedTo(this).Looped(RouletteIdleAnimLoops).Stepped(Theme.SlowSteps)
                .Append(SwingTo(-RouletteIdleAnimAngle, 0.5f)).Append(SwingTo(RouletteIdleAnimAngle, 1)).Append(SwingTo(0, 0.5f));
            yield return Wait.Seconds(IdleAnimDelay);
        }
    }

    private Tween SwingTo(float away, float share) =>
        Object.TweenLocalRotation(new Vector3(0, 0, RestAngle + away), RouletteIdleAnimDuration * share).Eased(RouletteIdleAnimEase);
}
