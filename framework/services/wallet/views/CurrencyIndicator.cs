namespace Corvane.Wallet.Views;

/// <summary>A counter that follows the balance of one currency, and can be held still while coins fly towards it.</summary>
public sealed class CurrencyIndicator : Component
{
    private double value;
    private double newValue;
    private Tween? count;

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private IWallet Wallet { get; set; } = null!;

    [Currency] public string CurrencyName { get; init; } = "Coin";
    public required Text Counter { get; init; }
    public Ease ChangingEase { get; init; } = Ease.OutCubic;
    public float ChangingDuration { get; init; } = 0.5f;

    /// <summary>While off, the number stays until <see cref="CoinsViewUpdateRequired"/> or <see cref="UpdateView"/>.</summary>
    public bool AutoUpdate { get; set; } = true;

    public string Text => Counter.Value;

    /// <summary>Shows the balance last heard of, counting to it unless <paramref name="immediately"/> is set.</summary>
    public void UpdateView(bool immediately)
    {
        count?.Kill();
        if (immediately) UpdateValue(newValue);
        else count = Tween.Value(value, newValue, ChangingDuration, UpdateValue).Eased(ChangingEase).TiedTo(this).OnComplete(ShowExactly);
        value = newValue;
    }

    /// <summary>Takes over from a counter that another screen showed, and counts on from its number unless held.</summary>
    public void CountOnFrom(double shown)
    {
        UpdateValue(shown);
        if (AutoUpdate) UpdateView(immediately: false);
    }

    public void UpdateValue(double amount)
    {
        value = amount;
        Counter.Value = new Amount(amount).ToInt().ToString();
    }

    protected override void OnWake()
    {
        var currency = MoneyExt.Factory.TypeOf(CurrencyName);
        SignalBus.Subscribe<CoinsViewUpdateRequired>(this, () => UpdateView(immediately: false));
        SignalBus.Subscribe<TransactionCompleted>(this, transaction =>
        {
            if (transaction.Type == currency) Hear(transaction.Value, immediately: false);
        });
        Hear(Wallet.GetAmountOf(currency), immediately: true);
    }

    private void Hear(double balance, bool immediately)
    {
        newValue = balance;
        if (AutoUpdate) UpdateView(immediately);
    }

    private void ShowExactly() => Counter.Value = newValue.ToString();
}
