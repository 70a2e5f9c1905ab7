/*
 * Takes a button as its child and remembers where it stood, so that a button moved away can be
 * brought back; while the place is empty, both moves do nothing.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>One place for a button on the sort screen.</summary>
public sealed class MainScreenButtonPlaceholder : Component
{
    private SceneObject? button;
    private Vector3 defaultPosition;

    public void SetupButton(SceneObject placed)
    {
        // The parent is set first, because the local position read next is relative to it.
        placed.SetParent(Object, keepWorldPlacement: false);
        (button, defaultPosition) = (placed, placed.LocalPosition);
    }

    public void ResetPosition() => button?.LocalPosition = defaultPosition;

    public void ModifyPosition(Vector3 position) => button?.Position = position;
}
