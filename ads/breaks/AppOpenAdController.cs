/*
 * Decides on each return to the game whether a break may come, and pays for it when its ad was
 * watched. OnApplicationPause notes when the player left and, on return, schedules Check, which
 * goes through the reasons to refuse before it calls Show. The redirect flag lives in the runner,
 * where both the signals handled here and any running break set it. The cooldown hangs on
 * lastBreak, which a watched break and a rewarded ad both move.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Offers an ad break when the player comes back after the game was in the background for long enough.</summary>
public sealed class AppOpenAdController(
    AppOpenAdConfigs configs,
    AdBreakRunner runner,
    AdBreakRewardProvider rewards,
    IAdEventTracker advertiser,
    IAdProvider provider,
    IAdsInfoProvider history,
    IApplicationEventsTracker application,
    SignalBus signalBus) : IInitializable
{
    private const float CheckDelay = 0.3f;
    private const float MinSecondsAfterAd = 5;

    // In the run's steady seconds, which go on in the background: a move of the date must not hold breaks back.
    private double lastBreak = double.NegativeInfinity;
    /// <summary>
    /// Until a pause has been seen the absence counts as endless, so it passes the test against
    /// AppBackgroundMinTime.
    /// </summary>
    private double leftAt = double.NegativeInfinity;
    private Tween? pendingCheck;

    public bool IsActive => runner.IsActive(Config);

    private AppOpenAdConfig Config => configs.AppOpenAdConfig;

    public void Initialize()
    {
        application.ApplicationPause += OnApplicationPause;
        provider.OnAdClicked += MarkRedirected;
        provider.AdDisplayed += _ => MarkRedirected();
        signalBus.Subscribe<RateUsWindowHighRatingPressed>(MarkRedirected);
        signalBus.Subscribe<InitiatedPurchaseRequest>(MarkRedirected);
        signalBus.Subscribe<RewardedAdWatched>(Postpone);
    }

    private static void Say(string text) => Log.Info($"App Open OnApplicationPause {text}");

    private void MarkRedirected() => runner.IsRedirected = true;

    private void OnApplicationPause(bool isPaused)
    {
        // Leaving again within the delay drops the check that was still waiting.
        pendingCheck?.Kill();
        if (isPaused)
        {
            leftAt = Time.Real;
            Say("app paused");
        }
        else
        {
            pendingCheck = Tween.Delay(CheckDelay, Check, realTime: true);
        }
    }

    /// <summary>
    /// The order matters: the redirect flag is used up before the length of the absence is tested,
    /// so even a short trip to the store clears it. While breaks are inactive it stays set.
    /// </summary>
    private void Check()
    {
        if (!IsActive)
        {
            Say("app open ad is not enabled or ads are disabled");
        }
        else if (runner.IsRedirected)
        {
            Say("player previously was redirected from game, app open ad will not be activated");
            runner.IsRedirected = false;
        }
        else if (Time.Real - leftAt < Config.AppBackgroundMinTime)
        {
            Say("app bg min time < pauseTime.");
        }
        else if (WasJustWatched(AdType.Interstitial) || WasJustWatched(AdType.Rewarded))
        {
            Say("time since last ad is too small.");
        }
        else if (runner.IsDue(Config, lastBreak))
        {
            Show().Forget();
        }
    }

    private bool WasJustWatched(AdType type) => history.TimeSinceLastAdWatched(type).TotalSeconds <= MinSecondsAfterAd;

    private async Task Show()
    {
        // Without a loaded ad this return passes with no break; the load can only serve a later
        // one.
        if (!advertiser.HasAppOpenVideos)
        {
            Log.Info("App Open: no app open ad videos. try load");
            advertiser.LoadAppOpenAd();
        }
        else if ((await runner.Run(AdBreakType.AppOpen, Config)).IsWatched())
        {
            lastBreak = Time.Real;
            rewards.ProvidePlayerReward(AdBreakType.AppOpen, Config.RewardAmount);
        }
        else
        {
            Log.Info("App Open Interstitial ad is not watched");
        }
    }

    private void Postpone()
    {
        if (!IsActive)
        {
            Log.Info("App Open OnRewardedAdWatched skipped");
            return;
        }

        // A cooldown that has run out is first treated as ending right now, or the addition would
        // be lost in the past. With a cooldown of 60 and 30 to add, the next break is due in 30
        // seconds; with 20 still left, it is due in 50.
        if (Config.HasCooledDown(lastBreak)) lastBreak = Time.Real - Config.CooldownSeconds;
        lastBreak += Config.AddCooldownOnRewardedSec;
    }
}
