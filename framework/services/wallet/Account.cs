namespace Corvane.Wallet;

/// <summary>The balance of one currency and the total ever spent of it.</summary>
public sealed class Account(SignalBus signalBus, ICurrencyType currency, Amount amount, Amount spent)
{
    public ICurrencyType Currency { get; } = currency;
    public Amount Amount { get; private set; } = amount;
    public Amount Spent { get; private set; } = spent;

    public bool CanSpent(Money money) => money.ToMove().Amount <= Amount;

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

    private Amount AmountOf(Money money) => money.Type == Currency
        ? money.ToMove().Amount
        : throw new InvalidOperationException($"Can not operate with currency of type {money.Type}. Account currency type: {Currency}");

    private void Announce(Transaction transaction) => signalBus.Fire(new TransactionCompleted(Currency, Amount, Spent, transaction));
}
