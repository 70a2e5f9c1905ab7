namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>On a hard level, hides the level's number until the title has played and then frames it.</summary>
public sealed class HardLevelIndicatorLoader : SignalView
{
    private const float TitleDelay = 0.5f;

    [Inject] private HardLevelTitlesSettings Settings { get; set; } = null!;
    [Inject] private HardLevelTitle HardLevelTitle { get; set; } = null!;

    public required RectFrame LevelText { get; init; }

    protected override void OnStart()
    {
        if (!HardLevelTitle.IsHardLevelTitleActive()) return;
        On<HardLevelTitleAnimationFinished>(CreateIndicator);
        LevelText.SetActive(false);
        Wait.Seconds(TitleDelay).While(this).Then(HardLevelTitle.ShowTitle);
    }

    private void CreateIndicator()
    {
        if (!IsRunning || LevelText.IsActive) return;
        var indicator = Settings.HardLevelIndicatorView.Instantiate<HardLevelIndicatorView>(Object);
        indicator.Frame.AnchoredPosition = Vector2.Zero;
        LevelText.SetParent(indicator.AnimatedTarget, keepWorldPlacement: false);
        LevelText.Docked(Anchor.Center).Scaled(1).SetActive(true);
    }
}
