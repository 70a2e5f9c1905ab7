namespace Corvane.Ui;

/// <summary>A piece of interface that keeps the clicks on it from reaching what lies behind.</summary>
public class UiElement : Component, IClickHandler
{
    public bool IsHidden { get; set; }

    public virtual bool IsBlockingDrag => true;

    public virtual void OnPointerClick(PointerEvent pointer) { }
}
