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
public sealed class GiveBossLevelReward(IBossLevelRewardProvider reward) : LockableCommand
{
    public override void Execute() => reward.ApplyReward();
}

/// <summary>Reports the paid reward of a boss level once its window is left.</summary>
public sealed class ReportBossLevelReward(IBossLevelRewardProvider reward) : LockableCommand
{
    public override void Execute() => reward.ReportReward();
}

/// <summary>Brings the standard rules back.</summary>
public sealed class DismissBossModeCommand(IBossMode bossMode) : LockableCommand
{
    public override void Execute() => bossMode.Dismiss();
}
