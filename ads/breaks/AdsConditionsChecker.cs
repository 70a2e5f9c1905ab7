namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Whether the player has come far enough, in either level mode, for the banner and the MREC.</summary>
public sealed class AdsConditionsChecker(InterstitialConfig config, LevelProvider levels, IAdDisabler adDisabler)
{
    public bool CanShowBanner => config.General.ShowBanner && IsPast(config.General.LevelToShowBanner);

    public bool CanShowMrec => config.General.ShowMRec && IsPast(config.General.LevelToShowMRec);

    /// <summary>
    /// Whether a window is laid out around the MREC rather than above the banner. Every such window asks here:
    /// once ads are removed the MREC is refused, and its room would stay an empty box.
    /// </summary>
    public bool MakesRoomForMrec => CanShowMrec && !adDisabler.ShouldDisableAds;

    private bool IsPast(int level) => level < levels.CurrentUlvarLevelNumber || level < levels.CurrentSortLevelNumber;
}
