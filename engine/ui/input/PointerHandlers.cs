namespace Corvane.Engine;

/// <summary>Hears a press that lands on its tree, and the end of that press wherever it comes.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on its tree with no drag between them.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a drag that begins on its tree, even on a button.</summary>
public interface IDragHandler
{
    /// <param name="pointer">Where the press began.</param>
    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Hears the wheel over its tree.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
