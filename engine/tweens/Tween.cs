using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>A change over time that plays by itself from the next update until it completes, is killed or loses its target.</summary>
/// <remarks>Awaiting it gives true when it completed and false when it was killed first.</remarks>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    // Frame times are rounded, and twelve sixtieths must count as 0.2 s.
    private protected const double Tolerance = 1e-5;

    private TaskCompletionSource<bool>? ending;
    private bool isMeasured, hasStarted;
    private double clock;
    private int loop;

    private protected Tween(float duration)
    {
        Duration = Math.Max(duration, 0);
        TweenSystem.Instance.Add(this);
    }

    /// <summary>Completion handlers that, unlike the one given to <c>OnComplete</c>, add up; they run after it.</summary>
    public event Action? Completed;

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it was killed, which completing does too unless it is <c>Reusable</c>.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPlaying => IsActive && !IsComplete && (Parent?.IsPlaying ?? !IsPaused);

    internal TweenSequence? Parent { get; set; }
    internal Curve Curve { get; set; } = Ease.OutQuad;
    internal float StartDelay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopStyle LoopStyle { get; set; }
    internal bool IsPaused { get; set; }
    internal bool IsReusable { get; set; }
    internal bool UsesRealTime { get; set; }
    internal float StepsPerSecond { get; set; }
    internal object? Target { get; set; }
    internal object? Owner { get; set; }
    internal object? Id { get; set; }
    internal Action? StartCallback { get; set; }
    internal Action? UpdateCallback { get; set; }
    internal Action? CompleteCallback { get; set; }
    internal Action? KillCallback { get; set; }

    /// <summary>The seconds of all loops together.</summary>
    internal double Length => Duration == 0 ? 0 : Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;

    internal virtual bool IsOrphaned => IsGone(Target) || IsGone(Owner);

    /// <summary>Changes whenever the tween is moved or ended, which tells a step under way that a callback has taken over.</summary>
    private protected int Turn { get; private set; }

    public static TweenSequence Sequence() => new();

    /// <summary>Calls back after some seconds, real ones unless told otherwise; killing the tween cancels the call.</summary>
    public static Tween Delay(float seconds, Action callback, bool realTime = true) =>
        Sequence().AppendInterval(seconds).OnComplete(callback).InRealTime(realTime);

    public static ValueTween<float> Value(float from, float to, float duration, Action<float> write) =>
        Value(() => from, write, to, duration);

    public static ValueTween<int> Value(int from, int to, float duration, Action<int> write) => Value(() => from, write, to, duration);

    public static ValueTween<double> Value(double from, double to, float duration, Action<double> write) =>
        Value(() => from, write, to, duration);

    public static ValueTween<float> Value(Func<float> read, Action<float> write, float to, float duration) =>
        new(read, write, to, duration, Blend.Float);

    public static ValueTween<int> Value(Func<int> read, Action<int> write, int to, float duration) =>
        new(read, write, to, duration, Blend.Int);

    public static ValueTween<double> Value(Func<double> read, Action<double> write, double to, float duration) =>
        new(read, write, to, duration, Blend.Double);

    public static ValueTween<Vector2> Value(Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
        new(read, write, to, duration, Blend.Pair);

    public static ValueTween<Vector3> Value(Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration) =>
        new(read, write, to, duration, Blend.Triple);

    public static ValueTween<Color> Value(Func<Color> read, Action<Color> write, Color to, float duration) =>
        new(read, write, to, duration, Blend.Color);

    /// <summary>The live tweens that move the target or are tied to it; those inside a sequence answer to the sequence alone.</summary>
    public static List<Tween> Of(object target) => TweenSystem.Instance.Find(tween => tween.Target == target || tween.Owner == target);

    public static List<Tween> WithId(object id) => TweenSystem.Instance.Find(tween => id.Equals(tween.Id));

    public TaskAwaiter<bool> GetAwaiter() => AsTask().GetAwaiter();

    public Task<bool> AsTask() => IsActive && !IsComplete ? (ending ??= new()).Task : Task.FromResult(IsComplete);

    public void Play() => IsPaused = false;

    public void Pause() => IsPaused = true;

    /// <summary>Jumps to the end and runs the callbacks on the way; an endless tween has no end and is left alone.</summary>
    public void Complete()
    {
        if (Loops >= 0 && double.IsFinite(Length)) Seek(double.PositiveInfinity);
    }

    /// <summary>Puts the start values back and pauses, with the delay still to wait.</summary>
    public void Rewind()
    {
        Reset();
        Pause();
    }

    public void Restart()
    {
        Reset();
        Play();
    }

    /// <summary>Ends the tween where it is, or at its end when <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false)
    {
        if (complete) Complete();
        if (!IsActive) return;
        IsActive = false;
        Turn++;
        KillContent();
        Raise(KillCallback);
        ReleaseWaiters();
    }

    internal void Advance(float seconds)
    {
        clock += seconds;
        if (StepsPerSecond > 0 && !Time.Steps(StepsPerSecond) && clock - StartDelay + Tolerance < Length) return;
        if (clock + Tolerance >= StartDelay) Seek(Math.Max(clock - StartDelay, 0));
    }

    /// <summary>Plays forwards up to a time counted over all loops, with every callback on the way.</summary>
    internal void Seek(double time)
    {
        if (!IsActive || IsComplete) return;
        if (IsOrphaned)
        {
            Kill();
            return;
        }

        try
        {
            Step(time, ++Turn);
        }
        catch (Exception error)
        {
            // Callbacks are guarded one by one, so this is the tweened property itself, which would fail again every frame.
            Log.Exception(error);
            Kill();
        }
    }

    /// <summary>Shows a moment that was already played, without callbacks: the way back of a yo-yo sequence.</summary>
    internal void Scrub(double time)
    {
        if (!IsActive || !isMeasured || IsOrphaned) return;
        if (time < 0) ShowStart();
        else Show(TimeInLoop(time), silently: true);
    }

    internal void Reset()
    {
        if (!IsActive) return;
        Turn++;
        Scrub(-1);
        ResetContent();
        (clock, loop, hasStarted, IsComplete) = (0, 0, false, false);
    }

    /// <summary>Reads the start values, once, when the tween first begins.</summary>
    internal virtual void Measure() { }

    private protected abstract void Show(double time, bool silently);

    private protected abstract void ShowStart();

    private protected virtual void ResetContent() { }

    private protected virtual void KillContent() { }

    private static bool IsGone(object? target) => target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };

    private static void Raise(Action? callbacks)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks)) Log.Guard(callback);
    }

    private void Step(double time, int turn)
    {
        if (!hasStarted)
        {
            hasStarted = true;
            Raise(StartCallback);
            if (turn != Turn) return;
        }

        if (!isMeasured) Measure();
        isMeasured = true;

        // A long frame may span loops, and each of them owes its callbacks.
        while (loop < LoopAt(time))
        {
            Show(RunsBackwards(loop) ? 0 : Duration, RunsBackwards(loop));
            if (turn != Turn) return;
            if (!RunsBackwards(++loop)) ResetContent();
        }

        Show(TimeInLoop(time), RunsBackwards(loop));
        if (turn == Turn) Raise(UpdateCallback);
        if (turn == Turn && IsEnd(time)) Finish(turn);
    }

    private void Finish(int turn)
    {
        IsComplete = true;
        Raise(CompleteCallback);
        Raise(Completed);
        if (turn != Turn) return;
        if (Parent is null && !IsReusable) Kill();
        else ReleaseWaiters();
    }

    private void ReleaseWaiters()
    {
        var waiters = ending;
        ending = null;
        waiters?.SetResult(IsComplete);
    }

    private bool IsEnd(double time) => time + Tolerance >= Length;

    private bool RunsBackwards(int index) => LoopStyle == LoopStyle.Yoyo && index % 2 == 1;

    private int LoopAt(double time) => IsEnd(time) ? Math.Max(Loops - 1, 0) : (int)(time / Duration);

    private double TimeInLoop(double time)
    {
        var passed = IsEnd(time) ? Duration : time % Duration;
        return RunsBackwards(LoopAt(time)) ? Duration - passed : passed;
    }
}
