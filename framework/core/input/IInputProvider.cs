namespace OnvaleGames.Input;

/// <summary>The pointer as taps, presses and drags, in screen units with y upwards.</summary>
public interface IInputProvider
{
    /// <summary>Comes as the button goes down.</summary>
    event Action<Vector2> OnTap;

    event Action<Vector2> OnPointerDown;

    /// <summary>Comes with or without a press.</summary>
    event Action<Vector2> OnPointerMove;

    event Action<Vector2> OnPointerUp;

    /// <summary>Every press starts a drag, before it has moved.</summary>
    event Action<DragInfo> OnDragStart;

    event Action<DragInfo> OnDrag;

    event Action<DragInfo> OnDragEnd;

    /// <summary>A press was released where it began, however short it was.</summary>
    event Action<DragInfo> OnLongTap;

    Vector2 PointerPosition { get; }

    /// <summary>Undoes any number of <see cref="Disable"/> calls.</summary>
    void Enable();

    /// <summary>Ends a press under way and raises nothing more until <see cref="Enable"/>.</summary>
    void Disable();
}
