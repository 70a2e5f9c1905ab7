namespace Corvane.Engine;

/// <summary>A timeline of tweens, pauses and callbacks that plays as one tween.</summary>
/// <remarks>It takes over the tweens it is given, so set their delay and loops first. A null in place of a tween is skipped.</remarks>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> steps = [];
    private float lastStart;

    internal TweenSequence() : base(0) => Curve = Ease.Linear;

    /// <summary>One lost object does not stop the rest, but with nothing left to move the callbacks have lost their meaning too.</summary>
    internal override bool IsOrphaned
    {
        get
        {
            if (base.IsOrphaned) return true;
            var wasCutShort = false;
            foreach (var (_, tween) in steps)
            {
                if (tween is TweenSequence { steps.Count: 0 }) continue;
                if (!tween.IsOrphaned) return false;
                wasCutShort |= !tween.IsComplete;
            }

            return wasCutShort;
        }
    }

    /// <summary>Plays the tween after everything added so far.</summary>
    public TweenSequence Append(Tween? tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public TweenSequence Join(Tween? tween) => Insert(lastStart, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => Append(Sequence().OnComplete(callback));

    public TweenSequence InsertCallback(float time, Action callback) => Insert(time, Sequence().OnComplete(callback));

    /// <summary>Plays the tween from the given second on, whatever else plays then.</summary>
    public TweenSequence Insert(float time, Tween? tween)
    {
        if (tween is not { IsActive: true } || !IsActive) return this;
        if (tween.Parent is not null || tween == this) throw new InvalidOperationException("A tween can be in one sequence only.");

        tween.Measure();
        tween.Parent = this;
        var start = Math.Max(time, 0) + tween.StartDelay;
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, (float)(start + tween.Length));
        return this;
    }

    private protected override void Show(double time, bool silently)
    {
        // At the end every step must finish, whatever rounding did to the sum of their lengths.
        if (time >= Duration) time = double.PositiveInfinity;
        else if (Curve.Ease != Ease.Linear && float.IsFinite(Duration)) time = Duration * Curve.Evaluate((float)(time / Duration));

        if (silently) ShowStartsAfter(time + Tolerance);
        var turn = Turn;
        for (var index = 0; index < steps.Count && steps[index].Start <= time + Tolerance && turn == Turn; index++)
        {
            var (start, tween) = steps[index];
            if (silently) tween.Scrub(Math.Max(time - start, 0));
            else tween.Seek(Math.Max(time - start, 0));
        }
    }

    private protected override void ShowStart() => ShowStartsAfter(-1);

    private protected override void ResetContent()
    {
        for (var index = steps.Count - 1; index >= 0; index--) steps[index].Tween.Reset();
    }

    private protected override void KillContent()
    {
        foreach (var (_, tween) in steps) tween.Kill();
    }

    // Latest first, so that of several tweens of one property the earliest has the last word.
    private void ShowStartsAfter(double time)
    {
        for (var index = steps.Count - 1; index >= 0 && steps[index].Start > time; index--) steps[index].Tween.Scrub(-1);
    }
}
