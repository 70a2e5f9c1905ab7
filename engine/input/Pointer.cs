namespace Corvane.Engine;

/// <summary>The finger: the host reports it in screen units, and the game hears of it at the start of the next frame.</summary>
public sealed class Pointer : RuntimeSystem<Pointer>
{
    // Presses this close in time and place are one hasty finger's burst, and belong to the press that began it. A deliberate
    // second press comes later, or elsewhere.
    private const double BurstGapSeconds = 0.25;
    private const float BurstReach = 80;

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
    /// Starts a press, or goes on with the burst that an earlier one began, and answers whether the game hears it.
    /// A burst's later clicks were aimed where its first one landed. They reach only that, and no window that its first click
    /// opened or closed there, nor what such a window covered or revealed; nor are they new presses of the screen, such as
    /// would end a lesson that the first click brought.
    /// </summary>
    private bool Begin(PointerEvent e)
    {
        var target = UiInput.TargetAt(e.Position);
        var isLater = burst is { } last && e.Timestamp - last.LastAt < BurstGapSeconds
            && Vector2.Distance(e.Position, last.Place) < BurstReach;
        burst = isLater ? burst! with { Place = e.Position, LastAt = e.Timestamp } : new Burst(target, e.Position, e.Timestamp);
        isSwallowed = isLater && target != burst.Target;
        if (isLater && target is not null)
            return false;
        return !isSwallowed && !Runtime.Current.IsSuspended && !UiInput.IsOverSystemScene(e.Position);
    }

    /// <param name="Target">What the first click landed on: a control, a rectangle that catches hits, or null for the world.</param>
    private sealed record Burst(object? Target, Vector2 Place, double LastAt);
}
