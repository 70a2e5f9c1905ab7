namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The undo button, which offers an ad once the stock is empty.</summary>
public sealed class UndoView : Component
{
    [Inject] private IUndoSystem Undo { get; set; } = null!;
    [Inject] private ILevelProvider Levels { get; set; } = null!;
    [Inject] private SortLevelKind Kind { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public required Button Button { get; init; }
    public required BoosterStock Stock { get; init; }

    protected override void OnWake()
    {
        Button.Clicked += TryUndo;
        Undo.OnUndoCountChanged += ShowCount;
        SignalBus.Subscribe<LevelCreated>(this, SetUpLevel);
        SignalBus.Subscribe<SortLevelModelUpdated>(this, RefreshNextFrame);
        SignalBus.Subscribe<SortLevelViewReverted>(this, RefreshNextFrame);
        SignalBus.Subscribe<SortLevelViewUpdated>(this, RefreshNextFrame);
        SignalBus.Subscribe<DisableButtons>(this, Hide);
        SignalBus.Subscribe<LevelCompleting>(this, Hide);
        SignalBus.Subscribe<SwitchToBoss>(this, Hide);
        SignalBus.Subscribe<ChallengeLevelStarted>(this, Hide);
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

    private void Hide() => SetActive(false);

    // An undo or an opened slot changes the snapshots in several steps.
    private void RefreshNextFrame() => Wait.NextFrame().While(this).Then(() => ShowCount(Undo.UndoCount));

    private void ShowCount(int count)
    {
        Button.Interactable = Undo.HavePreviousState() || count <= 0;
        Stock.Show(count);
        if (!Button.Interactable) Stock.CountView.SetActive(false);
    }
}
