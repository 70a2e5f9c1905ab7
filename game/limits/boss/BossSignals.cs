namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>The player takes on the offered boss.</summary>
public sealed record SwitchToBoss;

/// <summary>The player declines the offered boss.</summary>
public sealed record SkipBoss;

/// <summary>A rewarded ad bought more moves on a boss level.</summary>
public sealed record BossReviveUsed : ReviveUsed;

/// <summary>The boss level is solved.</summary>
public sealed record BossLevelCompleting;

/// <summary>The player leaves the window of a won boss level.</summary>
public sealed record BossLevelCompleted;

/// <summary>The player leaves a boss level in the middle.</summary>
public sealed record BossLevelClosed;

/// <summary>The boss level's moves ran out.</summary>
public sealed record BossLevelFailing;

/// <summary>The player gives the boss level up.</summary>
public sealed record BossLevelFailed;

/// <summary>The boss level is over, whatever the outcome.</summary>
public sealed record BossLevelEnded;
