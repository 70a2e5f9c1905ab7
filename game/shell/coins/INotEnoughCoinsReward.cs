namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The coins offered for an ad to a player who cannot afford something.</summary>
public interface INotEnoughCoinsReward
{
    int Reward { get; }

    void Apply();
    int Calculate();
    Task WatchAdToApply();
}
