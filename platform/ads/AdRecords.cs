namespace Corvane.Platform;

/// <summary>One loaded ad; the revenue is in US dollars.</summary>
public sealed record LoadedAd(
    string UnitId, string Placement, string NetworkName, string NetworkPlacement, string CreativeId, double Revenue);

/// <summary>Why an ad did not load or show, as told by the mediator and by the network behind it.</summary>
public sealed record AdError(
    string UnitId, AdErrorCode Code, string Message, int MediatedNetworkErrorCode, string MediatedNetworkErrorMessage);

/// <summary>The mediator's own error codes.</summary>
public enum AdErrorCode { Unspecified = 0, NoFill = 1, NoNetwork = 2, LoadFailed = 3, NotReady = 4, AlreadyShowing = 5 }

/// <summary>The standard places of an inline ad.</summary>
public enum AdAnchor { BottomCenter, Centered }

/// <summary>A rectangle in dp, measured from the screen's top-left corner.</summary>
public readonly record struct AdRect(float X, float Y, float Width, float Height);

/// <summary>The bidding partner's answer: a response or an error.</summary>
public sealed record Bid(string? Response, string? Error);

/// <summary>What the player did with a full-screen ad.</summary>
internal readonly record struct AdViewing(bool WasWatched, bool WasClicked);
