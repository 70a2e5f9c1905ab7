/*
 * Connects the one-try flow of ReviveButton to the moves limit and to the counter of moves
 * revives.
 */
namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>Buys more moves on a standard level.</summary>
public sealed class DefaultModeAdditionalMovesButton : ReviveButton
{
    protected override int Amount => Configs.LimitReviveConfig.AdditionalMoves;

    [Inject] private DefaultModeLimitedMovesSystem Moves { get; set; } = null!;
    [Inject] private MovesRevivesCounter Counter { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private ZorvatConfigs Configs { get; set; } = null!;

    /// <summary>
    /// Moves are added before the revive is counted, and a skipped ad does neither.
    /// </summary>
    public Task AddMoves() => TryRevive(
        () => Moves.WatchAdToGiveAdditionalMoves(Amount),
        () => Counter.UpdateAdditionalMovesByAdCount(LevelProvider.CurrentLevelNumber));

    protected override Task Buy() => AddMoves();

    protected override void OnStart()
    {
        // The base call sets the label, the click and the ad availability; without it the button
        // does nothing.
        base.OnStart();
        Log.Info($"<color=red>moves => {Amount} </color>");
    }
}
