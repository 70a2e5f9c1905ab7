namespace Corvane.Wallet;

/// <summary>Opens accounts, fresh or from a save.</summary>
public interface IAccountFactory
{
    Account Create(AccountSave saveModel);
    Account Create(ICurrencyType currency, int amount);
}
