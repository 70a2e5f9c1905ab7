namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Counts a level's coins up, or shows a word of encouragement on the early levels that pay none.</summary>
public sealed class TextNumberIncreaseAnimation : Component
{
    private Tween? currentUpdateTween;
    private int currentValue;

    [Inject] private IShopTutorialAvailability ShopTutorial { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    public required Text CoinsText { get; init; }
    public required Image CoinImage { get; init; }
    public required Text TutorialText { get; init; }

    /// <summary>Shown only with the coins.</summary>
    public Text? AwesomeText { get; init; }

    /// <summary>Shown only without the coins.</summary>
    public Text? CompletedText { get; init; }

    public float Duration { get; init; } = 0.5f;
    public Ease Ease { get; init; } = Ease.OutQuad;

    public Tween UpdateView(int value)
    {
        if (ShopTutorial.MustBeShownInFuture(LevelProvider.CurrentLevelNumber - 1)) return ShowTutorial();
        CompletedText?.SetActive(false);
        SetView(0);
        return UpdateViewUpTo(value);
    }

    /// <summary>Counts on from the number that shows.</summary>
    public Tween UpdateViewUpTo(int value) => Run(Tween.Value(currentValue, value, Duration, SetView));

    public void SetView(int value) => CoinsText.Value = $"+{currentValue = value}";

    public void HideTutorial() => TutorialText.TweenAlpha(0, Duration);

    private Tween ShowTutorial()
    {
        TutorialText.SetActive(true);
        CoinImage.SetActive(false);
        CoinsText.SetActive(false);
        AwesomeText?.SetActive(false);
        TutorialText.Alpha = 0;
        return Run(TutorialText.TweenAlpha(1, Duration));
    }

    private Tween Run(Tween tween)
    {
        currentUpdateTween?.Kill();
        return currentUpdateTween = tween.Eased(Ease).TiedTo(this);
    }
}
