/*
 * Listens to the input provider from its start until its destruction and writes a line for each
 * event whose flags are set. The handlers stay subscribed whatever the flags say, because these
 * are read only when an event arrives. Handlers with a bare position pass through the first Write,
 * which formats it, and the drag handlers go straight to the second.
 */
namespace OnvaleGames.Input;

/// <summary>Writes the chosen kinds of input events to the log.</summary>
public sealed class InputLogger : Component
{
    public bool LogTap { get; init; }

    public bool LogPointer { get; init; }

    /// <summary>
    /// Takes effect only together with LogPointer, since moves come far more often than presses.
    /// </summary>
    public bool LogPointerMove { get; init; }

    public bool LogDrag { get; init; }

    /// <summary>
    /// Takes effect only together with LogDrag; alone it logs nothing.
    /// </summary>
    public bool LogDragMove { get; init; }

    [Inject] private IInputProvider InputProvider { get; set; } = null!;

    protected override void OnStart()
    {
        InputProvider.OnTap += Tapped;
        InputProvider.OnPointerDown += Pressed;
        InputProvider.OnPointerMove += Moved;
        InputProvider.OnPointerUp += Released;
        InputProvider.OnDragStart += DragStarted;
        InputProvider.OnDrag += Dragged;
        InputProvider.OnDragEnd += DragEnded;
    }

    protected override void OnDestroy()
    {
        // Each removal names the same method as its subscription, so the delegates compare equal
        // and the provider lets go of this component.
        InputProvider.OnTap -= Tapped;
        InputProvider.OnPointerDown -= Pressed;
        InputProvider.OnPointerMove -= Moved;
        InputProvider.OnPointerUp -= Released;
        InputProvider.OnDragStart -= DragStarted;
        InputProvider.OnDrag -= Dragged;
        InputProvider.OnDragEnd -= DragEnded;
    }

    private static void Write(bool isWanted, string what, Vector2 position) =>
        Write(isWanted, $"{what} at position: {DragInfo.Format(position)}");

    /// <summary>
    /// The one place where the flag is tested; by then the caller has already built the line.
    /// </summary>
    private static void Write(bool isWanted, string line)
    {
        if (isWanted) Log.Info($"<color=green>Input:</color> {line}");
    }

    private void Tapped(Vector2 position) => Write(LogTap, "Tap", position);

    private void Pressed(Vector2 position) => Write(LogPointer, "Pointer down", position);

    private void Moved(Vector2 position) => Write(LogPointer && LogPointerMove, "Pointer move", position);

    private void Released(Vector2 position) => Write(LogPointer, "Pointer up", position);

    private void DragStarted(DragInfo drag) => Write(LogDrag, $"Drag start event, info: {drag}");

    private void Dragged(DragInfo drag) => Write(LogDrag && LogDragMove, $"Drag event, info: {drag}");

    private void DragEnded(DragInfo drag) => Write(LogDrag, $"Drag end event, info: {drag}");
}
