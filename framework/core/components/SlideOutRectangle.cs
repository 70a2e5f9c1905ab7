namespace OnvaleGames.Shared.Tools.Ui;

/// <summary>Slides a panel out from its resting place and back in, on request or for a while.</summary>
public sealed class SlideOutRectangle : Component
{
    private Vector2 transitionVector;
    private Vector2 slidingAnchor;

    /// <summary>Raised before a slide out from the in position.</summary>
    public event Action? OnTogglingOn;

    /// <summary>Raised before a slide in from the out position.</summary>
    public event Action? OnTogglingOff;

    public required RectFrame SlidingBody { get; init; }

    public SlidingDirection SlidingDirection { get; init; }

    /// <summary>Whether the place the template gives the body is its out position.</summary>
    public bool IsActiveAtStartup { get; init; }

    public float DefaultSlidingDuration { get; init; } = 1;

    public float DefaultToggleDuration { get; init; } = 2.5f;

    /// <summary>The share of its own size that the body travels.</summary>
    public float NormalizedSlidingPart { get; init; } = 1;

    /// <summary>How much further it goes at either end.</summary>
    public float AdditionalSlideValue { get; init; }

    public Ease SlidingEaseType { get; init; } = Ease.OutQuint;

    /// <summary>Changes when a slide starts, not when it arrives.</summary>
    public bool IsCurrentlyOut { get; private set; }

    private Vector2 Outwards => SlidingDirection switch
    {
        SlidingDirection.Upside => Vector2.UnitY,
        SlidingDirection.Downside => -Vector2.UnitY,
        SlidingDirection.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    public void SetSliderState(bool isOut, Action? callback = null) => SetSliderState(isOut, DefaultSlidingDuration, callback);

    public void SetSliderState(bool isOut, float duration, Action? callback = null)
    {
        SlidingBody.KillTweens();
        if (isOut != IsCurrentlyOut) (isOut ? OnTogglingOn : OnTogglingOff)?.Invoke();
        IsCurrentlyOut = isOut;
        var reach = transitionVector / 2 + AdditionalSlideValue * Outwards;
        SlidingBody.TweenAnchoredPosition(slidingAnchor + (isOut ? reach : -reach), duration).Eased(SlidingEaseType).OnComplete(callback);
    }

    public void ToggleSlider() => ToggleSliderFor(DefaultToggleDuration);

    /// <summary>Shows the body for some real seconds, hides it and calls back. Later slides do not cancel the hiding.</summary>
    public void ToggleSliderFor(float isOnDuration, Action? callback = null)
    {
        SlidingBody.KillTweens();
        if (IsCurrentlyOut) HideLater();
        else SetSliderState(true, HideLater);

        void HideLater() => Tween.Delay(isOnDuration, () => SetSliderState(false, callback)).TiedTo(this);
    }

    protected override void OnWake()
    {
        transitionVector = Outwards * NormalizedSlidingPart * SlidingBody.Size * SlidingBody.LocalScale.AsVector2();
        slidingAnchor = SlidingBody.AnchoredPosition + (IsActiveAtStartup ? -transitionVector : transitionVector) / 2;
        IsCurrentlyOut = IsActiveAtStartup;
    }

    protected override void OnDestroy() => SlidingBody.KillTweens(complete: true);
}
