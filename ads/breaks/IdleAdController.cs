/*
 * Counts down while the screen is untouched and offers a break at the end. One timer in
 * IdleAdInputListener serves both the idle countdown and the cooldown, so starting one replaces
 * the other. An elapsed countdown leads to TryShow, which runs Show or counts again; after a shown
 * ad the cooldown runs, and its end starts the next countdown. Timer calls do nothing until the
 * listener is created, shortly after the first HomeInitialized.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Offers an ad break when the screen has not been touched for a while.</summary>
public sealed class IdleAdController(
    IdleAdConfigs configs,
    AdBreakRunner runner,
    AdBreakRewardProvider rewards,
    IAdEventTracker advertiser,
    IAdDisabler adDisabler,
    IApplicationEventsTracker application,
    SignalBus signalBus) : IInitializable
{
    private const float StartDelay = 1;

    private IdleAdInputListener? listener;
    // In the run's steady seconds: this history lives for one run, and a move of the date must not hold breaks back.
    private double lastBreak = double.NegativeInfinity;
    private bool isTrying;

    public bool IsActive => runner.IsActive(Config);

    private IdleAdConfig Config => configs.IdleAdConfig;

    public void Initialize()
    {
        signalBus.Subscribe<HomeInitialized>(OnHomeInitialized);
        application.ApplicationPause += OnApplicationPause;
    }

    private static void Say(string text) => Log.Info($"[Idle Ad] {text}");

    private void OnHomeInitialized()
    {
        // Staying subscribed would create another listener, with a timer of its own, each time the
        // signal came again.
        signalBus.Unsubscribe<HomeInitialized>(OnHomeInitialized);
        Wait.Seconds(StartDelay).Then(() =>
        {
            listener = new SceneObject(nameof(IdleAdInputListener)).Add<IdleAdInputListener>();
            listener.Input += OnInput;
            listener.Object.Spawn(Scenes.Kept.Root);
            RestartIdleTimer();
            Say("Created input listener.");
        });
    }

    private void OnInput()
    {
        // During the cooldown the timer is running that cooldown, and a touch would replace it
        // with the idle countdown.
        if (IsActive && !isTrying && Config.HasCooledDown(lastBreak)) RestartIdleTimer();
    }

    private void RestartIdleTimer() => listener?.StartTimer(Config.IdleAdTimer, TryShow);

    private void StartCooldown(float seconds)
    {
        Say($"Started cooldown timer. cooldown = {seconds}");
        listener?.StartTimer(seconds, () =>
        {
            Say($"Ended cooldown timer. cooldown = {seconds}, last ad time = {lastBreak}");
            RestartIdleTimer();
        });
    }

    private void TryShow()
    {
        // The listener has already dropped the elapsed timer, so nothing runs now; a touch or a
        // return to the game starts it again once breaks are active.
        if (!IsActive) return;
        if (runner.IsDue(Config, lastBreak) && HasAd()) Show().Forget();
        else RestartIdleTimer();
    }

    private bool HasAd()
    {
        if (!Config.UseAppOpenAds) return advertiser.HasInterstitialVideos;
        if (advertiser.HasAppOpenVideos) return true;
        advertiser.LoadAppOpenAd();
        return false;
    }

    private async Task Show()
    {
        isTrying = true;
        try
        {
            Say("TryShowIdleAd. CreateWindow.");
            // An ad that was closed or clicked counts as shown too: it is paid for and starts the
            // cooldown.
            if (await runner.Run(AdBreakType.IdleAd, Config) is AdWatchResult.Watched or AdWatchResult.Closed or AdWatchResult.Clicked)
            {
                lastBreak = Time.Real;
                Say($"TryShowIdleAd. Ad shown. lastAdTime = {lastBreak}");
                rewards.ProvidePlayerReward(AdBreakType.IdleAd, Config.RewardAmount);
                StartCooldown(Config.CooldownSeconds);
            }
            else
            {
                RestartIdleTimer();
                Say("Ad shown bun not watched.");
            }
        }
        finally
        {
            // Left set after an exception, this would make touches and returns to the game be
            // ignored from then on.
            isTrying = false;
        }
    }

    private void OnApplicationPause(bool isPaused)
    {
        if (!IsActive)
        {
            Say($"IdleAdController is not active. IsEnabled = {Config.IsEnabled}, ShouldDisableAds = {adDisabler.ShouldDisableAds}");
        }
        else if (isPaused)
        {
            Say("IdleAdController pause, stop timer.");
            listener?.StopTimer();
        }
        else if (!isTrying)
        {
            // While a break runs, Show starts the next timer itself, so coming back from the ad
            // must not.
            Resume();
        }
    }

    private void Resume()
    {
        if (Config.HasCooledDown(lastBreak))
        {
            Say("IdleAdController unpause, reset timer.");
            RestartIdleTimer();
        }
        else
        {
            Say("IdleAdController unpause, on cooldown.");
            // The stopped timer missed the time in the background, so the rest is worked out from
            // the steady clock: a cooldown of 120 with 50 seconds gone leaves 70.
            StartCooldown(Config.CooldownSeconds - (float)(Time.Real - lastBreak));
        }
    }
}
