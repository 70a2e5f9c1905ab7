namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Lets the player pass the current level for a rewarded ad.</summary>
public interface ISkipLevelSystem
{
    void TrySkipLevel();
}

/// <summary>Marks the level as skipped and wins it, once the ad has been watched.</summary>
public sealed class SkipLevelSystem(IAdEventTracker advertiser, ILevelProvider levelProvider, SignalBus signalBus) : ISkipLevelSystem
{
    public const string Placement = "SkipLevel";

    public void TrySkipLevel() => Skip().Forget();

    private async Task Skip()
    {
        if (!advertiser.HasRewardedVideoAndNotCapped(Placement)) return;
        if (!(await advertiser.ShowRewardedAd($"{levelProvider.CurrentMode}{Placement}")).IsWatched()) return;
        levelProvider.CurrentLevel.Skipped = true;
        signalBus.Fire<SkipLevel>();
    }
}
