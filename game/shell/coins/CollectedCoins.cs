namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Totals everything that was ever added to the wallet; the total rides along with other features' saves.</summary>
public sealed class CollectedCoins(IWallet wallet) : SaveKeeper<CollectedCoinsSave>
{
    public double Value => Save.Coins;

    public override void Initialize()
    {
        base.Initialize();
        wallet.OnAdd += money => Save.Coins += (double)money.Amount;
    }
}

/// <summary>The saved total of <see cref="CollectedCoins"/>.</summary>
[SaveComponent("CollectedCoins")]
public sealed class CollectedCoinsSave : ISaveComponent
{
    public double Coins { get; set; }
}
