namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The device uses a private DNS that is not allowed.</summary>
public sealed record PlayerHasPrivateDnsFromList;

/// <summary>An ad failed to load with one of the listened error codes.</summary>
public sealed record CaughtListenedMediationAdsErrorCode;

/// <summary>An ad failed to load with a listened code and a listened word in its message.</summary>
public sealed record CaughtListenedMediationAdsErrorMessage;
