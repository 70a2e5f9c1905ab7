/*
 * Forwards each Of to the MoneyFactory held in RunLocal, which WalletInstaller sets; it must be
 * there before money is made.
 */
namespace Corvane.Currencies;

/// <summary>Short ways to make money, through the registry of the current run.</summary>
public static class MoneyExt
{
    public static MoneyFactory Factory
    {
        get => RunLocal<MoneyFactory>.Value;
        set => RunLocal<MoneyFactory>.Value = value;
    }

    /// <summary>
    /// Throws unless the currency is the registered instance, while the generic forms look the
    /// instance up by class.
    /// </summary>
    public static Money Of(this Amount amount, ICurrencyType currency) => Factory.Create(currency, amount);

    public static Money Of<T>(this Amount amount) where T : ICurrencyType => Factory.Create<T>(amount);

    public static Money Of<T>(this double amount) where T : ICurrencyType => Factory.Create<T>(amount);

    public static Money Of<T>(this float amount) where T : ICurrencyType => Factory.Create<T>(amount);

    public static Money Of<T>(this int amount) where T : ICurrencyType => Factory.Create<T>(amount);
}
