namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Marks the window of an in-app offer; other offers and unprompted ads hold back while one is open.</summary>
public interface IIapOfferWindow;

/// <summary>Marks the ladder's window; unprompted ads hold back while it is open.</summary>
public interface IProposalsLadderWindow;
