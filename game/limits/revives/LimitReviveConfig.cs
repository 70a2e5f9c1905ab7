namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>What a revive gives on a standard level and how often; a negative cap means no cap.</summary>
public sealed record LimitReviveConfig : IPostProcessable
{
    public int AdditionalMoves { get; init; }
    public int AdditionalTime { get; init; }
    public int MaxTimeRevives { get; init; }
    public int MaxMovesRevives { get; init; }
    public bool PauseTimerOnRevive { get; init; }

    public void PostProcess()
    {
        ConfigCheck.NotBelowZero(AdditionalMoves);
        ConfigCheck.NotBelowZero(AdditionalTime);
    }
}
