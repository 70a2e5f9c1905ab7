namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Shows the stars just earned, above the MREC; closing it returns to the standard level.</summary>
public class ChallengeCompletedWindow : BaseCompletedWindow
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private ChallengesLevelProvider Challenges { get; set; } = null!;

    protected override void OnStart()
    {
        SignalBus.Fire<BlockInput>();
        SignalBus.Fire<HideMainScreenButtons>();
        var stars = Object.FindInChildren<ChallengeRateStarsListView>()!;
        stars.UpdateView(Challenges.CurrentChallenge.ChallengeConfig!.ChallengeId);
        stars.PopIn();
    }

    protected override void BeforeClosing()
    {
        base.BeforeClosing();
        if (Challenges.CurrentChallenge.IsEmpty) return;
        SignalBus.Fire<ChallengeLevelCompleted>();
        SignalBus.Fire<ResumeInput>();
    }
}

/// <summary>The same window where no MREC can be shown.</summary>
public sealed class ChallengeCompletedWindowWithBanner : ChallengeCompletedWindow;
