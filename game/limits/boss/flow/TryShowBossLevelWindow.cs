namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>Offers a boss when one is due before the next sort level, and leaves the rest of the chain to the offer's window.</summary>
public sealed class TryShowBossLevelWindow(
    ILevelProvider levelProvider, BossModeConfig config, UiBuilder uiBuilder, IMultipleProvider<LevelScoreMovementAnimation> flyingCoins)
    : LockableCommand
{
    public override void Execute()
    {
        if (levelProvider.CurrentMode != GameMode.Sort || !config.BossLevelSetUp.HasBossBefore(levelProvider.CurrentLevelNumber)) return;
        foreach (var coins in flyingCoins.Instances.Where(coins => coins.IsAlive())) coins.SetState(false);
        uiBuilder.CreateWindow<BossLevelWindow>();
        Cancel();
    }
}
