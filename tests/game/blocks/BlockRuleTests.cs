/*
 * Checks snapping, placement, clearing, figure order and figure settings of the block modes by
 * calling their rules directly. Boards and forms are written as text that Drawn turns into
 * matrices: # is a filled cell, a dot an empty one, and a slash ends a row. The tests that log
 * messages, pick at random or load a figure open a TestRuntime first.
 */
using static Zorvat.Tools.BlockHands;

namespace Zorvat.Tests.Blocks;

/// <summary>The rules of the block modes that need no scene.</summary>
public sealed class BlockRuleTests
{
    /// <summary>
    /// An odd side snaps to whole numbers, an even side to the halves between them. For 1 on an
    /// even side, 1 - 0.5 = 0.5 rounds to 0, which gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 1, 1.5f)]
    [InlineData(1, 1, 0.5f)]
    [InlineData(2, 2, 2.5f)]
    [InlineData(2.5f, 2, 2.5f)]
    [InlineData(-1.5f, -2, -1.5f)]
    [InlineData(-1, -1, -1.5f)]
    public void SnappingRoundsHalvesToEven(float number, float onOddSide, float onEvenSide)
    {
        var position = new Vector3(number, 0, number);
        var offset = FigureExtension.GetSnappedVector(position, rowsOdd: true, columnsOdd: false);
        // GetSnappedVector returns the offset to take away, not the position. Columns govern x and
        // rows govern z.
        Assert.Equal(new(onEvenSide, 0, onOddSide), position - offset);
    }

    [Theory]
    [InlineData("#./##", true)]
    [InlineData(".#/##", false)]
    [InlineData("##", true)]
    [InlineData("###", false)]
    [InlineData("#########", false)]
    public void AFormFitsWhereItsCubesMeetEmptyCells(string form, bool fits)
    {
        // Only three cells are empty: the seventh of the first row, and the seventh and eighth of
        // the second. The form of nine is wider than the board and must give false, not throw.
        const string NearlyFull = "######.#/######../########/########/########/########/########/########";
        var board = new PalloxFieldState { FillingMatrix = Drawn(NearlyFull, true) };
        Assert.Equal(fits, board.CanFigureBePut(Drawn(form, 1)));
    }

    [Fact]
    public void ARowAColumnAndASquareClearTogetherAndAreReportedWhileStillFull()
    {
        const string Cross = "....#/....#/....#/...###/####.####/...###/....#/....#/#...#";
        using var run = new TestRuntime();
        var board = new RemsyFieldState(new SignalBus()) { FillingMatrix = Drawn(Cross, true, 9) };
        var reports = new List<string>();
        board.OnFullLinesCalculated += parts => reports.Add(
            $"{parts.RowIndexes.Single()} {parts.ColumnIndexes.Single()} {parts.SquareCoordinates.Single()} {board.FillingMatrix[4, 4]}");

        // A tried move gives its result without touching the board, so the clear that follows has
        // nothing to report.
        Assert.Equal([4], board.GetFullRowsIndexes(board.TryDoMove([Vector2.Zero])));
        board.ClearFullFieldParts();
        Assert.Empty(reports);

        board.UpdateField([Vector2.Zero]);
        board.ClearFullFieldParts();
        Assert.Equal([$"4 4 {new MatrixCoordinate(1, 1)} True"], reports);
        // The centre cube completes row 4, column 4 and the middle square at once; the lone corner
        // cube lies in none of them and stays.
        Assert.Equal(Drawn("#", true, 9), board.FillingMatrix);

        // Moves are counted from the centre cell, so this is the corner that is still filled. The
        // clash is logged, not thrown.
        board.UpdateField([new Vector2(-4, -4)]);
        Assert.Contains("<color=red>Cell is already filled</color>", run.Messages);
    }

    [Fact]
    public void FiguresComeInOrderAndThenAtRandomFromTheMainList()
    {
        using var run = new TestRuntime();
        var order = new UlvarLevelsOrder { Zorvat = new() { TutorialLevelsOrder = ["t"], MainLevelsOrder = ["a", "b"] } };
        var service = new UlvarLevelLoadingService(new ZorvatConfigs { UlvarLevelsOrder = order });
        Assert.Equal(["t", "a", "b"], Enumerable.Range(1, 3).Select(service.GetLevelId));
        Assert.Equal(["a", "b"], Enumerable.Range(4, 30).Select(service.GetLevelId).Distinct().Order());
    }

    [Fact]
    public void AFigureIdCannotLeaveItsFolder()
    {
        using var run = new TestRuntime();
        var error = Assert.Throws<ResourceException>(() => GatheredFigureSetup.LoadGatheredFigureJson("../../../Configs/levels_order"));
        Assert.Contains("does not lie in", error.Message);
    }

    [Fact]
    public void AnEvenSnapCountIsRaisedToTheNextOddOne() => Assert.Equal(5, new UlvarFigureSnapSettings { SnapCount = 4 }.SnapCount);
}
