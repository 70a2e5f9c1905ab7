/*
 * Picks a text key and a number from the active mode and writes both to the label when the object
 * starts, or again whenever ShowLevelNumber is called.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Names the level, boss or challenge at hand in its object's localised text.</summary>
public sealed class LevelNumber : Component
{
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private IBossMode BossMode { get; set; } = null!;
    [Inject] private BossLevelProvider BossLevelProvider { get; set; } = null!;
    [Inject] private ChallengesLevelProvider Challenges { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public bool ShowOnlyNumber { get; init; }

    /// <summary>For result windows: by then the count of bosses or challenges has moved on.</summary>
    public bool IsCompletedNumber { get; init; }

    private LocalizedText Label => Get<LocalizedText>();

    public void ShowLevelNumber()
    {
        var (key, number) = (ShowOnlyNumber ? "empty_level" : "level", LevelProvider.CurrentLevelNumber);
        // Later cases overwrite earlier ones, so a challenge wins over a boss, and a boss over the
        // plain level. With IsCompletedNumber, a CurrentLevel of 4 is shown as 3, the boss just
        // beaten.
        if (BossMode.IsActive) (key, number) = ("boss_level", BossLevelProvider.CurrentLevel - (IsCompletedNumber ? 1 : 0));
        if (Challenges.CurrentChallenge is { IsEmpty: false } challenge)
            (key, number) = ("challenge_level", challenge.ShownNumber - (IsCompletedNumber ? 1 : 0));
        Label.SetKey(key);
        Label.SetParameter($"{number}");
        // Fired last, so listeners find the label already filled.
        SignalBus.Fire<LevelTitleShown>();
    }

    public void Activate() => Label.Text.Enabled = true;

    public void CleanUp() => Label.Clear();

    protected override void OnStart() => ShowLevelNumber();
}
