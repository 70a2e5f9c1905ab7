/*
 * Scales a header, a reward card and a cup in from nothing, leaves them up during the ad, and
 * scales them out when the break is over. AdBreakRunner fills in the reward with SetupWindow,
 * awaits ActivateWindow before the ad, and later fires one of the two signals that lead to End.
 * Startup and closing share one sequence field, so starting either kills the other.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The icon of one kind of reward.</summary>
public sealed record RewardIcons(AdBreakRewardType AdBreakRewardType, Sprite Icon);

/// <summary>Announces an ad break and its reward; the MREC gives way to it.</summary>
public sealed class AdBreakWindow : Window
{
    private const float AnimationDelay = 0.1f;
    private const float ScaleTime = 0.3f;
    private const float ReadingTime = 1;
    private const float ScaleOutTime = 0.08f;

    private TweenSequence? sequence;
    private bool wasMrecVisible;
    private bool isEnding;

    public required SceneObject Header { get; init; }
    public required SceneObject RewardContainer { get; init; }
    public required SceneObject CupIcon { get; init; }
    public required Image RewardIcon { get; init; }

    /// <summary>Its content is a format for the amount.</summary>
    public required Text RewardText { get; init; }

    public required IReadOnlyList<RewardIcons> Icons { get; init; }

    [Inject] private IAdvertiser Advertiser { get; set; } = null!;
    [Inject] private HideMRecCommand HideMrec { get; set; } = null!;
    [Inject] private ShowMrecCommand ShowMrec { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public void SetupWindow(int rewardAmount, AdBreakRewardType rewardType)
    {
        RewardIcon.Sprite = Icons.FirstOrDefault(entry => entry.AdBreakRewardType == rewardType)?.Icon;
        // A reward type without an entry in Icons gives null, and the picture is then hidden.
        RewardIcon.SetActive(RewardIcon.Sprite is not null);
        // The text is its own format: "+{0}" with 50 becomes "+50". That uses up the placeholder,
        // so a second call would keep the first amount.
        RewardText.Value = string.Format(RewardText.Value, rewardAmount);
    }

    /// <summary>Pops the parts in and leaves time to read them; awaiting it gives false when the window closes first.</summary>
    public Tween ActivateWindow() => PlayStartupAnimations().AppendInterval(ReadingTime);

    public TweenSequence PlayStartupAnimations() => ScaleParts(1, ScaleTime, Ease.OutBack);

    public Tween PlayClosingAnimations() => ScaleParts(0, ScaleOutTime, Ease.InBack);

    protected override void OnWake()
    {
        Header.LocalScale = RewardContainer.LocalScale = CupIcon.LocalScale = Vector3.Zero;
        wasMrecVisible = Advertiser.IsMrecVisible;
        if (wasMrecVisible) HideMrec.Execute();
        SignalBus.Subscribe<CloseAppOpenAdProposalWindow>(this, End);
        SignalBus.Subscribe<CloseIdleAdWindow>(this, End);
    }

    protected override void BeforeClosing()
    {
        // The window can close without End, as when a new break replaces it; a closing signal that
        // comes later must then start no animation.
        isEnding = true;
        sequence?.Kill();
        if (wasMrecVisible && MrecPositionAdjuster.Exists) ShowMrec.Execute();
    }

    private void End()
    {
        if (!isEnding) PlayClosingAnimations().OnComplete(Close);
        isEnding = true;
    }

    private TweenSequence ScaleParts(float scale, float seconds, Ease cupEase)
    {
        // The parts follow one another: startup takes 0.1 + 3 × 0.3 = 1 second, and ActivateWindow
        // adds 1 for reading, while closing takes 0.1 + 3 × 0.08 = 0.34.
        sequence?.Kill();
        return sequence = Tween.Sequence().TiedTo(this)
            .AppendInterval(AnimationDelay)
            .Append(Header.TweenScale(scale, seconds))
            .Append(RewardContainer.TweenScale(scale, seconds))
            .Append(CupIcon.TweenScale(scale, seconds).Eased(cupEase));
    }
}
