/*
 * Takes back the last pour without a log of moves, by comparing the bottle fills of the newest
 * snapshot with those of earlier ones. Undo walks back until TryTakeBack finds both a bottle that
 * gained and one that lost, then BottleSelection pours the cubes back. Only a success costs an
 * undo. Undo does not look at the stock itself, so callers ask HaveUndoCount first. Gifts and
 * watched ads refill the stock through Grant.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Takes a pour back by finding it between the two newest snapshots and pouring the other way.</summary>
public sealed class UndoSystem(
    SortLevelController controller,
    ILevelViewProvider<BlockSortLevel> view,
    BottleSelection selection,
    BoosterAds ads,
    ILevelProvider levels,
    ZorvatConfigs configs,
    DefaultModeLimitedMovesSystem moves,
    SignalBus signalBus) : IUndoSystem, IInitializable
{
    private const string Placement = "SortUndo";
    private const int MovesGivenBack = 2;

    private readonly StoredSettingValue<int> usedUndoCount = new("UsedUndoCount", 0);

    public event Action<int>? OnUndoCountChanged;

    public int UndoCount
    {
        get => Stock.Value;
        set
        {
            Stock.Value = value;
            OnUndoCountChanged?.Invoke(value);
        }
    }

    public int UsedUndoCount { get => usedUndoCount.Value; set => usedUndoCount.Value = value; }

    // Its default comes from the configs, which are filled after this service starts.
    private StoredSettingValue<int> Stock => field ??= new("StoredUndoCount", configs.UndoConfig.InitialUndoCount);

    public void Initialize()
    {
        signalBus.Subscribe<LevelStarting>(() => UsedUndoCount = 0);
        signalBus.Subscribe<ClaimGift>(Claim);
    }

    public bool HavePreviousState() => controller.HavePreviousState();

    public bool HaveUndoCount() => UndoCount > 0;

    public void Undo()
    {
        // Cubes in flight block an undo, since TrySelect refuses a bottle whose top cubes are
        // still moving.
        if (view.LiveLevel() is not { IsAnyCubeMoving: false } level) return;

        for (var stepsBack = 1; controller.GetPreviousState(stepsBack) is { } previous; stepsBack++)
        {
            if (!TryTakeBack(level, previous, controller.GetLastState()!)) continue;
            if (levels.IsLimitedByMoves()) moves.GiveAdditionalMovesSilently(MovesGivenBack);
            UndoCount--;
            UsedUndoCount++;
            signalBus.Fire<UndoUsed>();
            return;
        }
    }

    public void WatchAdToGetUndoes() => WatchAd().Forget();

    private bool TryTakeBack(BlockSortLevel level, LevelContent previous, LevelContent current)
    {
        // Fills of 4, 2, 0 before and 2, 2, 2 now give gains of -2, 0, 2, so two cubes go from
        // bottle 2 back to bottle 0. Zip stops at the shorter list.
        var gains = current.Gl.Zip(previous.Gl, (now, before) => now.Col.GetGlassLength() - before.Col.GetGlassLength()).ToList();
        var (filled, drained) = (gains.FindLastIndex(gain => gain > 0), gains.FindLastIndex(gain => gain < 0));
        if (filled < 0 || drained < 0) return false;

        // The selection must come first, because the pour takes its source from SelectedBottle.
        selection.SelectByUndo(level.Bottles[filled]);
        selection.PutCubeInAnotherByUndo(level.Bottles[drained], gains[filled]);
        controller.RemoveState(previous);
        // Were the newest snapshot kept, the next undo would compare it with the restored bottles
        // and pour the cubes forward again.
        controller.RemoveState(current);
        signalBus.Fire<SortLevelViewUpdated>();
        return true;
    }

    private async Task WatchAd()
    {
        // A null result grants nothing, just as false does.
        if (await ads.Watch(Placement) is true) Grant(configs.UndoConfig.UndoPerAd, Placement);
    }

    private void Claim(ClaimGift claim)
    {
        if (claim.Gift != GiftType.SortUndo) return;
        Log.Info($"claim gift undo {claim.Count}, undo prev = {UndoCount}");
        Grant(claim.Count, "Gift");
    }

    private void Grant(int count, string from)
    {
        if (Stocks.Granted(UndoCount, count, "undos", from) is { } now) UndoCount = now;
    }
}
