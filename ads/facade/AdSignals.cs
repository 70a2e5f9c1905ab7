namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>An interstitial was asked for while ads are not removed.</summary>
public sealed record InterstitialAdRequested(string Placement, bool IsAdAvailable);

/// <summary>The capping gate refused an interstitial.</summary>
public sealed record InterstitialAdOnCooldown(string Placement);

/// <summary>An interstitial was handed to the provider.</summary>
public sealed record InterstitialAdStarted(string Placement);

/// <summary>An interstitial ended, with any result.</summary>
public sealed record InterstitialAdWatched(string Placement, AdWatchResult Result);

/// <summary>A rewarded ad was asked for.</summary>
public sealed record RewardedAdRequested(string Placement, bool IsAdAvailable);

/// <summary>A rewarded ad was handed to the provider.</summary>
public sealed record RewardedAdStarted(string Placement);

/// <summary>A rewarded ad ended, with any result.</summary>
public sealed record RewardedAdWatched(string Placement, AdWatchResult Result);

/// <summary>An app-open ad was handed to the provider.</summary>
public sealed record AppOpenAdRequested(string Placement);

/// <summary>An app-open ad ended, with any result.</summary>
public sealed record AppOpenAdWatched(string Placement, AdWatchResult Result);

/// <summary>The hidden banner was asked for; it counts as available unless ads are removed.</summary>
public sealed record BannerRequested(string Placement, bool IsAdAvailable);

/// <summary>The banner was shown.</summary>
public sealed record BannerStarted(string Placement);

/// <summary>Follows every <see cref="BannerStarted"/>.</summary>
public sealed record BannerWatched(string Placement);

/// <summary>The banner was told to hide, whether or not it showed.</summary>
public sealed record BannerEnded;

/// <summary>The hidden MREC was asked for; it counts as available unless ads are removed.</summary>
public sealed record MRecRequested(string Placement, bool IsAdAvailable);

/// <summary>The MREC was shown.</summary>
public sealed record MrecStarted;

/// <summary>The MREC was told to hide, whether or not it showed.</summary>
public sealed record MrecEnded;
