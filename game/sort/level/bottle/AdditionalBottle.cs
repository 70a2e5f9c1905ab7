/*
 * Shows the extra bottle as locked or open, going by the bottle's own state. A click only asks the
 * booster system; the view changes when ResetSortLevelModel or AdditionalBottleUsed arrives, and
 * both end in Refresh. Stock changes come separately, through the system's event, and touch only
 * the two counters.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The extra bottle's view: an outline with a button until it is opened, then a short bottle that can grow.</summary>
public sealed class AdditionalBottle : Component
{
    [Inject] private IAdditionalBottleSystem System { get; set; } = null!;
    [Inject] private BottleSelection Selection { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public required SpriteRenderer LockedBottle { get; init; }
    public required SpriteRenderer BottleSection { get; init; }
    public required AdditionalBottleButton NewBottleButton { get; init; }
    public required AdditionalBottleButton IncreaseCapacityButton { get; init; }

    /// <summary>Carries the second button, and is kept on the rim.</summary>
    public required SceneObject Rim { get; init; }

    public required AnimationParams IncreaseCapacityButtonAnimation { get; init; }

    public Bottle Bottle => Get<Bottle>();

    /// <summary>
    /// BottleFrame calls this each time it updates its sprite, so the outline changes together with
    /// the glass.
    /// </summary>
    public void SetupSprites(Sprite locked, Sprite section, Vector3 sectionOffset) =>
        (LockedBottle.Sprite, BottleSection.Sprite, BottleSection.Object.LocalPosition) = (locked, section, sectionOffset);

    public void UpdateAddBottleIndicator(int count) => NewBottleButton.Stock.Show(count);

    public void UpdateIncreaseCapacityIndicator(int count) => IncreaseCapacityButton.Stock.Show(count);

    protected override void OnWake()
    {
        SignalBus.Subscribe<ResetSortLevelModel>(this, Refresh);
        SignalBus.Subscribe<AdditionalBottleUsed>(this, Grow);
        NewBottleButton.Clicked += System.TryGetAdditionalBottle;
        IncreaseCapacityButton.Clicked += System.TryGetAdditionalBottle;
        System.OnAdditionalBottlesCountChanged += ShowStock;
    }

    // A lifted cube hovers where the button is, and a tap meant to put it back would spend a booster.
    protected override void OnUpdate() => Rim.SetActive(Selection.SelectedCube is null || Selection.SelectedBottle != Bottle);

    /// <summary>
    /// Without this, a stock change after the view has gone would still call into it.
    /// </summary>
    protected override void OnDestroy() => System.OnAdditionalBottlesCountChanged -= ShowStock;

    private void Grow()
    {
        // Refresh goes first, so that the button is switched on or off before it pops.
        Refresh();
        // Top follows from the glass's present size, so the bottle must have been resized before
        // the signal that leads here.
        Rim.Position = Bottle.BottleFrame.Top;
        var (button, pop) = (IncreaseCapacityButton.Object, IncreaseCapacityButtonAnimation);
        // A pop still running from the previous growth would fight the new one over the scale.
        button.KillTweens();
        button.TweenScale(1, pop.Duration).From(0).Eased(pop.Ease);
    }

    private void Refresh()
    {
        // Locked means a LevelStackSize of 0, which only Bottle.Initialize can change.
        var isLocked = Bottle.IsNotUsedAdditional();
        if (isLocked) Bottle.InitAsAdditionalBottle();
        else Bottle.UseAsAdditionalBottle();

        LockedBottle.SetActive(isLocked);
        Bottle.BottleFrame.SetActive(!isLocked);
        NewBottleButton.SetActive(isLocked);
        IncreaseCapacityButton.SetActive(!isLocked && System.AbleToUseAdditionalBottle);
        // Both counters are set, the hidden one too, so it is already right when its button
        // appears.
        ShowStock(System.AdditionalBottlesCount);
    }

    private void ShowStock(int count)
    {
        UpdateAddBottleIndicator(count);
        UpdateIncreaseCapacityIndicator(count);
    }
}
