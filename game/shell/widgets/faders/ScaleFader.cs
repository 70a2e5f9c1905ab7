namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Opens a window by growing it from nothing, and closes it by shrinking it away.</summary>
public sealed class ScaleFader : UiFader
{
    public float Duration { get; init; } = 0.2f;
    public Ease Ease { get; init; } = Ease.OutQuad;

    public override void FadeIn(Action? onFinished = null)
    {
        Object.LocalScale = Vector3.Zero;
        ScaleTo(1, onFinished);
    }

    public override void FadeOut(Action? onFinished = null) => ScaleTo(0, onFinished);

    private void ScaleTo(float scale, Action? onFinished) => Object.TweenScale(scale, Duration).Eased(Ease).OnComplete(onFinished);
}
