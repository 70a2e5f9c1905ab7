/*
 * Init fills the window for one collected step: its items grow in from scale zero in turn, while
 * the button group fades in on a timer of its own. BeforeClosing then notifies the listeners of
 * OnClose, so a caller can still subscribe after Init has returned.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Shows the goods of a collected step, one after another.</summary>
public sealed class LadderProposalRewardsWindow : Window
{
    /// <summary>Raised once, when the window starts to close.</summary>
    public event Action? OnClose;

    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public required Template ItemView { get; init; }
    public required SceneObject ItemsParent { get; init; }
    public required CanvasGroup ButtonCanvasGroup { get; init; }

    public float ButtonFadeInDelay { get; init; } = 0.2f;
    public float ButtonFadeInDuration { get; init; } = 0.2f;
    public float ItemsAnimationsDelay { get; init; } = 0.2f;
    public float ItemScaleInDuration { get; init; } = 0.2f;
    public Ease ItemScaleInEase { get; init; } = Ease.OutBack;

    public void Init(bool shouldShowCoinsAnimationWindow, IEnumerable<LadderProposalItemData> items)
    {
        if (shouldShowCoinsAnimationWindow) Closed += SignalBus.Fire<CreateCoinsAnimationWindow>;
        // The tweens run back to back, so with the default timings three items are done after 0.2
        // + 3 × 0.2 = 0.8 seconds.
        var appearance = Tween.Sequence().TiedTo(this).AppendInterval(ItemsAnimationsDelay);
        foreach (var (icon, count) in items)
        {
            var view = ItemView.Instantiate<LadderProposalRewardItemView>(ItemsParent).Scaled(0);
            view.Init(icon, count);
            appearance.Append(view.Object.TweenScale(1, ItemScaleInDuration).Eased(ItemScaleInEase));
        }

        (ButtonCanvasGroup.Alpha, ButtonCanvasGroup.Interactable) = (0, false);
        // The fade does not wait for the items: by default the button accepts presses after 0.2 +
        // 0.2 = 0.4 seconds of real time.
        ButtonCanvasGroup.TweenAlpha(1, ButtonFadeInDuration).Eased(Ease.Linear).Delayed(ButtonFadeInDelay).InRealTime()
            .OnComplete(() => ButtonCanvasGroup.Interactable = true);
    }

    protected override void BeforeClosing()
    {
        OnClose?.Invoke();
        // Dropping the handlers keeps a second call from notifying them again.
        OnClose = null;
    }
}
