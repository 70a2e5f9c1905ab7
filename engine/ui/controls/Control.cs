namespace Corvane.Engine;

/// <summary>Something the player operates; its whole rectangle catches the pointer.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set => SetVisual(ref field, value); } = true;

    /// <summary>Whether the control, and every group above it, lets the player use it now.</summary>
    public bool AcceptsInput => Interactable && IsRunning && CanvasGroup.AllowsInput(Object);
}
