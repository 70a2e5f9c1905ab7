namespace Corvane.Platform;

/// <summary>Shows a house ad over the suspended game and, as on a phone, tells the game all about it only when it closes.</summary>
internal sealed class LocalFullScreenAds(LocalServices services, HouseAds ads, SystemSheets sheets, Journal journal)
    : LocalAds(services, ads), IFullScreenAds
{
    private const int MostFramesPreparing = 30;

    public event Action<LoadedAd>? Displayed;

    public event Action<LoadedAd, AdError>? DisplayFailed;

    public event Action<LoadedAd>? RewardReceived;

    public event Action<LoadedAd>? Hidden;

    public bool IsRewarded { get; init; }

    public bool IsReady(string unitId) => Ad is not null && unitId == UnitId;

    public void Show(string unitId, string placement, string? customData = null)
    {
        journal.Write(new { unitId, placement, customData });
        Placement = placement;
        var ad = IsReady(unitId) ? Ad : null;
        var info = InfoOf(ad);
        Ad = null;

        // As a network's ad takes a moment to come, this one waits a few frames for its largest pictures, which would
        // otherwise hold up the frame that first shows it.
        var ready = ad is null ? Task.CompletedTask : HouseAdTemplates.Prepare(ad);
        var frames = 0;
        Wait.Until(() => ready.IsCompleted || ++frames > MostFramesPreparing).Then(() =>
        {
            if (ad is null || Services.Conditions.AdDisplayFails)
                DisplayFailed?.Invoke(info, Error(AdErrorCode.NotReady, "The ad is not ready."));
            else if (sheets.IsOpen)
                DisplayFailed?.Invoke(info, Error(AdErrorCode.AlreadyShowing, "Something else is on screen."));
            else
                sheets.Open(HouseAdTemplates.FullScreen(ad, IsRewarded), viewing => Report(info, viewing));
        });
    }

    private void Report(LoadedAd info, AdViewing viewing)
    {
        Raise(Displayed, info);
        if (viewing.WasClicked)
            RaiseClicked(info);
        RaiseRevenuePaid(info);
        if (IsRewarded && viewing.WasWatched)
            Raise(RewardReceived, info);
        Raise(Hidden, info);
    }
}
