namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Keeps the boxes that wait for a window to show them.</summary>
public sealed class GiftBoxStatus(
    SignalBus signalBus,
    ZorvatConfigs configs,
    ILevelProvider levelProvider,
    Lazy<JigsawGallery> gallery,
    Lazy<IShop> shop,
    Lazy<IGiftBoxSystem> giftBoxSystem) : IInitializable
{
    // Not saved: after a restart every box has waited.
    private readonly HashSet<GiftBoxModel> earnedByThisLevel = [];

    /// <summary>Oldest first.</summary>
    public List<GiftBoxModel> GiftBoxes { get; private set; } = [];

    public List<GiftReminderModel> GiftReminders { get; private set; } = [];

    public static GameMode GetModeForGift(GiftType type) => type switch
    {
        GiftType.ShapesHint => GameMode.Ulvar,
        GiftType.SortAdditionalBottle => GameMode.Sort,
        _ => GameMode.Undefined,
    };

    public void Initialize()
    {
        signalBus.Subscribe<PrepareGiftBox>(prepared =>
        {
            var box = new GiftBoxModel { GiftSource = prepared.Source, Gifts = prepared.Gifts.ConvertAll(NewGift) };
            GiftBoxes.Add(box);
            earnedByThisLevel.Add(box);
            signalBus.Fire<GiftBoxStatusUpdated>();
        });
        signalBus.Subscribe<LevelStarted>(earnedByThisLevel.Clear);
        signalBus.Subscribe<ClaimGiftBox>(claimed =>
        {
            GiftBoxes.Remove(claimed.GiftBox);
            signalBus.Fire<GiftBoxStatusUpdated>();
        });
    }

    /// <summary>Shares the record's lists, so that every change is in the next save.</summary>
    public void InitializeFromSaves(GiftBoxSave save) => (GiftBoxes, GiftReminders) = (save.GiftBoxes, save.GiftReminders);

    public bool NeedToShowRankUpdatedWindow() => GetGiftBox(GiftSource.RankUpdate) is not null;

    public bool NeedToShowStageGoalReachedWindow() => GetGiftBox(GiftSource.StageGoalReached) is not null;

    public bool NeedToShowJigsawPassedWindow() => GetGiftBox(GiftSource.JigsawPuzzlePassing) is not null;

    public GiftBoxModel? GetGiftBox(GiftSource source) => GiftBoxes.Find(box => box.GiftSource == source);

    /// <summary>
    /// The box of the source to show at this win: the one this win earned, else the oldest. A free box takes in the gifts of every
    /// free box of its kind, so that a player who leaves the result windows finds one box, not a queue of them.
    /// </summary>
    /// <remarks>
    /// A bottle offer is paid for with an ad, so it takes no free gifts in, nor goes into a free box: it waits for a win that
    /// earns no box of its kind, and the free boxes wait behind one this win earned. A bottle that can no longer be given leaves
    /// its box free first, so that the box merges like any other.
    /// </remarks>
    public GiftBoxModel? TakeGiftBox(GiftSource source)
    {
        var ofSource = GiftBoxes.FindAll(box => box.GiftSource == source);
        var changed = false;
        foreach (var box in ofSource) changed |= FreeIfItsBottleIsGone(box);
        if ((ofSource.Find(earnedByThisLevel.Contains) ?? ofSource.FirstOrDefault()) is not { } shown) return null;
        if (!shown.IsBottleOffer)
        {
            foreach (var other in ofSource.Where(other => other != shown && !other.IsBottleOffer))
            {
                shown.Add(other);
                GiftBoxes.Remove(other);
                changed = true;
            }
        }

        if (changed) signalBus.Fire<GiftBoxStatusUpdated>();
        return shown;
    }

    /// <summary>Whether the box was earned before the level that was played last, so that its window cannot say what earned it.</summary>
    public bool HasWaited(GiftBoxModel box) => !earnedByThisLevel.Contains(box);

    public int GetGiftCount(GiftType type) =>
        type == GiftType.Money ? Chance.Range(configs.GiftBoxMoneyConfig.MinAmount, configs.GiftBoxMoneyConfig.MaxAmount + 1) : 1;

    public void PrepareReminders(GiftBoxModel box) => GiftReminders.AddRange(
        box.Gifts.Where(gift => gift.NeedReminder).Select(gift => new GiftReminderModel(gift.Type, gift.GameMode, gift.Count)));

    public bool NeedToShowReminderWindow(GameMode mode) => GiftReminders.Exists(reminder => reminder.GameMode == mode);

    public GiftModel NewGift(GiftType type) =>
        new() { Type = type, GameMode = GetModeForGift(type), NeedReminder = IsForAnotherMode(type), Count = GetGiftCount(type) };

    // A box that has waited may offer a bottle which the player has got in the shop meanwhile.
    private bool FreeIfItsBottleIsGone(GiftBoxModel box)
    {
        if (!box.IsBottleOffer || shop.Value.TryGetLastUnlockedToBuy(ShopGroup.Bottle) is not null) return false;
        box.Gifts[0] = NewGift(giftBoxSystem.Value.GetRandomGift(box.GiftSource));
        return true;
    }

    private bool IsForAnotherMode(GiftType type) => levelProvider.CurrentMode switch
    {
        _ when gallery.Value.Active => type is GiftType.ShapesHint or GiftType.SortAdditionalBottle,
        GameMode.Sort => type is GiftType.ShapesHint or GiftType.JigsawPuzzle,
        GameMode.Ulvar => type is GiftType.SortAdditionalBottle or GiftType.JigsawPuzzle,
        _ => false,
    };
}
