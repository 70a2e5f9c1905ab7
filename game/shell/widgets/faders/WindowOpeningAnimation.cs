/*
 * Grows a window's frame from nothing to full size on waking, or holds it at zero scale until Play
 * is called.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Pops the main frame of a window in.</summary>
public sealed class WindowOpeningAnimation : Component
{
    public bool PlayFromAwake { get; init; } = true;

    /// <summary>Its own object unless another is given.</summary>
    public SceneObject MainFrameAnimated { get => field ?? Object; init; }

    public float MainFrameAnimationDuration { get; init; } = 0.3f;
    /// <summary>
    /// OutBack runs past 1 and settles back, so the frame is briefly larger than full size.
    /// </summary>
    public Ease MainFrameAnimationEase { get; init; } = Ease.OutBack;

    public Tween? OpeningTween { get; private set; }

    public Tween Play()
    {
        // Stops a running tween and returns to zero, so a repeated call starts over.
        ResetView();
        return OpeningTween = MainFrameAnimated.TweenScale(1, MainFrameAnimationDuration).Eased(MainFrameAnimationEase);
    }

    public void ResetView()
    {
        MainFrameAnimated.KillTweens();
        MainFrameAnimated.LocalScale = Vector3.Zero;
    }

    protected override void OnWake()
    {
        if (PlayFromAwake) Play();
        else ResetView();
    }

    protected override void OnDestroy() => MainFrameAnimated.KillTweens();
}
