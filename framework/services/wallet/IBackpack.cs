namespace Corvane.Wallet;

/// <summary>Money held aside, to be moved into the wallet later.</summary>
public interface IBackpack
{
    event Action<Money>? OnUpdate;

    void Add(Money money);
    Amount GetAmountOf(ICurrencyType currency);
    bool HasAmountOf(Money money);
    bool TrySpend(Money money);
    List<Money> GetContent();

    /// <summary>Empties the backpack, into the wallet when <paramref name="applyContents"/> is set, and returns what it held.</summary>
    List<Money> Refresh(bool applyContents);
}
