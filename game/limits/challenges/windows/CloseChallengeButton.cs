namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The exit from a challenge, which its guide can lock.</summary>
public sealed class CloseChallengeButton : Component
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public void CloseChallenge() => SignalBus.Fire<ChallengeLevelClosing>();

    public void Disable() => Get<Button>().Interactable = false;

    public void Enable() => Get<Button>().Interactable = true;
}
