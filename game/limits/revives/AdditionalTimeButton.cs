/*
 * Connects the one-try flow of ReviveButton to the level timer and to the counter of time revives.
 */
namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>Buys more time on a standard level.</summary>
public sealed class AdditionalTimeButton : ReviveButton
{
    protected override int Amount => Configs.LimitReviveConfig.AdditionalTime;

    [Inject] private LimitedTimeSystem Timer { get; set; } = null!;
    [Inject] private TimeRevivesCounter Counter { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private ZorvatConfigs Configs { get; set; } = null!;

    /// <summary>
    /// The second callback runs after a granted ad only, so a skipped one uses up none of the cap.
    /// It reads the level number at that moment.
    /// </summary>
    public Task AddTime() => TryRevive(
        () => Timer.WatchAdToGiveAdditionalTime(Amount, Configs.LimitReviveConfig.PauseTimerOnRevive),
        () => Counter.UpdateAdditionalTimeByAdCount(LevelProvider.CurrentLevelNumber));

    protected override Task Buy() => AddTime();
}
