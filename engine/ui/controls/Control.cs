namespace Corvane.Engine;

/// <summary>Something the player operates; its whole rectangle catches the pointer.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set => SetVisual(ref field, value); } = true;

    /// <summary>Whether the control, and every group above it, lets the player use it now.</summary>
    public bool AcceptsInput => IsUnlocked && !IsBusy;

    /// <summary>Whether the control, and every group above it, lets the player use it once it is done with its last press.</summary>
    public bool IsUnlocked => Interactable && IsRunning && CanvasGroup.AllowsInput(Object);

    /// <summary>Whether what the control started is still going on, so that a press now would start it again.</summary>
    protected virtual bool IsBusy => false;
}
