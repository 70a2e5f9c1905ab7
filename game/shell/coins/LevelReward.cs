/*
 * Draws the coins for a level and pays them in separate steps: Calculate only sets Reward, and
 * each Apply pays it again.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <inheritdoc cref="ILevelReward"/>
public sealed class LevelReward(CoinRewardConfig config, IWallet wallet, SignalBus signalBus) : ILevelReward
{
    public int Reward { get; private set; }

    public int Calculate() => Reward = config.GetReward(CoinSource.LevelCompletion);

    public void Apply() => Pay(Reward, "LevelCompletion reward", "SortCompleted");

    /// <summary>
    /// Pays only the extra: with Reward 10, Increase(20) adds 20 coins and leaves Reward at 30.
    /// </summary>
    public void Increase(int value)
    {
        Reward += value;
        Pay(value, "LevelCompletion additive reward", "SortCompletedRwAd");
    }

    private void Pay(int amount, string info, string placement)
    {
        // Paid before the signal, which reports the new balance.
        wallet.AddCoins(amount, info);
        signalBus.Fire(new CurrencyCollected(placement, amount, wallet.Coins));
    }
}
