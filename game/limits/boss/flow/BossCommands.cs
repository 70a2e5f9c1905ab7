namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>Resets the boss's coins to the configured reward.</summary>
public sealed class PrepareBossLevelRewardCommand(IBossLevelRewardProvider reward) : LockableCommand
{
    public override void Execute() => reward.PrepareReward();
}

/// <summary>Opens the boss's title and exit button.</summary>
public sealed class CreateBossProgressWindow : WindowCreationWrapper<BossProgressWindow>;

/// <summary>Opens the boss's moves counter.</summary>
public sealed class CreateLimitedMovesView : WindowCreationWrapper<BossLimitedMovesWindow>;

/// <summary>Shows the tips of the first boss.</summary>
public sealed class TryShowTutorialCommand(IBossTutorialProvider tutorial) : LockableCommand
{
    public override void Execute() => tutorial.TryShowTutorial();
}

/// <summary>Pays the coins and boosters of a won boss level.</summary>
public sealed class GiveBossLevelReward(IBossLevelRewardProvider reward, AnimatedOpenShopButtonProvider shopButtons) : LockableCommand
{
    public override void Execute()
    {
        // The counter stands still while the window shows the coins, so that it does not count them before they are shown.
        shopButtons.TryGetInstance()?.CurrencyIndicator.AutoUpdate = false;
        reward.ApplyReward();
    }
}

/// <summary>Reports the paid reward of a boss level once its window is left, and lets the counter count up to it.</summary>
public sealed class ReportBossLevelReward(IBossLevelRewardProvider reward, AnimatedOpenShopButtonProvider shopButtons) : LockableCommand
{
    public override void Execute()
    {
        shopButtons.TryGetInstance()?.CurrencyIndicator.AutoUpdate = true;
        reward.ReportReward();
    }
}

/// <summary>Brings the standard rules back.</summary>
public sealed class DismissBossModeCommand(IBossMode bossMode) : LockableCommand
{
    public override void Execute() => bossMode.Dismiss();
}
