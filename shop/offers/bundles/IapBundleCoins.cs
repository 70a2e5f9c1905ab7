/*
 * Credits a bundle's coins to the wallet at once, while the counter on screen stays frozen until
 * AnimateApply releases it. SetAmount must come before ApplyPurchase, which copies the amount to
 * Reward and pays that out.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Pays a bundle's coins, and holds the counter still until they have flown to it.</summary>
public sealed class IapBundleCoins(IWallet wallet, SignalBus signalBus)
{
    public const CoinSource CoinSource = CoinSource.Purchase;
    public const string AdditionalSourceInfo = "IapPurchase";

    private int amount;
    private CurrencyIndicator? currencyIndicator;

    public int Reward { get; private set; }
    public bool Calculated { get; private set; }
    public bool Applied { get; private set; }
    public float Count => amount;
    public float MinCount => 0;
    public bool IsAvailable => true;

    /// <summary>
    /// The cast drops the fraction, so 99.9 pays 99 coins.
    /// </summary>
    public void SetAmount(float coins) => amount = (int)coins;

    public int CalculateReward() => amount;

    public int Calculate()
    {
        (Applied, Calculated) = (false, true);
        return Reward = CalculateReward();
    }

    public void Apply()
    {
        wallet.Add(Reward.Of<Coin>(), AdditionalSourceInfo);
        Applied = true;
    }

    public void ApplyPurchase()
    {
        // The counter must be frozen before Apply changes the wallet, or it could show the new sum
        // before the coins have flown.
        ChangeIndicatorViewSettings();
        Calculate();
        Apply();
    }

    public void ChangeIndicatorViewSettings()
    {
        currencyIndicator = Scenes.Find<CurrencyIndicator>();
        currencyIndicator?.AutoUpdate = false;
    }

    public void AnimateApply()
    {
        signalBus.Fire<CoinsViewUpdateRequired>();
        currencyIndicator?.AutoUpdate = true;
    }
}
