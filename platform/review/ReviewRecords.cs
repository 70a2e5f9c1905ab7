namespace Corvane.Platform;

/// <summary>A prepared review, or the reason why there is none.</summary>
public sealed record ReviewRequest(ReviewInfo? Info, ReviewError Error);

/// <summary>The ticket for one review.</summary>
public sealed record ReviewInfo(int Ticket);

/// <summary>Why a review could not be prepared or launched.</summary>
public enum ReviewError { None, StoreUnavailable, TicketUsed }
