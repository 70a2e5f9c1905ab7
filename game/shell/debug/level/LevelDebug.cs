/*
 * Turns the tester's win, fail and restart into signals, which for a win or a fail depend on the
 * mode in play: boss mode is asked first, then a challenge, and a plain level is what remains.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Lets a tester win, lose or restart whatever kind of level is being played.</summary>
public sealed class LevelDebug : Component
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private IBossMode BossMode { get; set; } = null!;
    [Inject] private ChallengesLevelProvider Challenges { get; set; } = null!;

    private bool IsPlainLevel => !BossMode.IsActive && Challenges.CurrentChallenge.IsEmpty;

    public void Complete()
    {
        // A plain level gets this one signal; the other modes also ask for the completed window
        // themselves.
        if (IsPlainLevel)
        {
            SignalBus.Fire<LevelCompletingDebug>();
            return;
        }
        SignalBus.Fire(BossMode.IsActive ? new BossLevelCompleting() : new ChallengeLevelCompleting());
        SignalBus.Fire<LevelCompletedWindowOpening>();
    }

    public void Restart() => SignalBus.Fire<LevelRestarting>();

    public void Fail()
    {
        // Here, unlike in Complete, the plain level shares the second signal too.
        SignalBus.Fire(IsPlainLevel ? new LevelFailing() : BossMode.IsActive ? new BossLevelFailing() : new ChallengeLevelFailing());
        SignalBus.Fire<OfferRevive>();
    }
}
