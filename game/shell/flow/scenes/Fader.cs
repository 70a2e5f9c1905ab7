namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>An iris that closes over the screen and opens on the next level.</summary>
public sealed class Fader : InjectableView<Fader>
{
    public const float OpenSize = 42000;

    /// <summary>The hole; it is switched off while it is wide open, so that it costs nothing to draw.</summary>
    public required RectFrame Mask { get; init; }

    public required float FadeInTime { get; init; }
    public required float FadeOutTime { get; init; }

    public void FadeIn(Action? onEnd = null)
    {
        Mask.SetActive(true);
        Resize(0, FadeInTime, Ease.OutQuad).Then(() => onEnd?.Invoke());
    }

    public void FadeOut(Action? onEnd = null) => Resize(OpenSize, FadeOutTime, Ease.InQuad).Then(() =>
    {
        Mask.SetActive(Mask.Size.X < OpenSize);
        onEnd?.Invoke();
    });

    private Tween Resize(float size, float seconds, Ease ease) => Mask.TweenSize(new Vector2(size), seconds).Eased(ease);
}
