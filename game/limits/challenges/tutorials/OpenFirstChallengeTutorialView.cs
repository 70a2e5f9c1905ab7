namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Taps on the first challenge's play button, with the rest of the pause window locked.</summary>
public sealed class OpenFirstChallengeTutorialView : TutorialView
{
    // The pause window pops in first, and the button with it.
    private const float HandDelay = 0.35f;

    public required TutorialPointer Hand { get; init; }

    [Inject] private UiBuilder UiBuilder { get; set; } = null!;
    [Inject] private IApplicationEventsTracker Events { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    protected override void OnStart()
    {
        if (UiBuilder.Find<ProfileWindow>() is not { } profile || profile.Object.FindInChildren<PlayChallengeButton>() is not { } button)
        {
            Close();
            return;
        }

        Events.ApplicationQuitting += Abandon;
        SignalBus.Fire(new ProfilePageTutorialStarted(LevelProvider.CurrentLevelNumber));
        button.OnClick += () => End(TutorialResults.Completed);
        // This view lies on the global root, and must not outlive a pause window that goes some other way.
        profile.Own(Abandon);
        profile.ProfileWindowTutorial.DisableButtons();
        profile.Object.FindInChildren<ChallengesListView>()!.DisableScroll();
        Wait.Seconds(HandDelay).While(this).Then(() => Hand.TapAt(button.CentralTransform.Position.AsVector2()));
    }

    protected override void OnDestroy() => Events.ApplicationQuitting -= Abandon;

    private void Abandon() => End(TutorialResults.Uncompleted);

    private void End(string result) =>
        Conclude(() => SignalBus.Fire(new ProfilePageTutorialEnded(LevelProvider.CurrentLevelNumber, result)));
}
