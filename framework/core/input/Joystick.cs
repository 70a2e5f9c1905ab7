/*
 * Follows the provider's drag events: Begin centres the stick on the press, Deflect moves the knob
 * and reports the deflection, and End closes the drag. StartPosition and Position hold the state
 * from which Distance and Direction are computed. Size must be above zero for any deflection other
 * than zero to be reported.
 */
namespace OnvaleGames.Input;

/// <summary>Turns a drag into the deflection of a stick centred where the press began.</summary>
public sealed class Joystick(IInputProvider inputProvider) : IInitializable
{
    private bool isDragging;

    public event Action? OnStart;

    public event Action? OnEnd;

    /// <summary>Gives the deflection, of length 0 to 1.</summary>
    public event Action<Vector2>? OnDrag;

    /// <summary>The stick's radius, in screen units.</summary>
    public float Size { get; set; }

    /// <summary>The radius of the dead zone.</summary>
    public float Threshold { get; set; }

    public Vector2 StartPosition { get; set; }

    public Vector2 Position { get; set; }

    public float Distance => Vector2.Distance(Position, StartPosition);

    /// <summary>
    /// The small floor keeps a threshold of zero from leading to a division by a zero distance.
    /// </summary>
    public Vector2 Direction => Distance <= Math.Max(Threshold, 1e-5f) ? Vector2.Zero : (Position - StartPosition) / Distance;

    public void Initialize() => Enable();

    public void Enable()
    {
        // Unsubscribing first lets Enable be called repeatedly, Initialize included, without
        // doubling the handlers.
        Unsubscribe();
        inputProvider.OnDragStart += Begin;
        inputProvider.OnDrag += Deflect;
        inputProvider.OnDragEnd += End;
    }

    public void Disable()
    {
        // The provider's own end of the drag will no longer be heard, so listeners get OnEnd now.
        if (isDragging) EndDrag();
        Unsubscribe();
    }

    public void EndDrag()
    {
        isDragging = false;
        OnEnd?.Invoke();
    }

    private void Unsubscribe()
    {
        inputProvider.OnDragStart -= Begin;
        inputProvider.OnDrag -= Deflect;
        inputProvider.OnDragEnd -= End;
    }

    private void Begin(DragInfo drag)
    {
        isDragging = true;
        StartPosition = Position = drag.StartPosition;
        OnStart?.Invoke();
    }

    private void Deflect(DragInfo drag)
    {
        var offset = drag.CurrentPosition - StartPosition;
        // The knob stays within the radius: with a Size of 100 and no threshold, a pointer 300 to
        // the right puts it at 100 and reports (1, 0), while one at 50 reports (0.5, 0).
        Position = offset.Length() > Size ? StartPosition + Vector2.Normalize(offset) * Size : drag.CurrentPosition;
        OnDrag?.Invoke(Size > 0 ? Direction * Distance / Size : Vector2.Zero);
    }

    private void End(DragInfo drag) => EndDrag();
}
