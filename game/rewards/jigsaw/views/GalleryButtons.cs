namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Locks its button while the gallery moves.</summary>
public sealed class BlockableButton : SignalView
{
    protected override void OnStart()
    {
        On<DisableButtons>(() => Get<Button>().Interactable = false);
        On<EnableButtons>(() => Get<Button>().Interactable = true);
    }
}

/// <summary>Darkens the screen, closes the gallery and goes home.</summary>
public sealed class CloseJigsawGalleryButton : SignalView
{
    private Departure Departure => field ??= new(this);

    // The gallery closes last, so that a chip which is still bouncing gets saved.
    public void CloseJigsawGallery()
    {
        SignalBus.Fire<FadeInFromHome>();
        Departure.Begin(() =>
        {
            SignalBus.Fire<JigsawGalleryClosed>();
            SignalBus.Fire<SwitchingToHome>();
        });
    }
}

/// <summary>Trades an ad for a chip, while an ad is ready.</summary>
public sealed class FreeChipButton : Component
{
    [Inject] private IJigsawPuzzleChipProvider ChipProvider { get; set; } = null!;
    [Inject] private IAdEventTracker Advertiser { get; set; } = null!;

    public void GetFreeChip() => ChipProvider.WatchAdToGetChip().Forget();

    protected override void OnStart()
    {
        Advertiser.RewardedAdAvailabilityChanged += SetAvailable;
        SetAvailable(Advertiser.HasRewardedVideos);
    }

    protected override void OnDestroy() => Advertiser.RewardedAdAvailabilityChanged -= SetAvailable;

    private void SetAvailable(bool isAvailable) => Get<Button>().Interactable = isAvailable;
}
