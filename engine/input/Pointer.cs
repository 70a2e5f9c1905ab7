namespace Corvane.Engine;

/// <summary>The finger: the host reports it in screen units, and the game hears of it at the start of the next frame.</summary>
public sealed class Pointer : RuntimeSystem<Pointer>
{
    private readonly Queue<PointerEvent> queue = new();
    private Action<PointerEvent>? changed;
    private Vector2 position;
    private bool isDown;
    private bool isGamePress;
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

    public static void Report(PointerEvent pointerEvent) => Instance.queue.Enqueue(pointerEvent);

    internal void Dispatch()
    {
        while (queue.TryDequeue(out var next))
            Deliver(next);
    }

    internal void CancelPress() => Deliver(new PointerEvent(PointerPhase.Cancel, position));

    private void Deliver(PointerEvent e)
    {
        var ends = e.Phase is PointerPhase.Up or PointerPhase.Cancel;
        if ((ends && !isDown) || (e.Phase == PointerPhase.Down && isDown))
            return;
        position = e.Position;
        isDown = e.Phase == PointerPhase.Down || (isDown && !ends);
        var isForGame = e.Phase == PointerPhase.Down ? !Runtime.Current.IsSuspended && !UiInput.IsOverSystemScene(position) : isGamePress;
        if (e.Phase == PointerPhase.Down && isForGame)
            (isGamePress, pressFrame) = (true, Time.Frame);
        if (ends && isForGame)
            (isGamePress, releaseFrame) = (false, Time.Frame);

        Log.Guard(e, static e => UiInput.Instance.Handle(e));
        if (!isForGame && (isDown || ends || Runtime.Current.IsSuspended))
            return;
        foreach (var handler in Delegate.EnumerateInvocationList(changed))
            Log.Guard(e, handler);
    }
}
