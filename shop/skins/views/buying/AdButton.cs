namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>A button that shows a rewarded ad and reports how it went; it is interactable while there is one to show.</summary>
public sealed class AdButton : Component
{
    private bool isClickable = true;

    public event Action? OnAdStarted;
    public event Action? OnAdWatched;
    public event Action? OnAdFailed;
    public event Action? OnAdClosed;

    [Inject] private IAdEventTracker Ads { get; set; } = null!;

    public required string Placement { get; init; }
    public required Button Button { get; init; }
    public SceneObject? NoConnection { get; init; }
    public IReadOnlyList<AdditionalIcons> AdditionalIcons { get; init; } = [];

    public bool IsClickable
    {
        get => isClickable;
        set => UpdateAvailability(isClickable = value);
    }

    public void UpdateAvailability(bool isAvailable)
    {
        Button.Interactable = isAvailable && Ads.HasRewardedVideoAndNotCapped(Placement);
        NoConnection?.SetActive(!Button.Interactable);
        foreach (var icon in AdditionalIcons) icon.Show(Button.Interactable);
    }

    // First among the listeners, so that a tap on which another one makes it clickable shows no ad.
    protected override void OnWake() => Button.Clicked += OnClick;

    protected override void OnStart()
    {
        Ads.RewardedAdAvailabilityChanged += FollowAvailability;
        Own(() => Ads.RewardedAdAvailabilityChanged -= FollowAvailability);
        FollowAvailability(Ads.HasRewardedVideos);
        NoConnection?.SetActive(false);
    }

    private void FollowAvailability(bool isAvailable)
    {
        if (isClickable) UpdateAvailability(isAvailable);
    }

    private async void OnClick()
    {
        if (!isClickable) return;
        OnAdStarted?.Invoke();
        var result = await Ads.ShowRewardedAd(Placement);
        (result.IsWatched() ? OnAdWatched : result == AdWatchResult.Closed ? OnAdClosed : OnAdFailed)?.Invoke();
    }
}
