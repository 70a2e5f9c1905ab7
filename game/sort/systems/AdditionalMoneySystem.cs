namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Pays the coins of gifts, and sums them for the result window of the level.</summary>
public sealed class AdditionalMoneySystem(SignalBus signalBus, IWallet wallet) : IInitializable
{
    public int RewardsSum { get; set; }

    public void Initialize()
    {
        signalBus.Subscribe<ClaimGift>(Claim);
        signalBus.Subscribe<LevelStarted>(() => RewardsSum = 0);
    }

    private void Claim(ClaimGift claim)
    {
        if (claim.Gift != GiftType.Money) return;
        wallet.Add(claim.Count.Of<Coin>(), "Gift");
        RewardsSum += claim.Count;
    }
}
