namespace OnvaleGames.Halvik.View.UI.HUD.Elements.Buttons;

/// <summary>The base of a button that pops its hint in and out.</summary>
public abstract class SmartHintButton : Component
{
    private const float ShowSeconds = 0.15f;
    private const float HideSeconds = 0.12f;

    public required SceneObject HintObject { get; init; }
    public bool IsActive { get; set; }

    /// <summary>A motion of the hint, which starts over whenever the hint comes or goes.</summary>
    protected Tween? MoveTween { get; set; }

    public abstract void OnClick();

    public void TryShow()
    {
        if (!IsActive)
        {
            if (HintObject.IsTweening()) HintObject.Punch();
            else HintObject.TweenScale(HintObject.LocalScale, ShowSeconds).From(0).Eased(Ease.OutBack);
            HintObject.SetActive(true);
        }

        MoveTween?.Rewind();
        IsActive = true;
        Init();
    }

    public void TryHide()
    {
        if (!IsActive) return;

        IsActive = false;
        HintObject.TweenScale(0, HideSeconds).OnComplete(() =>
        {
            HintObject.LocalScale = Vector3.One;
            HintObject.SetActive(false);
        });
        MoveTween?.Rewind();
    }

    protected abstract void Subscribe();

    protected abstract void Init();

    protected abstract void Unsubscribe();

    protected override void OnStart() => Subscribe();

    protected override void OnDestroy() => Unsubscribe();
}
