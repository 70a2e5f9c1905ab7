/*
 * Owns the bottles of a level and decides when it is won. Initialize fills the list; from then on
 * the events of BottleSelection drive the checks, one turning the buttons off when a winning pour
 * begins and the other closing the level once the cubes are in place. A win is signalled by the
 * level's kind, and except in a challenge OnCompleted follows, after the score texts if scoring is
 * active.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The bottles of the level being played, and the rule that wins it.</summary>
public sealed class BlockSortLevel : Component
{
    public event Action? OnCompleted;

    [Inject] private IBlockSortFactory Factory { get; set; } = null!;
    [Inject] private BottleSelection Selection { get; set; } = null!;
    [Inject] private SortBottleAnimations Animations { get; set; } = null!;
    [Inject] private SortLevelKind Kind { get; set; } = null!;
    [Inject] private SortWinConditions Conditions { get; set; } = null!;
    [Inject] private IScoreSystem Score { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public required SceneObject BottlesRoot { get; init; }
    public LevelInitialization Initialization => Get<LevelInitialization>();
    public BottleSetup BottleSetup => Get<BottleSetup>();

    /// <summary>In the record's order, followed by the extra bottle where the level has one.</summary>
    public List<Bottle> Bottles { get; private set; } = [];

    /// <summary>
    /// Simply the last bottle, so it is the extra one only where Kind.HasAdditionalBottle was true
    /// in Initialize.
    /// </summary>
    public Bottle AdditionalBottle => Bottles[^1];
    public bool Completed { get; private set; }
    public bool IsAnyCubeMoving => Bottles.Exists(bottle => bottle.CubesStack.Any(cube => cube.IsMoving));

    /// <summary>
    /// Replaces the list without destroying the bottles in it, so call Reset first when rebuilding.
    /// With a count of 6, the extra bottle gets index 6.
    /// </summary>
    public void Initialize(int bottlesCount)
    {
        Selection.Clear();
        Completed = false;
        Bottles = [.. Enumerable.Range(0, bottlesCount).Select(_ => Factory.CreateBottle(Vector3.Zero, BottlesRoot))];
        if (Kind.HasAdditionalBottle) Bottles.Add(Factory.CreateAdditionalBottle(Vector3.Zero, BottlesRoot).Bottle);
    }

    public bool AllBottlesWillBeCompleted() => Bottles.TrueForAll(bottle => bottle.Empty() || bottle.IsSorted);

    public void Reset() => Bottles.ForEach(bottle => bottle.Object.DestroyNow());

    /// <summary>
    /// Fills in only the number and the bottles; Pa stays null, so reading Parameters on the result
    /// throws.
    /// </summary>
    public LevelContent GetCurrentBottlesData() =>
        new() { Lvl = Initialization.CurrentLevelNumber, Gl = [.. Bottles.Select((bottle, index) => bottle.ToGlass(index))] };

    protected override void OnStart()
    {
        Selection.OnCubePut += CheckBottles;
        Selection.OnBottleUpdated += TryDisableButtons;
    }

    protected override void OnDestroy()
    {
        Selection.OnCubePut -= CheckBottles;
        Selection.OnBottleUpdated -= TryDisableButtons;
    }

    // The winning pour is known as soon as it starts, and no booster may spoil it in flight.
    private void TryDisableButtons()
    {
        if (AllBottlesWillBeCompleted()) SignalBus.Fire<DisableButtons>();
    }

    /// <summary>
    /// Bottles are disabled even if the level has already ended, but Completed lets the win be
    /// signalled only once until the next Initialize.
    /// </summary>
    private void CheckBottles()
    {
        if (!Bottles.TrueForAll(bottle => bottle.Completed || bottle.Empty()) || !Conditions.AreMovesWithinLimits()) return;

        Bottles.ForEach(bottle => bottle.DisableBottle());
        if (Completed || Conditions.HasLevelEnded) return;

        Completed = true;
        // Boss takes precedence, so a level that is both boss and challenge finishes as a boss
        // level.
        var isChallenge = !Kind.IsBoss && Kind.IsChallenge;
        SignalBus.Fire(Kind.IsBoss ? new BossLevelCompleting() : isChallenge ? new ChallengeLevelCompleting() : new LevelCompleting());
        SignalBus.Fire<DisableButtons>();
        if (isChallenge) return;

        if (Score.IsActive) Animations.ShowScores(Bottles.FindAll(bottle => bottle.NotEmpty())).TiedTo(this).OnComplete(OpenResult);
        else OpenResult();
    }

    private void OpenResult()
    {
        SignalBus.Fire<LevelCompletedWindowOpening>();
        OnCompleted?.Invoke();
    }
}
