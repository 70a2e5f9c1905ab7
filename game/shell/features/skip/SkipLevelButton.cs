namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The button that skips a level for an ad; it stays hidden until something shows it.</summary>
public sealed class SkipLevelButton : Component
{
    public required Button SkipButton { get; init; }

    [Inject] private IAdEventTracker Advertiser { get; set; } = null!;
    [Inject] private ISkipLevelSystem SkipLevelSystem { get; set; } = null!;

    public void Skip() => SkipLevelSystem.TrySkipLevel();

    protected override void OnStart() => SkipButton.SetActive(false);

    protected override void OnEnable() => Advertiser.RewardedAdAvailabilityChanged += OnAvailabilityChanged;

    protected override void OnDisable() => Advertiser.RewardedAdAvailabilityChanged -= OnAvailabilityChanged;

    private void OnAvailabilityChanged(bool isAvailable) => SkipButton.Interactable = isAvailable;
}
