/*
 * Checks the roulette's draw in two steps: GetCurrentSectorsProbabilities adjusts the weights for
 * past wins and locks, and SectorDraw turns weights into a sector.
 */
namespace Zorvat.Tests.Progression;

public sealed class SectorDrawTests
{
    private static readonly RouletteProbabilityConfigs Odds = new()
    {
        SectorsNumber = 4,
        SectorsProbabilities = [[10, 10, 10, 10], [4, 8, 12, 16]],
        ProbabilityDistributions = [ProbabilityType.None, ProbabilityType.None, ProbabilityType.Low, ProbabilityType.High],
        ProbabilityTypesList = [new(ProbabilityType.None, 0.5f), new(ProbabilityType.Low, 0), new(ProbabilityType.High, 0.5f)],
    };

    /// <summary>
    /// In the second case two wins halve sector 3 from 16 to 8 to 4, and the lost 12 is shared as 4
    /// each. In the last, the locked sectors drop to 0 and their 4 + 16 gives 10 to each of the
    /// other two.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], new int[0], new float[] { 10, 10, 10, 10 })]
    [InlineData(5, new[] { 3, 3 }, new int[0], new float[] { 8, 12, 16, 4 })]
    [InlineData(0, new[] { 0, 2 }, new int[0], new float[] { 5, 10, 10, 10 })]
    [InlineData(1, new int[0], new[] { 0, 3 }, new float[] { 0, 18, 22, 0 })]
    public void Wins_and_locks_move_weight_to_other_sectors(int spin, int[] history, int[] locked, float[] expected)
    {
        using var run = new TestRuntime();
        Assert.Equal(expected, Odds.GetCurrentSectorsProbabilities(spin, history, locked), (a, b) => Math.Abs(a - b) < 0.001f);
    }

    /// <summary>
    /// A sector's upper edge belongs to the next one, so a roll of 2 leaves sector 1 for 2. A roll
    /// of the full 5 stays on the last sector that has weight.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 2)]
    public void A_roll_never_lands_on_a_sector_without_weight(float roll, int sector) =>
        Assert.Equal(sector, SectorDraw.SectorAt([0, 2, 3, 0], roll));

    [Fact]
    public void Many_draws_follow_the_weights()
    {
        using var run = new TestRuntime();
        List<float> weights = [50, 0, 30, 15, 5];
        var draws = Enumerable.Range(0, 5000).Select(_ => SectorDraw.GetRandomSector(weights)).ToList();
        // The weights sum to 100 and 5000 / 50 = 100, so the counts compare as percentages, within
        // 2 points.
        Assert.All(weights.Index(), sector => Assert.Equal(sector.Item, draws.Count(draw => draw == sector.Index) / 50f, tolerance: 2));
    }
}
