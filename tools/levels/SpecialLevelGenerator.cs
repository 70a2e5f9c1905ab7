namespace Zorvat.Tools;

/// <summary>Deals the boss levels and the challenges, which are played under the any-colour rule and against a move limit.</summary>
public static class SpecialLevelGenerator
{
    public const string BossFolder = "Levels/Boss/Levels/";

    private const int Count = 30;
    private const int BossSeed = 20_000;
    private const int ChallengeSeed = 30_000;
    private const int FirstChallengeTarget = 17;

    // A best solution opens with the tutorial's pour, 1 into 0, which lands on another colour.
    private static readonly int[][] FirstChallenge = [[0, 0, 0, -1], [1, 1, 1, 2], [2, 2, 2, 1], [0, -1, -1, -1]];

    public static void Write(ContentFolder folder)
    {
        var bosses = Enumerable.Range(1, Count).Select(Boss).ToArray();
        foreach (var boss in bosses)
            folder.Write(BossFolder + boss.Id, boss);
        IdOrder.Of(bosses.Select(boss => boss.Id), tutorials: 0).Write(folder, "boss_levels_order", "Levels");

        var challenges = Enumerable.Range(1, Count).Select(Challenge).ToArray();
        folder.Write("Configs/challenges_levels", new { levels = challenges });
        folder.Write("Configs/challenges_levels_order", new { levelsOrder = challenges.Select(challenge => challenge.Id) }, indented: true);
    }

    /// <summary>A boss stores the bare length of the best solution; the game adds the slack from "boss_level_setup".</summary>
    public static LevelRecord Boss(int number)
    {
        // Few but tall bottles, which sets a boss apart from the levels around it.
        var capacity = number <= 2 ? 5 : 5 + number % 2;
        var level = Deal("Boss", number, colors: 4 + number / 6, capacity, emptyBottles: number % 3 == 0 ? 1 : 2, BossSeed);
        return level.WithMoves(BestLength(level));
    }

    public static ChallengeRecord Challenge(int number)
    {
        // One spare bottle only: here the any-colour rule is the way to make room.
        var (colors, capacity) = number % 4 == 0 ? (3 + number / 8, 5) : (3 + number / 5, 4);
        var level = number == 1
            ? LevelRecord.Of("Challenge", number, FirstChallenge, emptyBottles: 0)
            : Deal("Challenge", number, colors, capacity, emptyBottles: 1, ChallengeSeed);
        var best = BestLength(level);
        var target = number == 1 ? FirstChallengeTarget : number * LevelPlan.WaveLength + 4;
        return new ChallengeRecord(level.Id, level.WithMoves(best + 8 + best / 3), new OpenRuleRecord(target));
    }

    private static LevelRecord Deal(string kind, int number, int colors, int capacity, int emptyBottles, int seed)
    {
        var random = new Random(seed + number);
        var palette = Enumerable.Range(0, LevelPlan.PaletteSize).ToArray();
        random.Shuffle(palette);
        return LevelRecord.Deal(kind, number, palette[..colors], capacity, emptyBottles, random);
    }

    private static int BestLength(LevelRecord level) =>
        SortSolver.Solve(level.Opening(anyColor: true))?.Count ?? throw new InvalidOperationException($"{level.Id} has no solution.");
}
