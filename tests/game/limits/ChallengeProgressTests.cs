/*
 * Checks which challenge a save offers next and how the moves left become stars, on records and
 * configs built in memory.
 */
namespace Zorvat.Tests.Limits;

public sealed class ChallengeProgressTests
{
    // One character a challenge: its stars, "s" for one that was only skipped, "-" for one that is untouched.
    [Theory]
    [InlineData("----", 3, 0, 0)]
    [InlineData("32--", 3, 2, 2)]
    [InlineData("32s-", 3, 2, 2)]
    [InlineData("-s--", 3, 1, 0)]
    [InlineData("0---", 1, 0, 1)]
    [InlineData("1--3", 2, 1, 1)]
    [InlineData("1231", 3, 4, 0)]
    public void TheSaveTellsWhatToPlayNext(string progress, int selected, int availableBefore, int firstUncompleted)
    {
        var saver = new ChallengesSaver(null!);
        // -1 means no result, so 0 stars still count as completed: "0---" points to index 1.
        var records = progress.Select(mark =>
            new ChallengeSaveData { WasSkipped = mark == 's', RateStarsCount = char.IsDigit(mark) ? mark - '0' : -1 });
        saver.Deserialize(new ChallengesSave { Challenges = [.. records] }, default);

        Assert.Equal(availableBefore, saver.GetLastAvailableToPlayBefore(selected));
        // Despite its name, the method gives the first challenge without a star result, a skipped
        // one included, or 0 when none is left.
        Assert.Equal(firstUncompleted, saver.GetLastCompletedChallengeIndex());
    }

    [Fact]
    public void TheFirstGapThatHoldsTheMovesLeftGivesTheStars()
    {
        var config = new ChallengesStarsSystemConfig
        {
            LimitedSystemStarsConfigs = [new(MissionType.LimitedMoves, [new(3, new(5, 9)), new(2, new(2, 6)), new(0, new(0, 1))])],
        };

        // Both bounds belong to a gap and list order decides: 5 lies in 5-9 and in 2-6 and earns
        // 3. 10 lies in no gap and earns 1.
        Assert.Equal([0, 0, 2, 2, 3, 3, 1], new[] { 0, 1, 2, 4, 5, 9, 10 }.Select(left => config.StarsFor(MissionType.LimitedMoves, left)));
    }
}
