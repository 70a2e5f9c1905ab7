/*
 * Makes the standard levels as stored data and reads them back. Generate builds one level from its
 * number alone: it deals a batch of candidates, ranks them by how near the casual player's win
 * rate comes to the planned one, and keeps the nearest that the solver can finish. Write stores
 * the levels in numbered blocks, with their order and a list of the hard ones; Read finds the same
 * blocks again by name.
 */
namespace Zorvat.Tools;

/// <summary>Deals the standard levels along the curve of <see cref="LevelPlan"/>, each from a seed of its own.</summary>
public static class SortLevelGenerator
{
    /// <summary>
    /// Keep this a multiple of BlockSize: Read divides the two to learn how many blocks to load,
    /// 500 / 50 = 10.
    /// </summary>
    public const int LevelCount = 500;

    private const string Kind = "Level";
    private const int Seed = 7_000;
    private const int BlockSize = 50;
    private const int EmptyBottles = 2;
    private const int Candidates = 30;
    private const int MaxHintColors = 4;

    // The tutorial hand pours 0 into 1 on the first level, and 1 into 2 on the second.
    private static readonly int[][][] Tutorials =
    [
        [[0, -1, -1, -1], [0, 0, 0, -1]],
        [[1, 1, -1, -1], [1, 1, 2, 2], [2, 2, -1, -1]],
    ];

    public static void Write(ContentFolder folder)
    {
        // Each level owns its random source, so the threads share no draws. AsOrdered keeps level
        // n at index n - 1, which the blocks depend on.
        var levels = Enumerable.Range(1, LevelCount).AsParallel().AsOrdered().Select(Generate).ToArray();

        // The game joins the files of a family as arrays, so each block stands in an array of one.
        foreach (var (index, block) in levels.Chunk(BlockSize).Index())
            folder.Write(BlockResource(index), new[] { new BlockRecord(block) });
        folder.Write("Configs/ChangedSortLevels_01", new[] { new BlockRecord([]) });
        IdOrder.Of(levels.Select(level => level.Id), Tutorials.Length).Write(folder, "sort_levels_order", "BlockSort");

        var none = new { IncludeAllLevels = false, Levels = Enumerable.Empty<string>() };
        var hard = none with { Levels = levels.Where(level => LevelPlan.For(level.Number).IsHard).Select(level => level.Id) };
        var titles = new { SortConfig = hard, ChallengesModeConfig = none, BossModeConfig = none };
        folder.Write("Configs/hard_levels_titles_levels_selection", titles, indented: true);

        Console.WriteLine("level: colours x capacity, a casual player's win rate, ! when hard");
        foreach (var wave in levels.Chunk(LevelPlan.WaveLength))
            Console.WriteLine($"{wave[0].Number,4}: {string.Join(' ', wave.Select(Describe))}");
    }

    public static LevelRecord[] Read(ContentFolder folder) =>
    [
        .. Enumerable.Range(0, LevelCount / BlockSize)
            .SelectMany(index => folder.Read<BlockRecord[]>(BlockResource(index)))
            .SelectMany(block => block.Levels),
    ];

    public static LevelRecord Generate(int number)
    {
        if (number <= Tutorials.Length)
            return LevelRecord.Of(Kind, number, Tutorials[number - 1], emptyBottles: 0);

        var (plan, random) = (LevelPlan.For(number), new Random(Seed + number));
        // The two colours beyond the peak vary the choice: level 30 has a peak of 7, so its
        // colours come from a shuffled 9.
        var palette = Enumerable.Range(0, Math.Min(LevelPlan.PeakColors(number) + 2, LevelPlan.PaletteSize)).ToArray();
        random.Shuffle(palette);
        // Sorting needs the win rates of all the candidates, but Solve then runs only until one
        // deal proves solvable. First throws if none does.
        var (level, solution) = Enumerable.Range(0, Candidates)
            .Select(_ => LevelRecord.Deal(Kind, number, palette[..plan.Colors], plan.Capacity, EmptyBottles, random))
            .OrderBy(deal => Math.Abs(CasualPlayer.WinRate(deal.Opening(), random) - plan.WinRate))
            .Select(deal => (deal, Solution: SortSolver.Solve(deal.Opening())!))
            .First(candidate => candidate.Solution is not null);

        level = level with { HintColors = [.. CompletionOrder(level.Opening(), solution).Take(MaxHintColors)] };
        // Limits grow from the solver's length: 12 pours allow 12 + 6 = 18, 30 allow 30 + 10 = 40,
        // and 20 give 110 seconds, cut to 105.
        return plan.Twist switch
        {
            LevelTwist.HiddenCubes => level.WithHiddenCubes(),
            LevelTwist.MoveLimit => level.WithMoves(solution.Count + Math.Max(6, solution.Count / 3)),
            LevelTwist.TimeLimit => level.WithSeconds((30 + solution.Count * 4) / 15 * 15),
            _ => level,
        };
    }

    private static string BlockResource(int index) => $"Configs/SortLevels/SortLevels_{index + 1:00}";

    /// <summary>
    /// Each step overwrites the captured position, so enumerate the result once; a second pass
    /// would start from the final arrangement.
    /// </summary>
    private static IEnumerable<int> CompletionOrder(SortPosition position, IEnumerable<SortMove> solution) =>
        solution.SelectMany(move => (position = position.After(move)).CompleteColors).Distinct();

    private static string Describe(LevelRecord level) =>
        $"{level.Bottles.Length,2}x{level.Bottles[0].Slots.Length} {CasualPlayer.WinRate(level.Opening(), new Random(Seed)) * 100,3:0}%"
        + (LevelPlan.For(level.Number).IsHard ? '!' : ' ');
}
