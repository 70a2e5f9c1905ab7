namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>On a hard level, hides the level's number until the title has played and then frames it.</summary>
public sealed class HardLevelIndicatorLoader : SignalView
{
    private const float TitleDelay = 0.5f;

    private bool? isHard;

    [Inject] private HardLevelTitlesSettings Settings { get; set; } = null!;
    [Inject] private HardLevelTitle HardLevelTitle { get; set; } = null!;

    public required RectFrame LevelText { get; init; }

    /// <summary>What the title covers on the screen: the frame of a hard level, or else the words; nothing while it has none.</summary>
    public Rect? ScreenArea
    {
        get
        {
            // The flames fill the title's box, and a button beside it must not wait for them to pop in before it makes room.
            if (IsHard) return Frame.ScreenRect();

            // The text's own frame leaves room for longer words than these.
            var lines = LevelText.Get<Text>().LinesRect;
            return lines.Width > 0 ? LevelText.ScreenRect(lines) : null;
        }
    }

    private bool IsHard => isHard ??= HardLevelTitle.IsHardLevelTitleActive();

    protected override void OnStart()
    {
        if (!IsHard) return;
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
