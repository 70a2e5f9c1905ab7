namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>How many coins each source gives.</summary>
[AutoConfigurable]
public sealed class CoinRewardConfig : IChecksFilledValues
{
    // The sources whose reward is drawn from this list.
    private static readonly CoinSource[] Drawn = [CoinSource.LevelCompletion, CoinSource.NotEnoughCoins];

    [ConfigJsonProperty("coin_rewards")] public CoinSourceConfig[] CoinSourceConfig { get; set; } = [];
    [ConfigJsonProperty("sort_additional_coins_reward")] public CoinsAdditionalRewardConfigs? CoinsAdditionalRewardConfigs { get; set; }

    public int GetReward(CoinSource source)
    {
        var range = CoinSourceConfig.First(entry => entry.Source == source);
        return Chance.Range(range.MinReward, range.MaxReward + 1);
    }

    public void Check(string property, object value)
    {
        if (value is not CoinSourceConfig[] sources) return;
        foreach (var source in Drawn.Where(source => !Array.Exists(sources, entry => entry.Source == source)))
            throw new InvalidDataException($"it gives no range for {source}");
    }
}

/// <summary>The range of one source's reward, both ends included.</summary>
public sealed record CoinSourceConfig(CoinSource Source, int MaxReward, int MinReward) : IPostProcessable
{
    public void PostProcess()
    {
        ConfigCheck.NotBelowZero(MinReward);
        ConfigCheck.InOrder(MinReward, MaxReward);

        // The draw takes a number below one past the highest.
        ConfigCheck.AtMost(MaxReward, int.MaxValue - 1);
    }
}

/// <summary>What coins are given for.</summary>
public enum CoinSource { LevelCompletion, Roulette, NotEnoughCoins, Purchase, AppOpenAdInterReward }
