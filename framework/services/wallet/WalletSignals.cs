namespace Corvane.Wallet;

/// <summary>An account changed; <paramref name="Value"/> is its balance afterwards.</summary>
public sealed record TransactionCompleted(ICurrencyType Type, Amount Value, Amount TotalSpent, Transaction Transaction);

/// <summary>One change of a balance; the amount of a spend is negative.</summary>
public sealed record Transaction(string Info, TransactionType Type, Amount Amount);

/// <summary>The direction of a transaction.</summary>
public enum TransactionType { Received, Spend }

/// <summary>Asks the currency counters to count to the balance that they last heard of.</summary>
public sealed record CoinsViewUpdateRequired;
