/*
 * Draws an amount that can be shown first and paid later; Calculate must precede Apply, which
 * otherwise pays 0.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <inheritdoc cref="INotEnoughCoinsReward"/>
public sealed class NotEnoughCoinsReward(CoinRewardConfig config, IWallet wallet, IAdEventTracker advertiser) : INotEnoughCoinsReward
{
    public const string Placement = "NotEnoughCoins";

    public int Reward { get; private set; }

    public int Calculate() => Reward = config.GetReward(CoinSource.NotEnoughCoins);

    public void Apply() => wallet.AddCoins(Reward, Placement);

    /// <summary>
    /// Pays the amount already drawn, and only if the ad call returns true.
    /// </summary>
    public async Task WatchAdToApply()
    {
        if (await advertiser.TryWatchRewarded(Placement)) Apply();
    }
}
