namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Finds a free place for a floating button on the current sort level.</summary>
public abstract class FloatingButtonPlacementDetector<TSettings> where TSettings : FloatingButtonPlacementSettings
{
    private const float TitleAir = 12;

    [Inject] public ILevelViewProvider<BlockSortLevel> LevelView { get; set; } = null!;
    [Inject] public UiBuilder UiBuilder { get; set; } = null!;
    [Inject] public TSettings Settings { get; set; } = null!;

    /// <summary>The button's centre from the middle of the canvas, and its corner; neither when no place is free.</summary>
    /// <param name="own">The window that is being placed, when it is open already.</param>
    public (Vector2? Position, Corner? Corner) GetPlacementOnLevel(FloatingButtonWindow? own = null)
    {
        if (!LevelView.Level.IsAlive() || LevelView.Level.Bottles is not [_, ..] bottles) return default;

        var otherButtons = UiBuilder.CurrentWindows.OfType<FloatingButtonWindow>().Where(window => window != own);
        Rect[] obstacles =
        [
            .. bottles.Select(AreaOf),
            .. bottles.Where(bottle => bottle.NotEmpty()).Select(HoverOf),
            .. otherButtons.Select(window => window.Area).OfType<Rect>(),
            .. Titles(),
        ];
        return Settings.Choose(CornerPoints(bottles), obstacles);
    }

    private static Vector2 OnCanvas(Vector3 point) => Camera.Main.WorldToScreen(point) - Screen.Size / 2;

    // A button's badge sticks out of its frame, so the title keeps some air of its own.
    private IEnumerable<Rect> Titles() => UiBuilder.CurrentWindows.OfType<IHardLevelIndicatorWindow>()
        .Select(window => window.HardLevelIndicatorLoader.ScreenArea).OfType<Rect>()
        .Select(area => new Rect(area.Min - Screen.Size / 2, area.Size).Inflated(TitleAir));

    private static Rect AreaOf(Bottle bottle)
    {
        var bounds = bottle.Bounds.Object.GetBounds();
        return Rect.Between(OnCanvas(bounds.Min), OnCanvas(bounds.Max));
    }

    // A lifted cube hovers over the glass, where a button would hide it.
    private static Rect HoverOf(Bottle bottle)
    {
        var half = bottle.FirstCube().Object.GetBounds().Size / 2;
        return Rect.Between(OnCanvas(bottle.SelectedCubePlace - half), OnCanvas(bottle.SelectedCubePlace + half));
    }

    private Dictionary<Corner, Vector2> CornerPoints(IReadOnlyList<Bottle> bottles)
    {
        var upwards = bottles.OrderBy(bottle => bottle.Object.Position.Z).ThenBy(bottle => bottle.Object.Position.X).ToList();
        var downwards = upwards.OrderByDescending(bottle => bottle.Object.Position.Z).ToList();
        var aside = Vector3.UnitX * downwards[0].Bounds.GetWidth() / 2;
        var raise = Vector3.UnitY * Settings.OffsetFromSortBottleTop;
        var points = new Dictionary<Corner, Vector2>
        {
            [Corner.UpperLeft] = OnCanvas(downwards[0].Bounds.GetMaxZ() - aside + raise),
            [Corner.LowerRight] = OnCanvas(downwards[^1].Bounds.GetMinZ() + aside),
            [Corner.LowerLeft] = OnCanvas(upwards[0].Bounds.GetMinZ() - aside),
            [Corner.UpperRight] = OnCanvas(upwards[^1].Bounds.GetMaxZ() + aside + raise),
        };
        Log.Info(string.Join(' ', points).ToRed());
        return points;
    }
}
