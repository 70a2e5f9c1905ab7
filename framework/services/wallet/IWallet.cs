namespace Corvane.Wallet;

/// <summary>The player's balance of every currency; <c>info</c> names the source of a change.</summary>
public interface IWallet
{
    event Action<Money>? OnAdd;

    WalletSaveLogic SaveLogic { get; set; }

    Amount GetAmountOf(ICurrencyType type);
    Account? GetAccount(ICurrencyType currency);
    void Add(Money money, string info);
    bool CanSpend(Money money);
    bool TrySpend(Money money, string info);
}

/// <summary>When the wallet asks for a save of its own accord.</summary>
public enum WalletSaveLogic { DoNotSave, SaveOnlyAfterSpent, AlwaysSave }
