namespace Corvane.Engine;

/// <summary>The finger: the host reports it in screen units, and the game hears of it at the start of the next frame.</summary>
public sealed class Pointer : RuntimeSystem<Pointer>
{
    // The clicks that come this soon after the click before, and this near the first, are one hasty finger's burst, and belong
    // to its first press, even when a busy machine gives them moments 150 ms apart. A deliberate second press comes later, or
    // elsewhere. A burst lasts no longer than its longest, so that a finger that taps on and on is heard again.
    private const double BurstSeconds = 0.25;
    private const double BurstLongest = 0.6;
    private const float BurstReach = 80;

    // A press that goes this far is a drag, such as a fling of a list, and begins no burst: the next fling is a press of its own.
    private const float DragReach = 40;

    private readonly Queue<PointerEvent> queue = new();
    private Action<PointerEvent>? changed;
    private Vector2 position;
    private bool isDown;
    private bool isGamePress;
    private bool isSwallowed;
    private Burst? burst;
    private int pressFrame = -1;
    private int releaseFrame = -1;

    /// <summary>Raised after the UI has seen the event, for everything that does not belong to the system scene.</summary>
    public static event Action<PointerEvent> Changed
    {
        add => Instance.changed += value;
        remove => Instance.changed -= value;
    }

    public static Vector2 Position => Instance.position;

    public static bool IsDown => Instance.isGamePress;

    public static bool WasPressed => Instance.pressFrame == Time.Frame;

    public static bool WasReleased => Instance.releaseFrame == Time.Frame;

    public static void Report(PointerEvent pointerEvent) =>
        Instance.queue.Enqueue(double.IsNaN(pointerEvent.Timestamp) ? pointerEvent with { Timestamp = Time.Real } : pointerEvent);

    internal void Dispatch()
    {
        while (queue.TryDequeue(out var next))
            Deliver(next);
    }

    internal void CancelPress() => Deliver(new PointerEvent(PointerPhase.Cancel, position, Timestamp: Time.Real));

    private void Deliver(PointerEvent e)
    {
        var ends = e.Phase is PointerPhase.Up or PointerPhase.Cancel;
        if ((ends && !isDown) || (e.Phase == PointerPhase.Down && isDown))
            return;
        position = e.Position;
        if (burst is { } started && isDown && Vector2.Distance(e.Position, started.Place) > DragReach)
            burst = null;
        isDown = e.Phase == PointerPhase.Down || (isDown && !ends);
        var isForGame = e.Phase == PointerPhase.Down ? Begin(e) : isGamePress;
        if (e.Phase == PointerPhase.Down && isForGame)
            (isGamePress, pressFrame) = (true, Time.Frame);
        if (ends && isForGame)
            (isGamePress, releaseFrame) = (false, Time.Frame);

        if (isSwallowed)
        {
            isSwallowed = !ends;
            return;
        }

        Log.Guard(e, static e => UiInput.Instance.Handle(e));
        if (!isForGame && (isDown || ends || Runtime.Current.IsSuspended))
            return;
        foreach (var handler in Delegate.EnumerateInvocationList(changed))
            Log.Guard(e, handler);
    }

    /// <summary>
    /// Starts a press, or goes on with the burst that an earlier one began, and answers whether the game hears it. A burst's
    /// later clicks are one press with its first, and reach nothing: neither the button that took it, however soon its work
    /// ended, nor a window that its first click opened or closed, nor what such a window covered or revealed, nor the
    /// screen, which would count them as presses of a lesson that the first click brought. Only on the world is each tap a
    /// move of its own, such as the second that puts back a lifted cube. Bursts are told apart by when their clicks came, not
    /// by the frames that handle them: a busy frame hands over clicks that came close together in frames far apart.
    /// </summary>
    private bool Begin(PointerEvent e)
    {
        var target = UiInput.TargetAt(e.Position);
        var isLater = burst is { } first && e.Timestamp - first.Last < BurstSeconds && e.Timestamp - first.At < BurstLongest
            && Vector2.Distance(e.Position, first.Place) < BurstReach;
        burst = isLater ? burst! with { Last = e.Timestamp } : new Burst(target, e.Position, e.Timestamp, e.Timestamp);
        isSwallowed = isLater && (target is not null || burst.Target is not null);
        return !isSwallowed && !Runtime.Current.IsSuspended && !UiInput.IsOverSystemScene(e.Position);
    }

    /// <param name="Target">What the first click landed on: a control, a rectangle that catches hits, or null for the world.</param>
    /// <param name="At">When the first click came.</param>
    /// <param name="Last">When the latest click of the burst came.</param>
    private sealed record Burst(object? Target, Vector2 Place, double At, double Last);
}
