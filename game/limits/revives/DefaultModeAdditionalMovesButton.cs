namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>Buys more moves on a standard level.</summary>
public sealed class DefaultModeAdditionalMovesButton : ReviveButton
{
    protected override int Amount => Configs.LimitReviveConfig.AdditionalMoves;

    [Inject] private DefaultModeLimitedMovesSystem Moves { get; set; } = null!;
    [Inject] private MovesRevivesCounter Counter { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private ZorvatConfigs Configs { get; set; } = null!;

    protected override Task<bool> WatchAd() => Moves.WatchAdToGiveAdditionalMoves(Amount);

    protected override void CountRevive() => Counter.UpdateAdditionalMovesByAdCount(LevelProvider.CurrentLevelNumber);
}
