namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>Makes its object's button buy a revive with a rewarded ad; it offers one try, and then fades away.</summary>
public abstract class ReviveButton : Component
{
    private bool isAsked;

    public event Action? WatchedAd;
    public event Action? SkippedAd;

    /// <summary>The moves or seconds that the ad buys.</summary>
    protected abstract int Amount { get; }

    [Inject] private IAdEventTracker Advertiser { get; set; } = null!;

    public void Show() => Get<AlphaFader>().FadeIn();

    public void Hide() => Get<AlphaFader>().FadeOut();

    /// <summary>What a click does.</summary>
    protected abstract Task Buy();

    protected override void OnStart()
    {
        Object.FindInChildren<LocalizedText>()!.SetParameter($"{Amount}");
        Get<Button>().Clicked += () => Buy().Forget();
        SetAvailable(Advertiser.HasRewardedVideos);
        Advertiser.RewardedAdAvailabilityChanged += SetAvailable;
        Own(() => Advertiser.RewardedAdAvailabilityChanged -= SetAvailable);
    }

    /// <summary>Makes the one try; a granted revive is counted towards the level's cap, where there is one.</summary>
    protected async Task TryRevive(Func<Task<bool>> watchAd, Action? countRevive = null)
    {
        if (isAsked) return;
        isAsked = true;
        var isGranted = await watchAd();
        if (isGranted) countRevive?.Invoke();
        if (IsDestroyed) return;
        Hide();
        (isGranted ? WatchedAd : SkippedAd)?.Invoke();
    }

    private void SetAvailable(bool isAvailable) => Get<Button>().Interactable = isAvailable;
}
