namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Shows an interstitial if one is due, and waits for it; the placement's name starts with the mode's.</summary>
public abstract class ShowAdCommand(string placement) : Command
{
    protected string Placement => placement;

    [Inject] private IAdvertiser Advertiser { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private PlayerStatistics PlayerStatistics { get; set; } = null!;

    public override Task Execute() => ShowIf(Advertiser.HasInterstitialAndNotCapped);

    protected Task TryShowAdWithoutCapping() => ShowIf(Advertiser.HasInterstitial);

    private string GetPlacementWithMode(string name) => $"{LevelProvider.CurrentMode}{name}";

    private async Task ShowIf(Func<string, int, string, int, bool> isDue)
    {
        var name = GetPlacementWithMode(Placement);
        if (isDue(name, LevelProvider.CurrentLevelNumber - 1, $"{LevelProvider.CurrentMode}", PlayerStatistics.SessionsCount))
            await Advertiser.ShowInterstitialAd(name);
    }
}

/// <summary>The ad between two levels.</summary>
public sealed class ShowLevelCompletedAdCommand() : ShowAdCommand("LevelComplete");

/// <summary>The ad after a lost boss level or challenge.</summary>
public sealed class ShowLevelFailedAdCommand() : ShowAdCommand("LevelFailed");

/// <summary>The ad on the way home.</summary>
public sealed class ShowHomeAdCommand() : ShowAdCommand("Home");

/// <summary>The ad after a pause.</summary>
public sealed class ShowSettingsAdCommand() : ShowAdCommand("Settings");

/// <summary>The ad at the start of the application, which must pass its own switch and session count as well as the general gate.</summary>
public sealed class ShowAppStartAdCommand(IAdvertiser advertiser, PlayerStatistics statistics) : ShowAdCommand("AppStart")
{
    public override Task Execute() =>
        advertiser.HasInterstitialAndNotCapped(Placement, level: 0, mode: "", statistics.SessionsCount)
            ? base.Execute()
            : Task.CompletedTask;
}

/// <summary>The ad after leaving a challenge.</summary>
public sealed class ShowChallengeLevelClosedAdCommand() : ShowAdCommand("ChallengeLevelClose");

/// <summary>The ad after leaving a boss level.</summary>
public sealed class ShowBossLevelClosedAdCommand(ZorvatConfigs configs) : ShowAdCommand("BossLevelClose")
{
    public override Task Execute() => configs.BossCloseAdConfig.IsCappingIgnored ? TryShowAdWithoutCapping() : base.Execute();
}

/// <summary>The ad before a restart; every so many restarts of one level it ignores capping.</summary>
public sealed class ShowRestartAdCommand(ZorvatConfigs configs, RestartCounter restarts) : ShowAdCommand("Restart")
{
    public override Task Execute() => IgnoresCapping ? TryShowAdWithoutCapping() : base.Execute();

    private bool IgnoresCapping =>
        configs.RestartAdConfig is { IsCountingEnabled: true, RestartsToShowAdWithoutCapping: not 0 and var period }
        && restarts.Count >= 1 && restarts.Count % period == 0;
}
