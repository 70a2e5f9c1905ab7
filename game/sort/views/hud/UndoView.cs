/*
 * A click leads to an ad when the stock is empty, and otherwise undoes a move if there is a state
 * to go back to. ShowCount draws the button by the same two questions. It runs at once when the
 * count changes, and a frame later when the level's model or view does.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The undo button, which offers an ad once the stock is empty.</summary>
public sealed class UndoView : BoosterView
{
    [Inject] private IUndoSystem Undo { get; set; } = null!;
    [Inject] private ILevelProvider Levels { get; set; } = null!;

    public required BoosterFace Face { get; init; }

    protected override bool IsOffered => !Levels.IsTutorialLevel();

    protected override void OnWake()
    {
        base.OnWake();
        Face.Button.Clicked += TryUndo;
        Undo.OnUndoCountChanged += ShowCount;
        On<SortLevelModelUpdated>(RefreshNextFrame);
        On<SortLevelViewReverted>(RefreshNextFrame);
        On<SortLevelViewUpdated>(RefreshNextFrame);
        On<ChallengeLevelStarted>(Hide);
    }

    protected override void OnDestroy() => Undo.OnUndoCountChanged -= ShowCount;

    protected override void ShowStock() => ShowCount(Undo.UndoCount);

    private void TryUndo()
    {
        // The stock is checked first, so an empty one leads to the ad even with no move to undo.
        if (!Undo.HaveUndoCount()) Undo.WatchAdToGetUndoes();
        else if (Undo.HavePreviousState()) Undo.Undo();
    }

    // An undo or an opened slot changes the snapshots in several steps.
    private void RefreshNextFrame() => Wait.NextFrame().While(this).Then(ShowStock);

    private void ShowCount(int count)
    {
        // With 2 undoes and no earlier state the button is off; with 0 it stays on, because a
        // click can still bring the ad.
        var isUsable = Face.Button.Interactable = Undo.HavePreviousState() || count <= 0;
        Face.Plate.Sprite = isUsable ? BoosterFace.OnPlate : BoosterFace.OffPlate;
        Face.ActiveIcon.SetActive(isUsable);
        Face.InactiveIcon.SetActive(!isUsable);
        BoosterStock.Of(Face).Show(count);
        // This must follow Show, which has just put the badge up for any count above 0.
        if (!isUsable) Face.CountBadge.SetActive(false);
    }
}
