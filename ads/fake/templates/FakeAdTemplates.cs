/*
 * Builds the fake ad dialog, whose buttons end the show through Watch and Cancel, and the MREC
 * plate.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The windows of the fake provider, which only testers see.</summary>
public static class FakeAdTemplates
{
    [WindowTemplate]
    public static FakeAdWindow FakeAd(UiKit ui)
    {
        var placement = ui.Text("", Theme.Highlight, Theme.ContentWidth);
        var rewarded = ui.Icon("gift", 200);
        var window = new FakeAdWindow { PlacementText = placement, EnableWhenRewarded = rewarded.Object };
        return ui.Dialog(window,
            ui.Title("fake_ad_title"),
            placement,
            rewarded,
            ui.PrimaryButton("fake_ad_watch", window.Watch),
            ui.SecondaryButton("fake_ad_cancel", window.Cancel));
    }

    [WindowTemplate]
    public static FakeMRec FakeMRec(UiKit ui)
    {
        // The size starts at zero because FakeMRec.OnStart sets it from Dpi: density 2 gives 320,
        // hence 600 by 500 at scale 1.
        var plate = ui.Well(0, 0, ui.Localized("fake_ad_title", Theme.Heading)).Docked(Anchor.Bottom);
        // Ads. is needed, since the plain name means this method here.
        return ui.Page(new FakeMRec { Plate = plate.Frame, Dpi = Ads.FakeMRec.StandardDpi * LocalAdNetwork.Density }, plate);
    }
}
