namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>What brings an ad break.</summary>
public enum AdBreakType { AppOpen, IdleAd }

/// <summary>What an ad break pays.</summary>
public enum AdBreakRewardType { Coins, Undo, ColorHint, BottlePart }

/// <summary>What the two kinds of break have in common.</summary>
public abstract record AdBreakConfig : IPostProcessable
{
    public bool IsEnabled { get; init; }

    /// <summary>When off, the break shows an interstitial that ignores capping.</summary>
    public bool UseAppOpenAds { get; init; }

    /// <summary>The lowest sort level at which a break may come.</summary>
    public int MinLevel { get; init; }

    /// <summary>0 or less means no cooldown.</summary>
    public int CooldownSeconds { get; init; }

    public int RewardAmount { get; init; }

    /// <summary>The last break is a moment of the steady seconds (<see cref="Time.Real"/>), which a moved date leaves alone.</summary>
    public bool HasCooledDown(double lastBreak) => CooldownSeconds <= 0 || Time.Real - lastBreak >= CooldownSeconds;

    public virtual void PostProcess() => ConfigCheck.NotBelowZero(RewardAmount);
}

/// <summary>The break that greets a player who comes back to the game; times are in seconds.</summary>
public sealed record AppOpenAdConfig : AdBreakConfig
{
    /// <summary>How far a rewarded ad pushes the next break back.</summary>
    public int AddCooldownOnRewardedSec { get; init; }
    public int AppBackgroundMinTime { get; init; }
    public AdBreakRewardType AdBreakRewardType { get; init; }

    public override void PostProcess()
    {
        base.PostProcess();
        ConfigCheck.NotBelowZero(AddCooldownOnRewardedSec);
        ConfigCheck.NotBelowZero(AppBackgroundMinTime);
    }
}

/// <summary>The break that comes when the screen has not been touched for some seconds.</summary>
public sealed record IdleAdConfig : AdBreakConfig
{
    public int IdleAdTimerAndroid { get; init; }
    public int IdleAdTimerIos { get; init; }
    public AdBreakRewardType RewardType { get; init; }

    public int IdleAdTimer => IdleAdTimerAndroid;

    public override void PostProcess()
    {
        base.PostProcess();
        ConfigCheck.NotBelowZero(IdleAdTimerAndroid);
        ConfigCheck.NotBelowZero(IdleAdTimerIos);
    }
}

/// <summary>Holds the app-open break's config.</summary>
[AutoConfigurable]
public sealed class AppOpenAdConfigs
{
    [ConfigJsonProperty("app_open_interstitial")] public AppOpenAdConfig AppOpenAdConfig { get; set; } = new();
}

/// <summary>Holds the idle break's config.</summary>
[AutoConfigurable]
public sealed class IdleAdConfigs
{
    [ConfigJsonProperty("idle_ad_config")] public IdleAdConfig IdleAdConfig { get; set; } = new();
}
