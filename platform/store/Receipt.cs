namespace Corvane.Platform;

/// <summary>A purchase that the store remembers: until it is confirmed, and for good when it is not consumable.</summary>
internal sealed record Receipt(string ProductId, string TransactionId, string Payload, bool IsConfirmed);
