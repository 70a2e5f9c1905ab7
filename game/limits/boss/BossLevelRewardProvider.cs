namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>The reward of the boss level being played.</summary>
public interface IBossLevelRewardProvider
{
    int CoinsReward { get; }

    void PrepareReward();

    void AddCoinsReward(int coins);

    void ApplyReward();
}

/// <inheritdoc cref="IBossLevelRewardProvider"/>
public sealed class BossLevelRewardProvider(SignalBus signalBus, IWallet wallet, BossLevelRewardConfig config) : IBossLevelRewardProvider
{
    public int CoinsReward { get; private set; }

    public void PrepareReward() => CoinsReward = config.BossLevelReward.Coins;

    public void AddCoinsReward(int coins) => CoinsReward += coins;

    public void ApplyReward()
    {
        wallet.Add(CoinsReward.Of<Coin>(), "BossLevelCompletion reward");
        signalBus.Fire(new CurrencyCollected("BossCompleted", CoinsReward, wallet.Coins));
        signalBus.Fire<CoinsViewUpdateRequired>();
        signalBus.Fire(new ClaimGift(GiftType.SortAdditionalBottle, config.BossLevelReward.SortAdditionalBottle));
        signalBus.Fire(new ClaimGift(GiftType.SortUndo, config.BossLevelReward.SortUndo));
    }
}
