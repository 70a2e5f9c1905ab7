/*
 * Leads from the stars to one of three ends, each announced by a signal. Only Cancel fires
 * RateUsWindowClosed, which ends the provider's wait; the other two open a further window that
 * carries the wait on.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Asks for stars: many lead to the store's review, few to the feedback form.</summary>
public sealed class ZorvatRateUsWindow : RateUsWindow
{
    private const float OpeningDelay = 0.5f;

    [Inject] private UiBuilder UiBuilder { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    public IReadOnlyList<SceneObject> Stars { get; set; } = [];
    public float StarsScalingDuration { get; init; } = 0.35f;
    public Curve StarsScalingEase { get; init; } = Ease.OutBack;

    public void Rate()
    {
        PreloadReview();
        SignalBus.Fire<RateUsWindowHighRatingPressed>();
        Close();
        // The review is preloaded above and requested only when the thanks window has closed, so
        // the two don't overlap.
        UiBuilder.CreateWindow<ThankYouWindow>().Closed += RequestReview;
    }

    public void OpenFeedbackWindow()
    {
        SignalBus.Fire<RateUsWindowLowRatingPressed>();
        var options = new TirrelSupportWindowOptions { Level = LevelProvider.CurrentLevelNumber };
        UiBuilder.CreateWindowWithOptions<RateUsFeedbackWindow>(options);
        Close();
    }

    public void Cancel()
    {
        SignalBus.Fire<RateUsWindowClosed>();
        Close();
    }

    protected override void OnStart()
    {
        ScaleStars(0);
        // The stars stay at zero scale through the delay and the window's opening animation, and
        // then grow, passing full size briefly because of the default ease. The opened signal is
        // fired as the animation starts, not when it ends.
        Wait.Seconds(OpeningDelay).While(this).Then(() =>
        {
            Tween.Sequence()
                .Append(Object.FindInChildren<WindowOpeningAnimation>()!.Play())
                .Append(Tween.Value(0f, 1f, StarsScalingDuration, ScaleStars).Eased(StarsScalingEase))
                .TiedTo(this);
            SignalBus.Fire<RateUsWindowOpened>();
        });
    }

    private void ScaleStars(float scale)
    {
        foreach (var star in Stars) star.Scaled(scale);
    }
}
