namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>A window that holds one button beside the bottles of a sort level.</summary>
public abstract class FloatingButtonWindow : Window
{
    /// <summary>Anchored at the middle of the window.</summary>
    public required RectFrame ButtonFrame { get; init; }

    /// <summary>What the button covers, measured from the middle of the canvas; nothing while it is hidden.</summary>
    public Rect? Area => ButtonFrame.IsActive ? Rect.Around(ButtonFrame.AnchoredPosition, ButtonFrame.Size) : null;

    public void UpdateButtonPos(Vector2 position) => ButtonFrame.AnchoredPosition = position;

    public void ShowButton() => ButtonFrame.SetActive(true);

    public void HideButton() => ButtonFrame.SetActive(false);

    // A dialog may have opened at the same level start, and the button belongs under its shade.
    protected override void OnStart() => Object.SiblingIndex = 0;
}
