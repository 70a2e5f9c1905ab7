namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>A rewarded ad bought more moves on a standard level.</summary>
public sealed record DefaultModeReviveUsed : ReviveUsed;

/// <summary>A rewarded ad bought more time on a standard level.</summary>
public sealed record TimeReviveUsed : ReviveUsed;
