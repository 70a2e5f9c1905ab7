namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The offer of extra coins for an ad after a won level.</summary>
public interface IAdditionalLevelReward
{
    /// <param name="mode">"Sort", "Boss" or "Challenges"; any other has no offer.</param>
    /// <param name="level">The number of the level within that mode.</param>
    (CoinsAdditionalRewardType Type, CoinsAdditionalRewardConfig? Config) TryGetAdditionalReward(string mode, int level);

    Task<bool> WatchAdForReward(string placement);
}
