namespace Corvane.Currencies;

/// <summary>A kind of money; two references mean the same currency only when they are the same object.</summary>
public interface ICurrencyType
{
    string Name { get; }
}

/// <summary>A kind of money that knows the one instance that stands for it.</summary>
public interface ICurrencyType<out T> : ICurrencyType
{
    T SingleInstance { get; }
}

/// <summary>The base of every currency, where <typeparamref name="T"/> is the currency's own class.</summary>
public abstract class CurrencyType<T> : ICurrencyType<T> where T : CurrencyType<T>, new()
{
    public static readonly T Instance = new();

    public T SingleInstance => Instance;
    public abstract string Name { get; }
}

/// <summary>A currency that is never registered.</summary>
public sealed class UnknownCurrency : CurrencyType<UnknownCurrency>
{
    public override string Name => "Unknown";
}
