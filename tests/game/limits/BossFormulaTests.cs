/*
 * Checks the schedule, the move counts and the level choice of bosses against one shared set-up
 * and small loaders made by LoaderOf.
 */
namespace Zorvat.Tests.Limits;

public sealed class BossFormulaTests
{
    private static readonly BossLevelSetUp SetUp = new()
    {
        FirstAppearanceLevel = 10,
        LevelsGap = 5,
        DefaultMovesAmount = 2,
        DefaultMovesCoefficient = 0.54f,
        FirstLevelsAmount = 3,
        AdditionalMovesForFirstLevels = 5,
        DefaultLevelsInRow = 2,
        SimplifiedLevelsInRow = 1,
        AdditionalMovesOnSimplified = 7,
    };

    [Fact]
    public void BossesComeAtEveryGapFromTheirFirstLevel()
    {
        Assert.Equal([10, 15, 20], Enumerable.Range(1, 24).Where(SetUp.HasBossBefore));
        // The number is the whole gaps since level 10 plus one: level 23 gives 13 / 5 = 2, so boss
        // 3.
        Assert.Equal([1, 2, 3], new[] { 10, 15, 23 }.Select(SetUp.BossNumberAt));
        Assert.Equal("Tried to show boss before 10 base level", Assert.ThrowsAny<Exception>(() => SetUp.BossNumberAt(9)).Message);
    }

    [Fact]
    public void FirstAndSimplifiedBossesGetMoreMoves()
    {
        var content =
            new BossLevelContent { Gl = [.. Enumerable.Repeat(GlassExtension.EmptyGlass(4), 6)], Pa = new() { Mov = new() { Qu = 20 } } };

        // The base here is 34. Bosses 1 to 3 get 5 more; after them the last of every three is
        // simplified and gets 7 more. Boss 3 would qualify for both and gets only the 5.
        Assert.Equal([39, 39, 39, 34, 34, 41, 34, 34, 41], Enumerable.Range(1, 9).Select(boss => SetUp.MovesFor(boss, content)));
    }

    [Fact]
    public void PastTheListEachBossIsDrawnOnce()
    {
        using var run = new TestRuntime();
        var loader = LoaderOf("Boss_0001", "Boss_0002", "Boss_0003");
        // Boss 3 still has a listed level; bosses 4 to 22 lie past the three names.
        List<string?> Ids() => [.. Enumerable.Range(3, 20).Select(boss => loader.LoadModelForLevel(boss).LvlId)];

        var ids = Ids();

        Assert.Equal("Boss_0003", ids[0]);
        Assert.Equal(3, ids.Distinct().Count());
        // A second pass must give the same ids, so a boss keeps its level when it is loaded again.
        Assert.Equal(ids, Ids());
    }

    [Fact]
    public void AnIdCannotLeaveTheBossFolder()
    {
        using var run = new TestRuntime();

        Assert.Throws<ResourceException>(() => LoaderOf("../../../Configs/undo").LoadModelForLevel(1));
    }

    private static BossLevelLoadingService LoaderOf(params List<string> ids) =>
        new(new() { Order = new() { Levels = new() { MainLevelsOrder = ids } } });
}
