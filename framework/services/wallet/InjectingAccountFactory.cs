namespace Corvane.Wallet;

/// <summary>Opens accounts that announce their changes on the application's signal bus.</summary>
public sealed class InjectingAccountFactory(SignalBus signalBus, MoneyFactory moneyFactory) : IAccountFactory
{
    public Account Create(AccountSave saveModel) => new(signalBus, moneyFactory.TypeOf(saveModel.Type), saveModel.Amount, saveModel.Spent);

    public Account Create(ICurrencyType currency, int amount) => new(signalBus, currency, amount, spent: 0);
}
