namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The pause window of the sort mode, which also holds the settings and the list of challenges.</summary>
public sealed class ProfileWindow : PauseWindow
{
    public required ConsentFlowSettingsButton ConsentButton { get; init; }

    /// <summary>It names the challenges, which the trophy opens the window for, unless the window is opened as a pause.</summary>
    public required LocalizedText Title { get; init; }

    /// <summary>The list's own name, hidden while the title names the challenges.</summary>
    public required LocalizedText ChallengesHeading { get; init; }

    public ProfileWindowTutorial ProfileWindowTutorial => Get<ProfileWindowTutorial>();

    protected override void OnStart()
    {
        base.OnStart();
        SignalBus.Subscribe<ChallengeSelected>(this, Close);
        ConsentButton.UpdatePrivacyButton();
    }

    /// <summary>Titles the window for the pause button, so that the list of challenges in it needs its heading again.</summary>
    public void TitleAsPause()
    {
        Title.SetKey("pause_title");
        ChallengesHeading.SetActive(true);
    }

    protected override Tween Disappear() => Get<ProfileWindowAnimator>().Disappear();

    protected override void BeforeClosing()
    {
        // The ways out to the shop and to a challenge do not resume, and would leave the level's clock stopped.
        LevelTime.Value.IsPaused = false;
        SignalBus.Fire<ChallengesListClosed>();
    }
}
