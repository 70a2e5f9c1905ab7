namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The app-open break is over.</summary>
public sealed record CloseAppOpenAdProposalWindow;

/// <summary>The idle break is over.</summary>
public sealed record CloseIdleAdWindow;
