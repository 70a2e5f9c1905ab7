/*
 * Loads the shipped sort levels, bosses and challenges into static arrays and checks them against
 * the solver, the settings and the order files. Win is the shared proof: it asks SortSolver for a
 * solution, replays it on plain stacks and returns the moves, whose count the tests compare with
 * the stored limits. AssertNoDeadEnd explores the positions that a level can reach, and Shape
 * reduces a level to a text by which twins are found.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvat.Tests.Content;

/// <summary>Proves the shipped sort levels, boss levels and challenges.</summary>
public sealed class ShippedLevelsTests
{
    /// <summary>
    /// Static fields initialise from top to bottom, so Folder must stay above its readers, and All
    /// below the three arrays that it joins.
    /// </summary>
    private static readonly ContentFolder Folder = ContentFolder.Shipped;
    private static readonly LevelRecord[] Levels = SortLevelGenerator.Read(Folder);

    private static readonly LevelRecord[] Bosses =
    [
        .. IdOrder.Read(Folder, "boss_levels_order", "Levels").MainLevelsOrder
            .Select(id => Folder.Read<LevelRecord>(SpecialLevelGenerator.BossFolder + id)),
    ];

    private static readonly ChallengeRecord[] Challenges = Config("challenges_levels")["levels"].Deserialize<ChallengeRecord[]>()!;
    private static readonly LevelRecord[] All = [.. Levels, .. Bosses, .. Challenges.Select(challenge => challenge.Level)];

    // The fewest cubes that any ball skin draws, the boss set among them.
    private static readonly int BallsInEverySkin = Folder.Read<JsonNode>("Settings/Sort/SortBallsSettings")["ballGroups"]!.AsArray()
        .Select(group => group!["balls"]!.AsArray().Count)
        .Append(Folder.Read<JsonNode>("Settings/Sort/BossBallsSettings")["ballSprites"]!.AsArray().Count)
        .Min();

    // A lifted cube hovers at the height this table gives for its bottle's capacity, the extra bottle's every size included.
    private static readonly HashSet<int> RaisedCapacities = [.. Folder.Read<JsonNode>("Settings/Sort/SortCubeAnimationsSettings")
        ["SelectedCubeRaiseBasedOnCubesCount"]!.AsArray().Select(raise => (int)raise!["Cubes"]!)];

    [Fact]
    public void EveryLevelIsWonWithRoomToSpare() => Assert.All(Levels, level =>
    {
        var (moves, limits) = (Win(level, anyColor: false).Count, level.Limits);
        // An enabled move limit without a number fails, since a comparison with null is false. A
        // solution of 20 moves needs a limit of at least 25 moves, or of 80 seconds.
        Assert.True(limits.Moves.Enabled == 0 || limits.Moves.Moves >= moves + 5);
        Assert.True(limits.Time.Enabled == 0 || limits.Time.Seconds >= moves * 4);
        // The flags are summed: below level 15 the sum must be 0, from 15 on at most 1.
        Assert.InRange(limits.Moves.Enabled + limits.Time.Enabled + limits.Hidden.Enabled, 0, level.Number < 15 ? 0 : 1);
    });

    [Fact]
    public void EveryLevelFitsTheScreenAndTheSkinsAndStartsUnsorted() => Assert.All(All, level =>
    {
        var colors = level.Bottles.SelectMany(bottle => bottle.Slots).ToHashSet();
        Assert.InRange(level.Bottles.Length + level.EmptyBottles, 2, 14);
        var capacity = Assert.Single(level.Bottles.Select(bottle => bottle.Slots.Length).Distinct());
        Assert.InRange(capacity, 4, 6);
        // The table needs a row for each count up to the capacity, not just for the full bottle:
        // capacity 4 asks for 1, 2, 3 and 4.
        Assert.Subset(RaisedCapacities, Enumerable.Range(1, capacity).ToHashSet());
        // Colour ids count from 0, so if the smallest skin had 12 balls, the highest id allowed
        // would be 11.
        Assert.InRange(colors.Max(), 0, BallsInEverySkin - 1);
        Assert.Subset(colors, (level.HintColors ?? []).ToHashSet());
        Assert.Empty(level.Opening().CompleteColors);
    });

    /// <summary>
    /// Groups the level ids by Shape; a group of two or more fails, and its joined ids become the
    /// failure text.
    /// </summary>
    [Fact]
    public void NoTwoLevelsAreAlikeEvenRecolouredOrReordered() =>
        Assert.Empty(All.GroupBy(Shape, level => level.Id).Where(twins => twins.Count() > 1).Select(twins => string.Join(" = ", twins)));

    [Fact]
    public void TheOrderListsEveryLevelAndTheHardOnesTopTheirWaves()
    {
        var order = IdOrder.Read(Folder, "sort_levels_order", "BlockSort");
        Assert.Equal(2, order.TutorialLevelsOrder.Length);
        Assert.Equal(Enumerable.Range(1, 500).Select(number => $"Level_{number:0000}"), order.All());
        Assert.Equal(order.All(), Levels.Select(level => level.Id));

        // The first ten levels have no entry. Of levels 11 to 20 the one with the most Bottles is
        // expected, EmptyBottles not counted, and the earliest wins a tie.
        var tops = Levels.Chunk(10).Skip(1).Select(wave => wave.MaxBy(level => level.Bottles.Length)!.Id);
        Assert.Equal(tops, Config("hard_levels_titles_levels_selection")["SortConfig"]!["Levels"].Deserialize<string[]>()!);
    }

    [Fact]
    public void TheTutorialLevelsAllowWhatTheHandShows()
    {
        Assert.Equal((2, 0), (Levels[0].Bottles.Length, Levels[0].EmptyBottles));
        Assert.True(Levels[0].Opening().After(new SortMove(0, 1)).IsSolved);

        Assert.Equal(3, Levels[1].Bottles.Length + Levels[1].EmptyBottles);
        Assert.True(Levels[1].Opening().Allows(new SortMove(1, 2)));
        AssertNoDeadEnd(Levels[1].Opening(), []);

        Assert.NotEmpty(Levels[2].HintColors!);
        AssertNoDeadEnd(Levels[2].Opening(), []);

        // The first challenge's guided pour must not waste a move.
        var challenge = Challenges[0].Level.Opening(anyColor: true);
        // A pour on a shortest path leaves one move fewer, say 11 after 12; a wasted pour would
        // leave 12 or more.
        Assert.Equal(SortSolver.Solve(challenge)!.Count - 1, SortSolver.Solve(challenge.After(new SortMove(1, 0)))!.Count);
    }

    [Fact]
    public void EveryBossStoresTheLengthOfItsSolution()
    {
        Assert.Equal(30, Bosses.Length);
        // The stored number must equal the length of the solution found with anyColor true, with
        // no slack either way.
        Assert.All(Bosses, boss => Assert.Equal(Win(boss, anyColor: true).Count, boss.Limits.Moves.Moves));
    }

    [Fact]
    public void EveryChallengeCanEarnThreeStarsAndEveryWinEarnsOne()
    {
        var ratings = Config("challenges_stars_system_config")["limitedSystemStarsConfigs"]![0]!["starsAccordances"]!.AsArray();
        // Single throws when no gap or more than one holds the moves left, so the sweep from 0 to
        // 999 below also proves that the gaps have no hole or overlap there.
        int Stars(int left) =>
            (int)ratings.Single(it => (int)it!["gap"]!["from"]! <= left && left <= (int)it["gap"]!["to"]!)!["starsCount"]!;

        Assert.All(Enumerable.Range(0, 1000), left => Assert.InRange(Stars(left), 1, 3));
        Assert.All(Challenges.Select(challenge => challenge.Level), level =>
        {
            Assert.Equal(1, level.Limits.Moves.Enabled);
            // A limit of 30 and a solution of 18 would leave 12 moves, and that remainder must
            // rate three stars.
            Assert.Equal(3, Stars(level.Limits.Moves.Moves!.Value - Win(level, anyColor: true).Count));
        });
    }

    [Fact]
    public void ChallengesOpenInOrderAndNeverTogetherWithABoss()
    {
        var ids = Enumerable.Range(1, 30).Select(number => $"Challenge_{number:0000}").ToArray();
        Assert.Equal(ids, Challenges.Select(challenge => challenge.Id));
        Assert.Equal(ids, Config("challenges_levels_order")["levelsOrder"].Deserialize<string[]>());

        var targets = Challenges.Select(challenge => challenge.OpenRule.TargetLevel).ToArray();
        var (firstBoss, gap) = ((int)Config("boss_level_setup")["FirstAppearanceLevel"]!, (int)Config("boss_level_setup")["LevelsGap"]!);
        // Removing repeats and sorting changes nothing only when the targets strictly rise, so no
        // two challenges share one.
        Assert.Equal(targets.Distinct().Order(), targets);
        // The level after a target must not be a boss's turn. With a first boss at 10 and a gap of
        // 5, target 14 gives 15, and (15 - 10) % 5 is 0, so it would fail.
        Assert.DoesNotContain(targets, target => target + 1 >= firstBoss && (target + 1 - firstBoss) % gap == 0);
    }

    [Fact]
    public void TheSeedsStillGiveTheShippedLevels()
    {
        // The arrays count from 0 and the generators from 1, so Levels[22] is compared with level
        // 23.
        Assert.Equivalent(Levels[22], SortLevelGenerator.Generate(23), strict: true);
        Assert.Equivalent(Bosses[1], SpecialLevelGenerator.Boss(2), strict: true);
        Assert.Equivalent(Challenges[1], SpecialLevelGenerator.Challenge(2), strict: true);
    }

    private static JsonNode Config(string key) => Folder.Read<JsonNode>("Configs/" + key);

    // Replays the solution on plain stacks, so that a fault in the solver's packed rule cannot vouch for itself.
    private static IReadOnlyList<SortMove> Win(LevelRecord level, bool anyColor)
    {
        var solution = SortSolver.Solve(level.Opening(anyColor));
        Assert.NotNull(solution);
        var capacity = level.Bottles[0].Slots.Length;
        // Slots run from bottom to top and negative ones are free, so pushing them in order leaves
        // the top cube on top. The empty bottles must follow the others, because the moves index
        // this array.
        var stacks = level.Bottles.Select(bottle => new Stack<int>(bottle.Slots.Where(color => color >= 0)))
            .Concat(Enumerable.Range(0, level.EmptyBottles).Select(_ => new Stack<int>()))
            .ToArray();
        bool IsComplete(Stack<int> stack) => stack.Count == capacity && stack.Distinct().Count() == 1;
        foreach (var (source, target) in solution.Select(move => (stacks[move.From], stacks[move.To])))
        {
            // Peek throws on an empty stack, so a move out of an empty bottle fails the test as
            // well.
            var color = source.Peek();
            Assert.True(!IsComplete(source) && target.Count < capacity && (anyColor || target.Count == 0 || target.Peek() == color));
            // Moves the top run until it ends or the target is full: a run of three over two free
            // slots moves two cubes.
            while (target.Count < capacity && source.TryPeek(out var top) && top == color)
                target.Push(source.Pop());
        }

        Assert.All(stacks, stack => Assert.True(stack.Count == 0 || IsComplete(stack)));
        return solution;
    }

    /// <summary>
    /// Walks depth first through the positions that play can reach and demands a solution from
    /// each. Callers pass an empty set; it collects the visited keys, which ends the recursion when
    /// pours lead back to a known position.
    /// </summary>
    private static void AssertNoDeadEnd(SortPosition position, HashSet<ulong> seen)
    {
        Assert.NotNull(SortSolver.Solve(position));
        // The filter runs lazily, so a position already visited deeper in the recursion is skipped
        // when its turn comes here.
        foreach (var next in position.LegalMoves().Select(position.After).Where(next => seen.Add(next.Key)))
            AssertNoDeadEnd(next, seen);
    }

    // Names each colour by the heights of its cubes, which neither recolouring nor reordering the bottles changes.
    private static string Shape(LevelRecord level)
    {
        var heights = level.Bottles.SelectMany(bottle => bottle.Slots.Index()).ToLookup(slot => slot.Item, slot => slot.Index);
        // Capacity is at most 6, so each height is one digit and the joined text cannot be
        // misread.
        string Name(int color) => string.Concat(heights[color].Order());
        // Bottles 0011 and 0011 name colour 0 as 0011 and colour 1 as 2233; swapping the ids gives
        // the same text. EmptyBottles is left out, so levels that differ only there count as
        // alike.
        return string.Join('|', level.Bottles.Select(bottle => string.Join(',', bottle.Slots.Select(Name))).Order());
    }
}
