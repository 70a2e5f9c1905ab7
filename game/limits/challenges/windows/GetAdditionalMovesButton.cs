namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Buys more moves in a challenge, as often as the player likes.</summary>
public sealed class GetAdditionalMovesButton : ReviveButton
{
    protected override int Amount => Configs.ChallengesLevelFailConfig.AdditionalMovesCountByAd;

    [Inject] private ChallengesLimitedMovesSystem Moves { get; set; } = null!;
    [Inject] private ChallengesConfigs Configs { get; set; } = null!;

    public Task AddMoves() => TryRevive(() => Moves.WatchAdToGiveAdditionalMoves(Amount));

    protected override Task Buy() => AddMoves();
}
