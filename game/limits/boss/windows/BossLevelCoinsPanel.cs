namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>Marks the coins among a boss's rewards.</summary>
public sealed class BossLevelCoinsPanel : Component;
