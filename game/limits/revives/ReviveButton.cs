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

    protected abstract Task<bool> WatchAd();

    /// <summary>Counts a granted revive towards the level's cap, where there is one.</summary>
    protected virtual void CountRevive() { }

    protected override void OnStart()
    {
        Object.FindInChildren<LocalizedText>()!.SetParameter($"{Amount}");
        Get<Button>().Clicked += () => Revive().Forget();
        SetAvailable(Advertiser.HasRewardedVideos);
        Advertiser.RewardedAdAvailabilityChanged += SetAvailable;
        Own(() => Advertiser.RewardedAdAvailabilityChanged -= SetAvailable);
    }

    private void SetAvailable(bool isAvailable) => Get<Button>().Interactable = isAvailable;

    private async Task Revive()
    {
        if (isAsked) return;
        isAsked = true;
        var isGranted = await WatchAd();
        if (isGranted) CountRevive();
        if (IsDestroyed) return;
        Hide();
        (isGranted ? WatchedAd : SkippedAd)?.Invoke();
    }
}
