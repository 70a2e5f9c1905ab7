namespace Corvane.Shared;

/// <summary>A check of the connection has ended; <paramref name="State"/> is true when the internet was verified.</summary>
public sealed record InternetAvailabilityChanged(bool State);
