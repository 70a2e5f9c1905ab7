/*
 * Builds one sequence on waking and raises OnEnd when it completes, which is the cue for the
 * owning window to close. The text and the heart run side by side between the fade-in and the
 * fade-out of the background, and the small hearts are left to HeartsAnimation.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Plays the thanks once: a blush, the words, a beating heart and a burst of small ones.</summary>
public sealed class ThankYouPopupAnimation : Component
{
    public event Action? OnEnd;

    public required HeartsAnimation HeartsAnimation { get; init; }
    public required Image BgImage { get; init; }
    public required Text Text { get; init; }
    public required SceneObject Heart { get; init; }

    public float BgMaxAlpha { get; init; } = 0.2f;
    public float BgFadeDuration { get; init; } = 0.2f;
    public AnimationParams TextScaling { get; init; } = new(0.3f, Ease.OutBack);
    public float TextIdleDuration { get; init; } = 0.9f;
    public AnimationParams HeartScaling { get; init; } = new(0.3f, Ease.OutBack);
    public AnimationParams<float> HeartPunch { get; init; } = new(0.18f, 0.45f);
    public int HeartPunchLoops { get; init; } = 2;

    protected override void OnWake()
    {
        (BgImage.Alpha, Text.Alpha, Text.Object.LocalScale, Heart.LocalScale) = (0, 1, Vector3.Zero, Vector3.Zero);
        // With the default values the background fades in until 0.2 s, the text runs for 0.3 + 0.9
        // + 0.3 = 1.5 s, and the last fade lasts from 1.7 s to 1.9 s. The inserted callback is
        // placed by time, not after the previous step, so the burst is started just as the text
        // begins to grow.
        Tween.Sequence()
            .Append(BgImage.TweenAlpha(BgMaxAlpha, BgFadeDuration))
            .Append(TextSequence())
            .Join(HeartSequence())
            .InsertCallback(BgFadeDuration, HeartsAnimation.PlayHeartsAnimation)
            .Append(BgImage.TweenAlpha(0, BgFadeDuration))
            .TiedTo(this)
            .OnComplete(() => OnEnd?.Invoke());
    }

    private TweenSequence TextSequence() => Tween.Sequence()
        .Append(Text.Object.TweenScale(1, TextScaling.Duration).Eased(TextScaling.Ease))
        .AppendInterval(TextIdleDuration)
        .Append(Text.Object.TweenScale(0, TextScaling.Duration).Eased(TextScaling.Ease))
        .Join(Text.TweenAlpha(0, TextScaling.Duration));

    /// <summary>
    /// Joined to the text, so the longer of the two decides when the background fades out.
    /// </summary>
    private TweenSequence HeartSequence() => Tween.Sequence()
        .Append(Heart.TweenScale(1, HeartScaling.Duration).Eased(HeartScaling.Ease))
        .Append(Heart.PunchScale(HeartPunch.TargetValue, HeartPunch.Duration, 0, 0).Eased(HeartPunch.Ease).Looped(HeartPunchLoops))
        .Append(Heart.TweenScale(0, HeartScaling.Duration));
}
