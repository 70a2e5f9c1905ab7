namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>How many coins each source gives.</summary>
[AutoConfigurable]
public sealed class CoinRewardConfig
{
    [ConfigJsonProperty("coin_rewards")] public CoinSourceConfig[] CoinSourceConfig { get; set; } = [];
    [ConfigJsonProperty("sort_additional_coins_reward")] public CoinsAdditionalRewardConfigs? CoinsAdditionalRewardConfigs { get; set; }

    public int GetReward(CoinSource source)
    {
        var range = CoinSourceConfig.First(entry => entry.Source == source);
        return Chance.Range(range.MinReward, range.MaxReward + 1);
    }
}

/// <summary>The range of one source's reward, both ends included.</summary>
public sealed record CoinSourceConfig(CoinSource Source, int MaxReward, int MinReward) : IPostProcessable
{
    public void PostProcess()
    {
        ConfigCheck.NotBelowZero(MinReward);
        ConfigCheck.InOrder(MinReward, MaxReward);
    }
}

/// <summary>What coins are given for.</summary>
public enum CoinSource { LevelCompletion, Roulette, NotEnoughCoins, Purchase, AppOpenAdInterReward }
