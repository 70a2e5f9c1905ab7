/*
 * Translates the engine's pointer phases into the events of the interface. Down opens a press and
 * its drag, Move advances the drag, and Up or Cancel closes it through EndPress, which Disable
 * calls too. The drag field is the shared state: it is set only while a press is under way, and so
 * decides whether a move or release has anything to report.
 */
namespace OnvaleGames.Input;

/// <summary>Derives taps, drags and long taps from the engine's pointer.</summary>
public sealed class InputProvider : IInputProvider, IInitializable, IDisposable
{
    private const float LongTapSlack = 0.01f;

    private DragInfo? drag;
    private bool isEnabled;

    public event Action<Vector2>? OnTap;
    public event Action<Vector2>? OnPointerDown;
    public event Action<Vector2>? OnPointerMove;
    public event Action<Vector2>? OnPointerUp;
    public event Action<DragInfo>? OnDragStart;
    public event Action<DragInfo>? OnDrag;
    public event Action<DragInfo>? OnDragEnd;
    public event Action<DragInfo>? OnLongTap;

    public Vector2 PointerPosition => Pointer.Position;

    public void Initialize()
    {
        Pointer.Changed += Handle;
        Enable();
    }

    public void Dispose() => Pointer.Changed -= Handle;

    public void Enable() => isEnabled = true;

    public void Disable()
    {
        // Cleared before the press ends, so that listeners called by EndPress already find the
        // input disabled.
        isEnabled = false;
        EndPress(PointerPosition);
    }

    /// <summary>
    /// Only the end points are compared, on each axis: a release 0.005 away counts, one 0.02 away
    /// does not, and a drag that wandered off and came back counts.
    /// </summary>
    private static bool EndsWhereItBegan(DragInfo drag) => Vector2.LessThanAll(Vector2.Abs(drag.OverallDelta), new(LongTapSlack));

    private void Handle(PointerEvent pointer)
    {
        if (!isEnabled) return;
        switch (pointer.Phase)
        {
            case PointerPhase.Down:
                BeginPress(pointer.Position);
                break;
            case PointerPhase.Move:
                OnPointerMove?.Invoke(pointer.Position);
                // Tested after the move event, because a listener may have disabled the input and
                // so ended the press.
                if (drag is null) break;
                drag = DragInfo.UpdateDrag(drag, pointer.Position);
                OnDrag?.Invoke(drag);
                break;
            case PointerPhase.Up:
                // Listeners called within EndPress may disable the input, hence the second look at
                // isEnabled before the long tap.
                if (EndPress(pointer.Position) is { } last && isEnabled && EndsWhereItBegan(last))
                    OnLongTap?.Invoke(DragInfo.CreateInitialDrag(last.StartPosition));
                break;
            case PointerPhase.Cancel:
                EndPress(pointer.Position);
                break;
        }
    }

    // Any listener may open a window that disables the input, so each step checks again.
    private void BeginPress(Vector2 position)
    {
        OnTap?.Invoke(position);
        if (isEnabled) OnPointerDown?.Invoke(position);
        if (!isEnabled) return;
        drag = DragInfo.CreateInitialDrag(position);
        OnDragStart?.Invoke(drag);
    }

    private DragInfo? EndPress(Vector2 position)
    {
        if (drag is null) return null;
        var last = DragInfo.UpdateDrag(drag, position);
        // Cleared before the events, so that a listener that calls Disable finds no press and does
        // not raise them again.
        drag = null;
        OnPointerUp?.Invoke(position);
        OnDragEnd?.Invoke(last);
        return last;
    }
}
