using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>A pause on the main thread, to be awaited by a task or yielded by a routine. It never ends inline.</summary>
public readonly struct Wait : INotifyCompletion
{
    private Wait(WaitKind kind, float seconds = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, seconds, condition);

    public bool IsCompleted => false;

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    internal Component? Owner { get; private init; }

    public static Wait NextFrame() => new(WaitKind.RealTime);

    /// <summary>Real seconds, whatever the time scale; 0 is the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait GameSeconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>After the late updates of this frame.</summary>
    public static Wait EndOfFrame() => new(WaitKind.EndOfFrame);

    /// <summary>Looks at the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.RealTime, condition: condition);

    /// <summary>The same wait, which never resumes once <paramref name="owner"/> is destroyed.</summary>
    public Wait While(Component owner) => this with { Owner = owner };

    /// <summary>Calls back when the wait is over.</summary>
    public void Then(Action continuation) => Scheduler.Instance.Add(this, continuation);

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    void INotifyCompletion.OnCompleted(Action continuation) => Then(continuation);
}

internal enum WaitKind
{
    RealTime,
    GameTime,
    EndOfFrame,
}
