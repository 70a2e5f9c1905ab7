/*
 * Keeps a running sum per currency apart from the wallet until Refresh empties it. Add and
 * TrySpend check the money first and then go through Hold, which stores the new sum and raises
 * OnUpdate with it. Refresh hands the sums to the wallet or drops them.
 */
namespace Corvane.Wallet;

/// <summary>Holds money aside for the run; nothing in it is saved.</summary>
public sealed class Backpack(IWallet wallet) : IBackpack
{
    private const string Info = "Backpack";

    private readonly OrderedDictionary<ICurrencyType, Amount> accounts = [];

    public event Action<Money>? OnUpdate;

    public void Add(Money money)
    {
        if (Account.WhyRefused(GetAmountOf(money.Type), money) is { } why) Log.Error($"The backpack refuses {Account.Told(money)}: {why}.");
        else Hold(money.Type, GetAmountOf(money.Type) + money.NotBelowZero().Amount);
    }

    /// <summary>
    /// Asking about a currency enters it at 0, so GetContent and Refresh can return zero amounts.
    /// </summary>
    public Amount GetAmountOf(ICurrencyType currency)
    {
        accounts.TryAdd(currency, 0);
        return accounts[currency];
    }

    public bool HasAmountOf(Money money) => GetAmountOf(money.Type) >= money.NotBelowZero().Amount;

    public bool TrySpend(Money money)
    {
        if (!HasAmountOf(money)) return false;

        Hold(money.Type, GetAmountOf(money.Type) - money.Amount);
        return true;
    }

    public List<Money> GetContent() => [.. accounts.Select(held => held.Value.Of(held.Key))];

    public List<Money> Refresh(bool applyContents)
    {
        var content = GetContent();
        // Emptied before the wallet is paid, so a handler that reads the backpack during the
        // payment does not count the money twice.
        accounts.Clear();
        if (!applyContents) return content;

        foreach (var money in content)
        {
            wallet.Add(money, Info);
            OnUpdate?.Invoke(money with { Amount = 0 });
        }

        return content;
    }

    private void Hold(ICurrencyType currency, Amount amount)
    {
        accounts[currency] = amount;
        OnUpdate?.Invoke(amount.Of(currency));
    }
}
