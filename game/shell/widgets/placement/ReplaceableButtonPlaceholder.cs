namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The one place of a screen into which a window may move a button of its own.</summary>
public sealed class ReplaceableButtonPlaceholder : SceneProvided<ReplaceableButtonPlaceholder>
{
    public void SetupButton(TransportableButton button)
    {
        var frame = button.Frame;
        frame.SetParent(Object, keepWorldPlacement: false);
        frame.Pivot = Anchor.Center;
        (frame.LocalPosition, frame.LocalRotation, frame.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
    }
}
