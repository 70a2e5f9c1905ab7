namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The undo button, which offers an ad once the stock is empty.</summary>
public sealed class UndoView : SignalView
{
    [Inject] private IUndoSystem Undo { get; set; } = null!;
    [Inject] private ILevelProvider Levels { get; set; } = null!;
    [Inject] private SortLevelKind Kind { get; set; } = null!;

    public required BoosterFace Face { get; init; }

    protected override void OnWake()
    {
        Face.Button.Clicked += TryUndo;
        Undo.OnUndoCountChanged += ShowCount;
        On<LevelCreated>(SetUpLevel);
        On<SortLevelModelUpdated>(RefreshNextFrame);
        On<SortLevelViewReverted>(RefreshNextFrame);
        On<SortLevelViewUpdated>(RefreshNextFrame);
        On<DisableButtons>(Hide);
        On<LevelCompleting>(Hide);
        On<SwitchToBoss>(Hide);
        On<ChallengeLevelStarted>(Hide);
    }

    protected override void OnDestroy() => Undo.OnUndoCountChanged -= ShowCount;

    private void TryUndo()
    {
        if (!Undo.HaveUndoCount()) Undo.WatchAdToGetUndoes();
        else if (Undo.HavePreviousState()) Undo.Undo();
    }

    // A boss level or a challenge always ends in a new standard level, which brings the button back.
    private void SetUpLevel()
    {
        SetActive(Kind.IsStandard && !Levels.IsTutorialLevel());
        ShowCount(Undo.UndoCount);
    }

    // An undo or an opened slot changes the snapshots in several steps.
    private void RefreshNextFrame() => Wait.NextFrame().While(this).Then(() => ShowCount(Undo.UndoCount));

    private void ShowCount(int count)
    {
        var isUsable = Face.Button.Interactable = Undo.HavePreviousState() || count <= 0;
        Face.Plate.Sprite = isUsable ? BoosterFace.OnPlate : BoosterFace.OffPlate;
        Face.ActiveIcon.SetActive(isUsable);
        Face.InactiveIcon.SetActive(!isUsable);
        BoosterStock.Of(Face).Show(count);
        if (!isUsable) Face.CountBadge.SetActive(false);
    }
}
