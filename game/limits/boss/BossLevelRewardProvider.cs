namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>The reward of the boss level being played.</summary>
public interface IBossLevelRewardProvider
{
    int CoinsReward { get; }

    void PrepareReward();

    /// <summary>Pays these extra coins at once, on top of the reward.</summary>
    void AddCoinsReward(int coins);

    /// <summary>Pays the coins and boosters of the won boss level, once.</summary>
    void ApplyReward();

    /// <summary>Reports the coins paid, extra coins included, and lets the counters count up to them.</summary>
    void ReportReward();
}

/// <inheritdoc cref="IBossLevelRewardProvider"/>
public sealed class BossLevelRewardProvider(SignalBus signalBus, IWallet wallet, BossLevelRewardConfig config) : IBossLevelRewardProvider
{
    private const string Info = "BossLevelCompletion reward";

    private bool isPaid;

    public int CoinsReward { get; private set; }

    public void PrepareReward() => (CoinsReward, isPaid) = (config.BossLevelReward.Coins, false);

    public void AddCoinsReward(int coins)
    {
        CoinsReward += coins;
        wallet.Add(coins.Of<Coin>(), Info);
    }

    // Paid at the win, while the window shows it: a game closed before that window is left keeps what it was shown.
    public void ApplyReward()
    {
        if (isPaid) return;
        isPaid = true;
        wallet.Add(CoinsReward.Of<Coin>(), Info);
        signalBus.Fire(new ClaimGift(GiftType.SortAdditionalBottle, config.BossLevelReward.SortAdditionalBottle));
        signalBus.Fire(new ClaimGift(GiftType.SortUndo, config.BossLevelReward.SortUndo));
    }

    public void ReportReward()
    {
        signalBus.Fire(new CurrencyCollected("BossCompleted", CoinsReward, wallet.Coins));
        signalBus.Fire<CoinsViewUpdateRequired>();
    }
}
