namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The pause window of the sort mode, which also holds the settings and the list of challenges.</summary>
public sealed class ProfileWindow : PauseWindow
{
    public required ConsentFlowSettingsButton ConsentButton { get; init; }

    public ProfileWindowTutorial ProfileWindowTutorial => Get<ProfileWindowTutorial>();

    protected override void OnStart()
    {
        base.OnStart();
        SignalBus.Subscribe<ChallengeSelected>(this, Close);
        ConsentButton.UpdatePrivacyButton();
    }

    protected override Tween Disappear() => Get<ProfileWindowAnimator>().Disappear();

    protected override void BeforeClosing()
    {
        // The ways out to the shop and to a challenge do not resume, and would leave the level's clock stopped.
        LevelTime.Value.IsPaused = false;
        SignalBus.Fire<ChallengesListClosed>();
    }
}
