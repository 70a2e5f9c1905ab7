namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Scales its rectangle down while it is larger than its parent.</summary>
public sealed class ShrinkToFit : Component
{
    protected override void OnLateUpdate()
    {
        var ratio = ((RectFrame)Object.Parent!).Size / Frame.Size;
        Object.LocalScale = new Vector3(Math.Min(1, Math.Min(ratio.X, ratio.Y)));
    }
}
