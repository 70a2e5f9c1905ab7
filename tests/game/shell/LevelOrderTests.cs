/*
 * Checks which level a number leads to: tutorials first, then the main list, and past its end a
 * cycle, a stop on the last level or a random draw. The tests share one builder of orders, whose
 * lists are short enough to follow by hand.
 */
namespace Zorvat.Tests.ShellRules;

public sealed class LevelOrderTests
{
    [Theory]
    [InlineData(true, "T1 T2 M1 M2 M3 M4 M5 M3 M4 M5 M3")]
    [InlineData(false, "T1 T2 M1 M2 M3 M4 M5 M5 M5 M5 M5")]
    public void TutorialsComeFirstAndTheMainListCyclesOrStops(bool cycles, string expected)
    {
        // A new order is built for each number, so the answer must come from the number alone.
        // With cycling, number 8 lies past 2 tutorials and 5 main levels and returns to M3, the
        // third main level.
        var levels = Enumerable.Range(1, 11).Select(number => Order(cycles).GetLevelOrder(number, GameMode.Sort)).ToList();
        Assert.Equal(expected, string.Join(' ', levels.Select(level => level.LevelId)));
        Assert.All(levels, level => Assert.Equal(level.LevelId[0] == 'T', level.IsTutorial));
    }

    [Fact]
    public void ARandomLevelIsDrawnFromItsStartOnAndOnlyOnce()
    {
        using var run = new TestRuntime();
        var order = Order(cycles: true, draws: true);
        List<string> Ids() => [.. Enumerable.Range(8, 40).Select(number => order.GetLevelOrder(number, GameMode.Sort).LevelId)];

        var drawn = Ids();
        Assert.Equal(["M4", "M5"], drawn.Distinct().Order());
        // The same order is asked the same forty numbers again, so a second draw for a number
        // would show here.
        Assert.Equal(drawn, Ids());
        Assert.Equal("R", order.GetLevelOrder(8, GameMode.Remsy).LevelId);
    }

    /// <summary>
    /// BlockRemsy repeats R four times so that its list still reaches the random start at 4.
    /// </summary>
    private static StraightLevelsOrder Order(bool cycles, bool draws = false) => new()
    {
        CyclingEnabled = cycles,
        CyclingStartNumber = 3,
        RandomEnabled = draws,
        RandomStartNumber = 4,
        BlockSort = new() { TutorialLevelsOrder = ["T1", "T2"], MainLevelsOrder = ["M1", "M2", "M3", "M4", "M5"] },
        BlockRemsy = new() { MainLevelsOrder = [.. Enumerable.Repeat("R", 4)] },
    };
}
