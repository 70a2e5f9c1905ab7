namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>What the tutorial windows of the sort levels share: the bottles, the selection, and listening until they close.</summary>
public abstract class SortTutorialView : LevelLessonView
{
    private bool isClosed;
    private Action? onQuitting;

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;
    [Inject] protected BottleSelection Selection { get; private set; } = null!;
    [Inject] private ZorvatConfigs Configs { get; set; } = null!;
    [Inject] private ILevelProvider Levels { get; set; } = null!;
    [Inject] private ILevelViewProvider<BlockSortLevel> View { get; set; } = null!;
    [Inject] private IApplicationEventsTracker Events { get; set; } = null!;

    protected SortTutorialConfig Config => Configs.SortTutorialConfig;
    protected List<Bottle> Bottles => View.LiveBottles();

    /// <summary>The level that is taught, which stays the same when the game moves on.</summary>
    protected int Level { get; private set; }

    protected sealed override void OnStart()
    {
        if (isClosed) return;
        Level = Levels.CurrentLevelNumber;
        Selection.OnBottleSelected += OnBottleSelected;
        Selection.OnCubePut += OnCubePut;
        Events.ApplicationQuitting += OnQuitting;
        Begin();
    }

    protected abstract void Begin();

    protected virtual void OnBottleSelected(Bottle bottle) { }

    protected virtual void OnCubePut() { }

    /// <summary>Gives the level's buttons back, unless the pour that ended the lesson also won the level, which keeps them
    /// locked.</summary>
    protected void EnableButtons()
    {
        if (View.Level is not { } level || !level.IsAlive() || !level.AllBottlesWillBeCompleted()) SignalBus.Fire<EnableButtons>();
    }

    /// <summary>Sets what is reported if the game quits from now on.</summary>
    protected void OnQuitReport(object? signal) => onQuitting = signal is null ? null : () => SignalBus.Fire(signal);

    /// <summary>Lets the player tap this bottle and no other.</summary>
    protected void AllowOnly(int index)
    {
        foreach (var (other, bottle) in Bottles.Index())
        {
            // The cubes may still be dropping in, and their landing would enable the bottle again.
            bottle.KillTweens(complete: true);
            if (other == index) bottle.EnableBottle();
            else bottle.DisableBottle();
        }
    }

    protected override void BeforeClosing()
    {
        isClosed = true;
        OnDestroy();
    }

    protected override void OnDestroy()
    {
        Selection.OnBottleSelected -= OnBottleSelected;
        Selection.OnCubePut -= OnCubePut;
        Events.ApplicationQuitting -= OnQuitting;
    }

    private void OnQuitting() => onQuitting?.Invoke();
}
