using System.Globalization;

namespace Corvane.Wallet;

/// <summary>The balance of one currency and the total ever spent of it.</summary>
public sealed class Account(SignalBus signalBus, ICurrencyType currency, Amount amount, Amount spent)
{
    /// <summary>The most that a balance can be: counters, prices and rewards read it as a 32-bit whole number.</summary>
    public const int MostHeld = int.MaxValue;

    public ICurrencyType Currency { get; } = currency;
    public Amount Amount { get; private set; } = amount;
    public Amount Spent { get; private set; } = spent;

    public bool CanSpent(Money money) => money.NotBelowZero().Amount <= Amount;

    public void Add(Money money, string info)
    {
        Amount += AmountOf(money);
        Announce(new Transaction(info, TransactionType.Received, money.Amount));
    }

    public void Spend(Money money, string info)
    {
        Amount -= AmountOf(money);
        Spent += money.Amount;
        Announce(new Transaction(info, TransactionType.Spend, -money.Amount));
    }

    /// <summary>
    /// Why money cannot be paid into a balance, or null when it can: an amount that is not finite, or one that the balance could
    /// not hold, would be clamped or lost somewhere on its way to the screen or the save.
    /// </summary>
    public static string? WhyRefused(Amount balance, Money money) =>
        !double.IsFinite(money.Amount) ? "it is not a finite amount"
        : balance + money.Amount > MostHeld ? $"the balance would be more than {MostHeld}, the most that it can be"
        : null;

    /// <summary>The money as a log line tells it, in full and whatever the language.</summary>
    public static string Told(Money money) => $"{((double)money.Amount).ToString(CultureInfo.InvariantCulture)} {money.Type.Name}";

    private Amount AmountOf(Money money) => money.Type == Currency
        ? money.NotBelowZero().Amount
        : throw new InvalidOperationException($"Can not operate with currency of type {money.Type}. Account currency type: {Currency}");

    private void Announce(Transaction transaction) => signalBus.Fire(new TransactionCompleted(Currency, Amount, Spent, transaction));
}
