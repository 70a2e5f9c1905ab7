namespace Ferrowin.Velnar.Shared.Utils;

/// <summary>Makes its object pulse endlessly, to draw the eye.</summary>
public sealed class Bump : Component
{
    private Tween? tween;

    public float ScaleValue { get; init; } = 1.1f;

    /// <summary>The seconds from rest to the top of the pulse.</summary>
    public float ScaleTime { get; init; } = 0.7f;

    /// <summary>Whether the pulse waits for <see cref="Enabled"/> instead of starting whenever the object is activated.</summary>
    public bool ManualSwitch { get; init; }

    public Ease Ease { get; init; } = Ease.InOutSine;

    /// <summary>Starts or stops the pulse; the component itself stays enabled, to notice its object's deactivation.</summary>
    public new bool Enabled
    {
        set
        {
            Stop();
            if (value)
                tween = Object.TweenScale(ScaleValue, ScaleTime).Eased(Ease).Looped(Tween.Forever, LoopStyle.Yoyo).Stepped(Theme.SlowSteps);
        }
    }

    protected override void OnEnable()
    {
        if (!ManualSwitch) Enabled = true;
    }

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        if (tween is null) return;
        tween.Kill();
        tween = null;
        Object.LocalScale = Vector3.One;
    }
}
