namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Announces a newly unlocked challenge and offers to play at once.</summary>
public sealed class ChallengeUnlockedWindow : Window
{
    public event Action? OnMoveToChallenges;

    public required LocalizedText ChallengeNumber { get; init; }

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private ChallengesSaver Saver { get; set; } = null!;
    [Inject] private ChallengesConfigs Configs { get; set; } = null!;
    [Inject] private AnimateCoinsCommand AnimateCoins { get; set; } = null!;

    /// <summary>Starts the next challenge in line, which need not be the announced one.</summary>
    public void StartChallenge() => SignalBus.Fire(new ChallengeSelected(
        ConfigOf(Saver.GetLastAvailableToPlayChallenge()) ?? ConfigOf(Saver.GetLastUnlockedChallenge())!));

    public void OpenChallenges() => Conclude(() =>
    {
        StartChallenge();
        OnMoveToChallenges?.Invoke();
        AnimateCoins.Execute();
    });

    protected override void OnStart() => ChallengeNumber.SetParameter($"{Saver.GetLastUnlockedChallengeNumber()}");

    private ChallengeConfig? ConfigOf(ChallengeSaveData? record) =>
        record is null ? null : Configs.GetChallengeConfigById(record.ChallengeId);
}
