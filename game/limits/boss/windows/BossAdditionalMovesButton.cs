namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>Buys more moves on a boss level, as often as the player likes.</summary>
public sealed class BossAdditionalMovesButton : ReviveButton
{
    protected override int Amount => Config.BossLevelFailConfig.AdditionalMovesCountByAd;

    [Inject] private BossLimitedMovesSystem Moves { get; set; } = null!;
    [Inject] private BossModeConfig Config { get; set; } = null!;

    public Task AddMoves() => TryRevive(() => Moves.WatchAdToGiveAdditionalMoves(Amount));

    protected override Task Buy() => AddMoves();
}
