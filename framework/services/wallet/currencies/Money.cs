namespace Corvane.Currencies;

/// <summary>An amount of one currency.</summary>
public readonly record struct Money(ICurrencyType Type, Amount Amount) : IHasAmount
{
    public Money AddSame(Money other) =>
        Type == other.Type ? new Money(Type, Amount + other.Amount) : throw new InvalidOperationException();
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
