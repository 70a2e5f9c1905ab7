/*
 * Pays the typed amount into the wallet or takes it out, with the settings key also naming the
 * source of the change. Init must run before OnStart, Add or Retrieve, since Key and Typed read
 * the currency.
 */
namespace OnvaleGames.Wallet.Debug;

/// <summary>Adds or takes any amount of one currency, and remembers the amount last typed.</summary>
public sealed class CurrencyDebugLine : Component
{
    private const int StartDefaultValue = 5000;

    private ICurrencyType currency = null!;
    private int currentInputAmount;

    [Inject] private IWallet Wallet { get; set; } = null!;

    public required DebugCurrencyIndicator CurrencyIndicator { get; init; }
    public required TextField Field { get; init; }

    private string Key => $"DebugCurrency{currency.Name}";
    /// <summary>
    /// Called as a static method because an int receiver would not convert to Amount in an
    /// extension call.
    /// </summary>
    private Money Typed => MoneyExt.Of(currentInputAmount, currency);

    public void Init(ICurrencyType type)
    {
        currency = type;
        CurrencyIndicator.Init(type);
    }

    public void Add() => Wallet.Add(Typed, Key);

    /// <summary>
    /// When the balance is too small, TrySpend returns false and the balance stays.
    /// </summary>
    public void Retrieve() => Wallet.TrySpend(Typed, Key);

    public void OnEndEdit(string value)
    {
        if (int.TryParse(value, out var amount)) Keep(Math.Max(amount, 0));
        else Log.Error($"\"{value}\" is not a whole amount of {currency.Name}.");
    }

    protected override void OnStart()
    {
        Keep(StoredSettings.GetInt(Key, StartDefaultValue));
        Field.EditEnded += OnEndEdit;
    }

    /// <summary>
    /// Keeps the field, the stored setting and the text alike: a typed -5 arrives as 0 and is shown
    /// as 0.
    /// </summary>
    private void Keep(int amount)
    {
        currentInputAmount = amount;
        StoredSettings.SetInt(Key, amount);
        Field.Value = amount.ToString();
    }
}
