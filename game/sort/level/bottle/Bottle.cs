/*
 * Holds the cubes of one bottle as a stack and answers what may be put in or taken out. Initialize
 * makes the slots and cubes from a Glass, and ToGlass writes the present state back into one. The
 * stack changes at once, while positions are set separately by ReorganizeView or by whoever moves
 * the cube. MaxStackSize is the room, LevelStackSize the count that completes the bottle, and the
 * two can differ after a slot is added. Completion runs through CheckCompleting and UnComplete.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>A stack of cubes: what every rule of the mode works on.</summary>
public sealed class Bottle : Component
{
    private const float ScoreOverRim = 0.9f;

    private bool isEnabled = true;
    /// <summary>
    /// Kept apart from isEnabled, so that enabling a bottle after an animation does not open a
    /// locked one to taps.
    /// </summary>
    private bool isUnusedAdditionalBottle;

    [Inject] private IBlockSortFactory Factory { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private ISortAnyColorSystem AnyColor { get; set; } = null!;
    [Inject] private SortCubeAnimationsSettings Settings { get; set; } = null!;

    /// <summary>The extent of the glass alone, which a lifted cube or a score text does not change.</summary>
    public required FigureBounds Bounds { get; init; }

    public required SceneObject SelectedCubePosition { get; init; }
    public required SceneObject SortCubesRoot { get; init; }
    public required GapsRoot GapsRoot { get; init; }
    public required BottleFrame BottleFrame { get; init; }
    public required BottleCap BottleCap { get; init; }
    public required BottleCollider BottleCollider { get; init; }
    public required ScorePointsTextAnimation ScorePointsTextAnimation { get; init; }

    public Stack<SortCube> CubesStack { get; private set; } = [];
    /// <summary>
    /// A stack lists its top first, so it is reversed to line up with the gaps, which start at the
    /// bottom.
    /// </summary>
    public IEnumerable<SortCube> CubesFromBottom => CubesStack.Reverse();

    /// <summary>The number of slots.</summary>
    public int MaxStackSize { get; private set; }

    /// <summary>How many cubes of one colour complete the bottle; 0 for the locked extra bottle.</summary>
    public int LevelStackSize { get; private set; }

    /// <summary>Follows <see cref="IsSorted"/> only once the cubes have landed.</summary>
    public bool Completed { get; private set; }

    /// <summary>
    /// With a LevelStackSize of 4, four cubes of one colour are sorted; three of them, or four of
    /// mixed colours, are not.
    /// </summary>
    public bool IsSorted => CubesStack.Count == LevelStackSize && CountSameColorCubes() == LevelStackSize;
    public bool TakesTaps => isEnabled && !isUnusedAdditionalBottle;

    /// <summary>Where a lifted cube hovers.</summary>
    public Vector3 SelectedCubePlace => SelectedCubePosition.Position + Vector3.UnitZ * Object.LocalScale.Z
        * Settings.SelectedCubeRaiseBasedOnCubesCount.First(raise => raise.Cubes == MaxStackSize).RaisePointZ;

    /// <summary>Where the top cube rests.</summary>
    public Vector3 TopCubePlace => GapsRoot.Gaps[Math.Max(CubesStack.Count - 1, 0)].Object.Position;

    public void Initialize(Glass glass, int levelStackSize)
    {
        (CubesStack, MaxStackSize, LevelStackSize) = ([], glass.Col.Length, levelStackSize);
        // The gaps must exist before ReorganizeView, which pairs cubes with them and would
        // otherwise move none.
        GapsRoot.CreateGaps(MaxStackSize);
        // Negative entries are empty slots and are skipped, bottom first: 2, 2, -1, -1 gives two
        // cubes and two free spots.
        foreach (var color in glass.Col.Where(color => color >= 0)) PutCubeOnInitialize(Factory.CreateSortCube(color));
        ReorganizeView();
        CheckCompleting();
        Resize();
        BottleCap.Init();
    }

    public void ReorganizeView()
    {
        foreach (var (cube, gap) in CubesFromBottom.Zip(GapsRoot.Gaps)) cube.Object.Position = gap.Object.Position;
    }

    /// <summary>Adds a slot on top, leaving the cubes where they are, even in flight.</summary>
    public void UpdateMaxStackSize()
    {
        // Raised before Resize, which reads it. LevelStackSize stays as it was, so the bottle
        // needs no more cubes than before to be complete.
        MaxStackSize++;
        GapsRoot.AddGap();
        Resize();
    }

    public bool CheckCompleting()
    {
        Completed = IsSorted;
        // Fires on each call that finds the bottle sorted, not just on the change to sorted.
        if (Completed) SignalBus.Fire(new BottleCompleted(this));
        return Completed;
    }

    public void UnComplete()
    {
        Completed = false;
        Uncap();
    }

    /// <summary>
    /// Empty is tested before FirstCube, which throws on an empty stack. AnyColor lifts the colour
    /// rule alone: a free slot is still needed and a locked bottle still refuses.
    /// </summary>
    public bool AbleToPut(SortCube? cube) =>
        cube is not null && !IsNotUsedAdditional() && CountFreeSpots() > 0 && (Empty() || AnyColor.Active || FirstCube().Id == cube.Id);

    public SortCube FirstCube() => CubesStack.Peek();

    /// <summary>
    /// Throws on an empty bottle. The cube keeps its parent until another bottle's PutCube changes
    /// it.
    /// </summary>
    public SortCube TakeAwayFirstCube() => CubesStack.Pop();

    /// <summary>
    /// Checks neither room nor colour, so AbleToPut has to be asked beforehand where the rules
    /// apply. It sets no position either.
    /// </summary>
    public void PutCube(SortCube cube)
    {
        cube.Object.SetParent(SortCubesRoot);
        CubesStack.Push(cube);
    }

    public void PutCubeByPlayer(SortCube cube) => PutCube(cube);

    public void PutCubeOnInitialize(SortCube cube) => PutCube(cube);

    /// <summary>The run of the top cube's colour, top first.</summary>
    public List<SortCube> SelectSameColorCubes() => [.. CubesStack.TakeWhile(cube => cube.Id == FirstCube().Id)];

    /// <summary>
    /// Colours 3, 3, 1, 3 from the top give 2, as the run ends at the first other colour. An empty
    /// bottle gives 0.
    /// </summary>
    public int CountSameColorCubes() => SelectSameColorCubes().Count;

    public int CountFreeSpots() => MaxStackSize - CubesStack.Count;

    public bool Empty() => CubesStack.Count == 0;

    public bool NotEmpty() => !Empty();

    public bool IsNotUsedAdditional() => LevelStackSize == 0;

    public void EnableBottle() => Switch(ref isEnabled, true);

    public void DisableBottle() => Switch(ref isEnabled, false);

    public void InitAsAdditionalBottle() => Switch(ref isUnusedAdditionalBottle, true);

    public void UseAsAdditionalBottle() => Switch(ref isUnusedAdditionalBottle, false);

    public void ShowBottleCompleting() => Get<BottleCompletionShow>().Play();

    public void Uncap() => Get<BottleCompletionShow>().Cancel();

    public Tween ShowScorePoints()
    {
        // The gap over the rim shrinks with the bottle: at a scale of 0.5 it is 0.45.
        ScorePointsTextAnimation.Object.Position = BottleFrame.Top + Vector3.UnitZ * ScoreOverRim * Object.LocalScale.Z;
        return ScorePointsTextAnimation.StartAnimation();
    }

    /// <summary>
    /// Col is filled up to MaxStackSize, so a bottle built from it has as many slots. Hidden has
    /// entries for the cubes alone: two cubes in four slots give four colours and two flags.
    /// </summary>
    public Glass ToGlass(int position) => new()
    {
        Position = position,
        Col = [.. CubesFromBottom.Select(cube => cube.Id), .. Enumerable.Repeat(Glass.EmptySlot, CountFreeSpots())],
        Hidden = [.. CubesFromBottom.Select(cube => cube.Hider.CubeHidden)],
    };

    private void Resize()
    {
        BottleCollider.Rescale(MaxStackSize);
        BottleFrame.Rescale(MaxStackSize);
    }

    private void Switch(ref bool flag, bool value)
    {
        flag = value;
        // The collider follows both flags together, so clearing one reason for ignoring taps does
        // not cancel the other.
        if (TakesTaps) BottleCollider.Enable();
        else BottleCollider.Disable();
    }
}
