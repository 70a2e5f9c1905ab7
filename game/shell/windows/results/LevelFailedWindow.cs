namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Says why the level was lost, and offers a revive while one is allowed.</summary>
public class LevelFailedWindow : Window
{
    private const float DeclineDelay = 2.5f;
    private const float DeclineAppearSeconds = 1;

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private TimeRevivesCounter TimeRevives { get; set; } = null!;
    [Inject] private MovesRevivesCounter MovesRevives { get; set; } = null!;
    [Inject] private HideMRecCommand HideMRec { get; set; } = null!;

    public LocalizedText LosingText { get; set; } = null!;
    public SceneObject TimeIcon { get; set; } = null!;
    public SceneObject MovesIcon { get; set; } = null!;
    public SceneObject AdditionalMovesButton { get; set; } = null!;
    public SceneObject AdditionalTimeButton { get; set; } = null!;
    public SceneObject Encouragement { get; set; } = null!;
    public SceneObject FinalScore { get; set; } = null!;
    public Button BlankContinueButton { get; set; } = null!;
    public Button AnimatedContinueButton { get; set; } = null!;
    public Button GiveUpButton { get; set; } = null!;

    /// <summary>Declines the revive and starts the level anew.</summary>
    public void Continue() => Conclude(SignalBus.Fire<LevelFailed>);

    /// <summary>Gives up; the level is restarted where it stands.</summary>
    public void Lose() => Conclude(SignalBus.Fire<LevelFailing>);

    protected override void OnStart()
    {
        SignalBus.Fire<HideMainScreenButtons>();
        var isOutOfTime = LevelProvider.IsLimitedByTime();
        LosingText.SetKey(isOutOfTime ? "level_failed_out_of_time" : "challenge_failed_out_of_moves");
        TimeIcon.SetActive(isOutOfTime);
        MovesIcon.SetActive(!isOutOfTime);

        // An endless board has had its own revive offer by now, and has already ended.
        var isSort = LevelProvider.CurrentMode == GameMode.Sort;
        var canRevive = isSort && IsReviveAllowed(isOutOfTime, LevelProvider.CurrentLevelNumber);
        GiveUpButton.SetActive(isSort);
        Encouragement.SetActive(isSort);
        FinalScore.SetActive(!isSort);
        if (!isSort) LosingText.SetKey("blocks_game_over");
        AdditionalTimeButton.SetActive(canRevive && isOutOfTime);
        AdditionalMovesButton.SetActive(canRevive && !isOutOfTime);
        BlankContinueButton.SetActive(!canRevive);
        AnimatedContinueButton.Scaled(0).SetActive(canRevive);
        if (canRevive) AnimatedContinueButton.Object.TweenScale(1, DeclineAppearSeconds).Delayed(DeclineDelay);
    }

    protected override void BeforeClosing()
    {
        SignalBus.Fire<ResumeInput>();
        SignalBus.Fire<ShowMainScreenButtons>();
        HideMRec.Execute();
    }

    private bool IsReviveAllowed(bool isOutOfTime, int level) =>
        isOutOfTime ? TimeRevives.IsAdditionalTimeByAdAllowed(level) : MovesRevives.IsAdditionalMovesByAdAllowed(level);
}

/// <summary>The failed window, laid out for a screen with only the banner below it.</summary>
public sealed class LevelFailedWindowWithBanner : LevelFailedWindow;
