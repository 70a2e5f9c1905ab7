namespace Corvane.Platform;

/// <summary>What the last verification of the connection found.</summary>
public enum ReachabilityStatus { Offline, PendingVerification, Error, Mismatch, Verified }
