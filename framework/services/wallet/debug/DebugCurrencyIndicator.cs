/*
 * Rewrites its text from the wallet at the start and after each transaction; Init must come before
 * OnStart, as ShowBalance reads the currency.
 */
namespace OnvaleGames.Wallet.Debug;

/// <summary>Shows a currency's name and balance on its debug line.</summary>
public sealed class DebugCurrencyIndicator : Component
{
    private ICurrencyType currency = null!;

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private IWallet Wallet { get; set; } = null!;

    public required Text Counter { get; init; }

    public void Init(ICurrencyType currencyType) => currency = currencyType;

    protected override void OnStart()
    {
        // A transaction in another currency also lands here and just rewrites the same balance.
        SignalBus.Subscribe<TransactionCompleted>(this, ShowBalance);
        ShowBalance();
    }

    private void ShowBalance() => Counter.Value = $"{currency.Name} : {Wallet.GetAmountOf(currency)}";
}
