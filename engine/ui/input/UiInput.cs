/*
 * Routes pointer events to handlers found on the topmost UI under the pointer. Press picks the
 * press, click and drag handlers and keeps them, Move may turn the press into a drag, and Release
 * ends it and may click. Gather and HoldClickWhile share a list through which a running click
 * reports work that outlasts it.
 */
namespace Corvane.Engine;

/// <summary>Turns pointer events into presses, clicks and drags on the UI under the pointer.</summary>
internal sealed class UiInput : RuntimeSystem<UiInput>
{
    private const float DragThreshold = 40;

    private PointerEvent start;
    private IPressHandler? pressed;
    private IClickHandler? clickable;
    private IDragHandler? draggable;
    private bool isDragging;
    private List<Task>? gathered;

    public TextField? Focus { get; set; }

    public Action<Button>? ButtonClicked { get; set; }

    /// <summary>Runs a click and answers what it started that goes on after it, or null when nothing does.</summary>
    public Task? Gather(Action click)
    {
        // The old list is read before the new one replaces it, so a click run inside another
        // gathers its own tasks, and the outer list returns even after an exception.
        var (outer, work) = (gathered, gathered = []);
        try
        {
            click();
        }
        finally
        {
            gathered = outer;
        }

        work.RemoveAll(task => task.IsCompleted);
        return work.Count == 0 ? null : Task.WhenAll(work);
    }

    /// <summary>
    /// Takes the work only while a Gather is running its click; otherwise the list is null and the
    /// call does nothing.
    /// </summary>
    public void HoldClickWhile(Task work) => gathered?.Add(work);

    /// <summary>What a press here reaches: a control, a rectangle that catches hits, or null for the world.</summary>
    public static object? TargetAt(Vector2 position) => Hit(position) is { } hit ? hit.FindInParents<Control>() ?? (object)hit : null;

    public static bool IsOverSystemScene(Vector2 position) =>
        Scenes.System.Root.Children.Count > 0 && UiHitTest.Top(position)?.Scene!.IsSystem == true;

    public void Handle(PointerEvent e)
    {
        switch (e.Phase)
        {
            case PointerPhase.Down:
                Press(e);
                break;
            case PointerPhase.Move:
                Move(e);
                break;
            case PointerPhase.Wheel:
                HandlerOf<IWheelHandler>(Hit(e))?.OnWheel(e);
                break;
            default:
                Release(e);
                break;
        }
    }

    private void Press(PointerEvent e)
    {
        // Each handler is searched for separately, so a press on a button can still drag a scroll
        // view around it. The press clears the focus, and a text field takes it on the click.
        var hit = Hit(e);
        (start, isDragging, Focus) = (e, false, null);
        (pressed, clickable, draggable) = (HandlerOf<IPressHandler>(hit), HandlerOf<IClickHandler>(hit), HandlerOf<IDragHandler>(hit));
        pressed?.OnPointerDown(e);
    }

    private void Move(PointerEvent e)
    {
        // A distance of exactly 40 can still click; beyond it the click is dropped for good, even
        // if the pointer returns.
        if (!isDragging && Vector2.Distance(e.Position, start.Position) > DragThreshold)
        {
            (isDragging, clickable) = (true, null);
            IfRunning(draggable)?.OnDragStart(start);
        }

        if (isDragging)
            IfRunning(draggable)?.OnDrag(e);
    }

    private void Release(PointerEvent e)
    {
        // The fields are cleared before the handlers run, so the press is already over if one of
        // them throws.
        var (wasPressed, wasClickable, wasDragged) = (pressed, clickable, isDragging ? draggable : null);
        (pressed, clickable, draggable) = (null, null, null);
        IfRunning(wasPressed)?.OnPointerUp(e);
        IfRunning(wasDragged)?.OnDragEnd(e);
        // A release over another click handler, or an end other than Up, gives no click.
        if (e.Phase == PointerPhase.Up && wasClickable is not null && HandlerOf<IClickHandler>(Hit(e)) == wasClickable)
            wasClickable.OnPointerClick(e);
    }

    private static RectFrame? Hit(PointerEvent e) => Hit(e.Position);

    /// <summary>
    /// While the run is suspended, only system scenes can be hit.
    /// </summary>
    private static RectFrame? Hit(Vector2 position) =>
        UiHitTest.Top(position) is { } hit && (hit.Scene!.IsSystem || !Runtime.Current.IsSuspended) ? hit : null;

    private static T? IfRunning<T>(T? handler) where T : class => handler is Component { IsRunning: true } ? handler : null;

    private static T? HandlerOf<T>(SceneObject? node) where T : class =>
        node is null
            ? null
            : node.Components.Where(component => component.IsRunning).OfType<T>().FirstOrDefault() ?? HandlerOf<T>(node.Parent);
}
