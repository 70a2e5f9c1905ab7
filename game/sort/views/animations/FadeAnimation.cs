/*
 * Fades the image from its current alpha to Fade and back in a loop, and remembers the starting
 * alpha so that a stop can restore it at once.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Fades an image away and back, again and again.</summary>
public sealed class FadeAnimation : UIAnimationComponent
{
    /// <summary>
    /// Null while there is nothing to restore; a stop then leaves the alpha as it is.
    /// </summary>
    private float? initialAlpha;

    public required Image Image { get; init; }
    public float Fade { get; init; }
    public float Duration { get; init; } = 0.4f;
    public Ease Ease { get; init; } = Ease.InOutSine;
    public float Delay { get; init; }

    public override TweenSequence StartAnimation()
    {
        // This puts the alpha back first, or a restart in mid-fade would take the half-faded value
        // for the initial one.
        StopAnimation();
        initialAlpha = Image.Alpha;
        return NewSequence().Append(FadeTo(Fade)).Append(FadeTo(Image.Alpha)).AppendInterval(Delay).Looped();
    }

    public override void StopAnimation()
    {
        base.StopAnimation();
        (Image.Alpha, initialAlpha) = (initialAlpha ?? Image.Alpha, null);
    }

    private Tween FadeTo(float alpha) => Tween.Value(() => Image.Alpha, value => Image.Alpha = value, alpha, Duration).Eased(Ease);
}
