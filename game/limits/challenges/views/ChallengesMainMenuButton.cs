/*
 * Keeps two things apart, whether the button is shown and whether it takes clicks. Signals about
 * challenges and boss levels show or hide it, while the level's start and the DisableButtons and
 * EnableButtons pair switch its clicks.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Makes its object's button open the list of challenges; it is away during boss levels and challenges.</summary>
public sealed class ChallengesMainMenuButton : SignalView
{
    [Inject] private IBossMode BossMode { get; set; } = null!;
    [Inject] private ChallengesLevelProvider Challenges { get; set; } = null!;

    private Button Button => Get<Button>();

    public void OpenChallengesWindow() => SignalBus.Fire<OpenChallengesWindow>();

    protected override void OnStart()
    {
        Button.Clicked += OpenChallengesWindow;
        // Decides afresh from the current mode at each new level, whatever the hide and show
        // signals below have left behind.
        On<LevelCreated>(() => SetActive(!BossMode.IsActive && Challenges.CurrentChallenge.IsEmpty));
        On<LevelStarting>(() => Button.Interactable = false);
        On<LevelStarted>(() => Button.Interactable = true);
        On<ChallengeSelected>(Hide);
        On<SwitchToBoss>(Hide);
        On<ChallengeLevelFailed>(Show);
        On<ChallengeLevelCompleted>(Show);
        On<ChallengeLevelClosed>(Show);
        On<BossLevelEnded>(Show);
        On<DisableButtons>(() => Button.Interactable = false);
        On<EnableButtons>(() => Button.Interactable = true);
    }
}
