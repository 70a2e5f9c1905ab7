namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Shows the banner, from the level at which banners start.</summary>
public sealed class ShowBannerCommand(IAdvertiser advertiser, AdsConditionsChecker conditions) : LockableCommand
{
    public override void Execute()
    {
        if (!conditions.CanShowBanner) return;
        Log.Info("show banner 1");
        advertiser.ShowBanner();
    }
}

/// <summary>Hides the banner.</summary>
public sealed class HideBannerCommand(IAdvertiser advertiser, AdsConditionsChecker conditions) : LockableCommand
{
    public override void Execute()
    {
        if (conditions.CanShowBanner) advertiser.HideBanner();
    }
}

/// <summary>Shows the MREC in place of the banner.</summary>
public sealed class ShowMrecCommand(IAdvertiser advertiser, HideBannerCommand hideBanner, AdsConditionsChecker conditions) : LockableCommand
{
    public override void Execute()
    {
        Log.Info("Show MRec command executing");
        if (!conditions.CanShowMrec) return;
        hideBanner.Execute();
        advertiser.ShowMRec();
    }
}

/// <summary>Brings the banner back in place of the MREC.</summary>
public sealed class HideMRecCommand(IAdvertiser advertiser, ShowBannerCommand showBanner, AdsConditionsChecker conditions) : LockableCommand
{
    public override void Execute()
    {
        if (!conditions.CanShowMrec) return;
        Log.Info("hide mrec show banner");
        advertiser.HideMRec();
        showBanner.Execute();
    }
}
