namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>How far the player is on the way to one challenge, in completed levels.</summary>
public sealed record UnlockProgressData(int OpenRuleLevel, int OrderNumber, int CurrPlayerProgressLevel);
