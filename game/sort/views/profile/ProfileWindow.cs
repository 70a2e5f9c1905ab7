namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The pause window of the sort mode, which also holds the settings and the list of challenges.</summary>
public class ProfileWindow : PauseWindow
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

/// <summary>The same window opened at its list of challenges, by the level screen's trophy, and titled for them.</summary>
public sealed class ChallengesWindow : ProfileWindow;
