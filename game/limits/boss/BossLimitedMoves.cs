namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>The moves limit of the current boss level.</summary>
public interface IBossLimitedMoves
{
    int CalculateForLevel();
}

/// <inheritdoc cref="IBossLimitedMoves"/>
public sealed class BossLimitedMoves(BossLevelProvider boss, IBossLevelLoadingService loader, BossModeConfig config) : IBossLimitedMoves
{
    public int CalculateForLevel() => config.BossLevelSetUp.MovesFor(boss.CurrentLevel, loader.LoadModelForLevel(boss.CurrentLevel));
}
