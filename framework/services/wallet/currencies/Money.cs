namespace Corvane.Currencies;

/// <summary>An amount of one currency.</summary>
public readonly record struct Money(ICurrencyType Type, Amount Amount) : IHasAmount
{
    public Money AddSame(Money other) =>
        Type == other.Type ? new Money(Type, Amount + other.Amount) : throw new InvalidOperationException();

    /// <summary>
    /// The money itself, guarded before it is added or spent: an amount below zero, or one that is no number at all, would turn a
    /// price into a gain, and throws.
    /// </summary>
    public Money NotBelowZero() => Amount >= 0
        ? this
        : throw new ArgumentOutOfRangeException(nameof(Amount), $"{Amount} {Type.Name} cannot be added or spent: it is below zero.");
}

/// <summary>Something that is worth an amount.</summary>
public interface IHasAmount
{
    Amount Amount { get; }
}

/// <summary>Something that can be bought.</summary>
public interface IHasPrice
{
    Money Price { get; }
}
