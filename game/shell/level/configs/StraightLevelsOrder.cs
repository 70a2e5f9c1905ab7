namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Turns a mode's level number into a level id: the tutorials first, then the main list.</summary>
public sealed class StraightLevelsOrder : IPostProcessable
{
    // Remembered so that a random draw stays the same for the whole run.
    private readonly Dictionary<(GameMode, int), LevelOrder> cache = [];

    public bool CyclingEnabled { get; init; }
    public int CyclingStartNumber { get; init; } = 1;
    public bool RandomEnabled { get; init; }
    public int RandomStartNumber { get; init; } = 1;
    public ModeLevelsOrder Zorvat { get; init; } = new();
    public ModeLevelsOrder BlockPallox { get; init; } = new();
    public ModeLevelsOrder BlockRemsy { get; init; } = new();
    public ModeLevelsOrder BlockSort { get; init; } = new();
    public ModeLevelsOrder JigsawPuzzle { get; init; } = new();

    public ModeLevelsOrder GetModeLevelOrder(GameMode mode) => mode switch
    {
        GameMode.Pallox => BlockPallox,
        GameMode.Remsy => BlockRemsy,
        GameMode.Sort => BlockSort,
        _ => Zorvat,
    };

    public LevelOrder GetLevelOrder(int levelNumber, GameMode mode)
    {
        if (cache.TryGetValue((mode, levelNumber), out var known)) return known;
        var order = GetModeLevelOrder(mode);
        var (tutorials, main) = (order.TutorialLevelsOrder, order.MainLevelsOrder);
        return cache[(mode, levelNumber)] = levelNumber <= tutorials.Count
            ? new LevelOrder(tutorials[levelNumber - 1], IsTutorial: true)
            : new LevelOrder(main[IndexInMainList(levelNumber - tutorials.Count - 1, main.Count)], IsTutorial: false);
    }

    /// <summary>
    /// Every mode that a lookup reaches needs a main list, and past its end a cycle or a random draw starts within it. The
    /// gallery's order is read by no lookup.
    /// </summary>
    public void PostProcess()
    {
        (string Name, ModeLevelsOrder Order)[] played =
        [
            (nameof(Zorvat), Zorvat), (nameof(BlockPallox), BlockPallox), (nameof(BlockRemsy), BlockRemsy),
            (nameof(BlockSort), BlockSort),
        ];
        var (start, named) = RandomEnabled
            ? (RandomStartNumber, nameof(RandomStartNumber))
            : (CyclingStartNumber, nameof(CyclingStartNumber));
        foreach (var (mode, order) in played)
        {
            order.CheckPlayable(mode);
            var count = order.MainLevelsOrder.Count;
            if (CyclingEnabled && (start < 1 || start > count))
                throw new InvalidDataException($"{named} is {start}, outside 1 to {count}, the length of the MainLevelsOrder of {mode}");
        }
    }

    private int IndexInMainList(int position, int count)
    {
        if (position < count) return position;
        if (!CyclingEnabled) return count - 1;
        if (RandomEnabled) return Chance.Range(RandomStartNumber - 1, count);
        var start = CyclingStartNumber - 1;
        return start + (position - count) % (count - start);
    }
}

/// <summary>The level ids of one mode.</summary>
public sealed record ModeLevelsOrder : IPostProcessable
{
    public List<string> TutorialLevelsOrder { get; init; } = [];
    public List<string> MainLevelsOrder { get; init; } = [];

    public void PostProcess() => CheckNames(_ => true, "a level");

    /// <summary>
    /// Numbers past the tutorials come from the main list, which therefore cannot be empty where the mode is played; the record
    /// that holds this order knows whether it is.
    /// </summary>
    public void CheckPlayable(string mode) => ConfigCheck.NotEmpty(MainLevelsOrder, $"The MainLevelsOrder of {mode}");

    public void CheckNames(Func<string, bool> isKnown, string what) =>
        ConfigCheck.AllKnown([.. TutorialLevelsOrder, .. MainLevelsOrder], isKnown, what);
}

/// <summary>What the order says about one level number.</summary>
public sealed record LevelOrder(string LevelId, bool IsTutorial);
