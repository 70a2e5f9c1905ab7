/*
 * Holds balances as Account objects, opened at zero when money is first added or a spend is first
 * tried. Add and TrySpend check the money, let the account change and announce itself, then
 * schedule a save if SaveLogic allows it. Saves store currencies by name and the factory looks the
 * names up again, so currencies must be registered before a save is read.
 */
namespace Corvane.Wallet;

/// <summary>Keeps one account for each currency, and saves them.</summary>
public sealed class Wallet(IAccountFactory accountFactory, WalletConfig config) : SaveableComponent<WalletSave>, IWallet
{
    private readonly OrderedDictionary<ICurrencyType, Account> accounts = [];

    public event Action<Money>? OnAdd;

    // Coins paid by an ad or a gift come with no other change that would save them, and a kill would lose them.
    public WalletSaveLogic SaveLogic { get; set; } = WalletSaveLogic.AlwaysSave;

    public Amount GetAmountOf(ICurrencyType type) => GetAccount(type)?.Amount ?? default;

    public Account? GetAccount(ICurrencyType currency) => accounts.GetValueOrDefault(currency);

    public bool CanSpend(Money money) => GetAmountOf(money.Type) >= money.Amount;

    public void Add(Money money, string info)
    {
        // Checked before Open, so refused money leaves no empty account behind. An amount below
        // zero passes here and throws in Account.Add.
        if (Account.WhyRefused(GetAmountOf(money.Type), money) is { } why)
        {
            Log.Error($"The wallet refuses {Account.Told(money)} from \"{info}\": {why}.");
            return;
        }

        Open(money.Type).Add(money, info);
        if (SaveLogic == WalletSaveLogic.AlwaysSave) ScheduleSave();
        OnAdd?.Invoke(money);
    }

    public bool TrySpend(Money money, string info)
    {
        var account = Open(money.Type);
        if (!account.CanSpent(money)) return false;

        account.Spend(money, info);
        // SaveOnlyAfterSpent and AlwaysSave both save here; Add saves under AlwaysSave alone.
        if (SaveLogic != WalletSaveLogic.DoNotSave) ScheduleSave();
        return true;
    }

    public override WalletSave Serialize() =>
        new() { Accounts = [.. accounts.Values.Select(account => new AccountSave(account.Currency.Name, account.Amount, account.Spent))] };

    public override void Deserialize(WalletSave save, DateTime lastSaveTime)
    {
        accounts.Clear();
        foreach (var account in save.Accounts.Select(accountFactory.Create))
            accounts[account.Currency] = account;
    }

    /// <summary>
    /// Without configured defaults a new player starts with no accounts, and GetAmountOf reads 0.
    /// </summary>
    protected override WalletSave PrepareInitialSave() =>
        new() { Accounts = [.. config.Defaults?.Currencies.Select(start => new AccountSave(start.Key, start.Value, Spent: 0)) ?? []] };

    private Account Open(ICurrencyType currency) => GetAccount(currency) ?? (accounts[currency] = accountFactory.Create(currency, 0));
}
