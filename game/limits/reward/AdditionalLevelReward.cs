/*
 * Picks the extra coin offers by game mode and lets the matching set choose one for the level.
 */
namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <inheritdoc cref="IAdditionalLevelReward"/>
public sealed class AdditionalLevelReward(
    CoinRewardConfig sort, BossLevelRewardConfig boss, ChallengesConfigs challenges, IAdEventTracker advertiser) : IAdditionalLevelReward
{
    /// <summary>
    /// A mode without offers gives the default pair: the enum's zero value and a null config, so
    /// check Config before use.
    /// </summary>
    public (CoinsAdditionalRewardType Type, CoinsAdditionalRewardConfig? Config) TryGetAdditionalReward(string mode, int level) =>
        OffersOf(mode)?.OfferFor(level) ?? default;

    public async Task<bool> WatchAdForReward(string placement) => (await advertiser.ShowRewardedAd(placement)).IsWatched();

    /// <summary>
    /// Names must match exactly, including case.
    /// </summary>
    private CoinsAdditionalRewardConfigs? OffersOf(string mode) => mode switch
    {
        "Sort" => sort.CoinsAdditionalRewardConfigs,
        "Boss" => boss.BossLevelReward.CoinsAdditionalRewardConfigs,
        "Challenges" => challenges.ChallengesRewardConfig.CoinsAdditionalRewardConfigs,
        _ => null,
    };
}
