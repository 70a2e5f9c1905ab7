/*
 * Holds level time still while the offer is open and leaves by one of two ways, a watched ad or
 * Next, both through CloseWith, which lets only the first of them fire its signal.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Offers new pieces for an ad after a board is lost.</summary>
public sealed class OfferReviveWindow : Window
{
    private bool isClosing;

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private IAdEventTracker Advertiser { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private LevelTimeProvider LevelTime { get; set; } = null!;

    public BumpAnimation ScaleAnimation { get; set; } = null!;
    public string Placement => $"LevelRevive{LevelProvider.CurrentMode}";

    public async Task DoRevive()
    {
        ScaleAnimation.StopAnimation();
        if (!Advertiser.HasRewardedVideoAndNotCapped(Placement)) return;
        // Next can close the window while the ad is awaited; CloseWith then returns false, so
        // neither Revive is fired nor the time resumed here.
        if (!(await Advertiser.ShowRewardedAd(Placement)).IsWatched())
            _ = ScaleAnimation.StartAnimation();
        else if (CloseWith<Revive>())
            LevelTime.IsPaused = false;
    }

    /// <summary>
    /// Leaves LevelTime paused.
    /// </summary>
    public void Next() => CloseWith<ReviveOffered>();

    protected override void OnStart()
    {
        LevelTime.IsPaused = true;
        ScaleAnimation.StartAnimation();
    }

    private bool CloseWith<TSignal>() where TSignal : notnull, new()
    {
        if (isClosing) return false;
        // Set before firing, so that a handler calling back in cannot close twice.
        isClosing = true;
        SignalBus.Fire<TSignal>();
        Close();
        return true;
    }
}
