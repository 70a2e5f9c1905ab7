/*
 * Shows an inline ad once three things have come together, in whatever order: a position, a loaded
 * ad and a call to Show. Move, Show and a finished load all end in Refresh, which does nothing
 * while one of them is missing. Hide takes the view down and loads the next ad.
 */
namespace Corvane.Platform;

/// <summary>Keeps a house ad above the game while it is loaded and asked for; each showing brings the next ad.</summary>
internal sealed class LocalInlineAds(
    LocalServices services, HouseAds ads, SystemSheets sheets, Vector2 size, Func<SheetKit, HouseAd, INode> build)
    : LocalAds(services, ads), IInlineAds
{
    private const float RetrySeconds = 30;

    private Vector2? topLeft;
    private Canvas? view;
    private bool isWanted;

    // House ads never grow over the game.
    public event Action<LoadedAd>? Expanded { add { } remove { } }

    public event Action<LoadedAd>? Collapsed { add { } remove { } }

    private static Vector2 ScreenSize => Screen.Size / LocalAdNetwork.Density;

    /// <summary>
    /// Shares out the free space: on a screen of 1080 by 1920 pixels (360 by 640 dp), a banner of
    /// 320 by 50 goes to (20, 590) at the bottom, or (20, 295) when centred.
    /// </summary>
    public void Create(string unitId, AdAnchor anchor) =>
        Create(unitId, (ScreenSize - size) * new Vector2(0.5f, anchor == AdAnchor.BottomCenter ? 1 : 0.5f));

    public void Create(string unitId, Vector2 topLeft)
    {
        Move(unitId, topLeft);
        Load(unitId);
    }

    public void Move(string unitId, Vector2 topLeft)
    {
        this.topLeft = topLeft;
        Refresh();
    }

    public void SetPlacement(string unitId, string placement) => Placement = placement;

    public void Show(string unitId)
    {
        isWanted = true;
        Refresh();
    }

    public void Hide(string unitId)
    {
        isWanted = false;
        // Without a view the loaded ad has not been shown, so it is kept for the next Show.
        if (view is null)
            return;
        SystemSheets.Remove(view);
        (view, Ad) = (null, null);
        Load(unitId);
    }

    public AdRect GetLayout(string unitId) =>
        Ad is not null && topLeft is { } corner ? new AdRect(corner.X, corner.Y, size.X, size.Y) : default;

    protected override void OnLoadEnded()
    {
        if (Ad is null)
            Wait.Seconds(RetrySeconds).Then(() => Load(UnitId));
        Refresh();
    }

    private void Refresh()
    {
        if (!isWanted || Ad is null || topLeft is not { } corner)
            return;
        if (view is null)
        {
            view = Build(Ad);
            Wait.NextFrame().Then(() => RaiseRevenuePaid(InfoOf(Ad)));
        }

        // Turns dp into canvas units and negates y, which counts downwards in topLeft: (20, 590)
        // becomes (60, -1770).
        view.Object.Children[0].Docked(Anchor.TopLeft, corner.X * LocalAdNetwork.Density, -corner.Y * LocalAdNetwork.Density);
    }

    private Canvas Build(HouseAd ad)
    {
        var (info, area) = (InfoOf(ad), size * LocalAdNetwork.Density);
        return sheets.ShowInline(kit => kit.Ui.Box(area.X, area.Y, build(kit, ad), kit.Ui.TapArea(() => RaiseClicked(info))));
    }

    /// <summary>Builds the view again in the player's new language; the ad stays the same one, so it is not counted again.</summary>
    public void Rebuild()
    {
        if (view is null || Ad is null)
            return;
        SystemSheets.Remove(view);
        // Calls Build directly, since a null view left to Refresh would raise RevenuePaid again;
        // Refresh then puts the new box in place.
        view = Build(Ad);
        Refresh();
    }
}
