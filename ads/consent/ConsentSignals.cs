namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Asks for the game's own consent window.</summary>
public sealed record InGameConsentFlowStarting;

/// <summary>The ad network's own consent dialog takes over.</summary>
public sealed record NativeConsentFlowStarting;

/// <summary>No consent needed asking.</summary>
public sealed record ConsentFlowCheckPassed;

/// <summary>The player's consent is settled, and analytics may start.</summary>
public sealed record ConsentFlowCompleted;
