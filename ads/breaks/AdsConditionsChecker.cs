namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Whether the player has come far enough, in either level mode, for the banner and the MREC.</summary>
public sealed class AdsConditionsChecker(InterstitialConfig config, LevelProvider levels)
{
    public bool CanShowBanner => config.General.ShowBanner && IsPast(config.General.LevelToShowBanner);

    public bool CanShowMrec => config.General.ShowMRec && IsPast(config.General.LevelToShowMRec);

    private bool IsPast(int level) => level < levels.CurrentUlvarLevelNumber || level < levels.CurrentSortLevelNumber;
}
