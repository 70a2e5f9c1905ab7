/*
 * Checks which extra-coin offer a level gets, what the offer pays, when a multiplier is withheld
 * and which multiplier the roulette arrow points at. The tests of offers share one Offers record
 * and vary it by copies, so it stays unchanged between them. The last test lays out a roulette
 * view in a TestRuntime, moves its arrow and reads the multiplier back.
 */
using static _ROOT.Scripts.Game.Zorvat.LevelLimit.CoinsAdditionalRewardType;

namespace Zorvat.Tests.Limits;

public sealed class ExtraCoinsTests
{
    /// <summary>
    /// Ranges include both ends, and -1 leaves an end open. Levels 5 to 8 lie in two ranges: the
    /// roulette wins there, except on the excluded 6, which falls to the fixed amount.
    /// </summary>
    private static readonly CoinsAdditionalRewardConfigs Offers = new()
    {
        IsEnabled = true,
        RouletteMultiplierConfig = new() { LevelsToShowFromTo = [new(5, 8)], ExcludedLevels = [6] },
        FixedAmountConfig = new() { LevelsToShowFromTo = [new(-1, 10)], AdditionalCoins = 50 },
        FixedMultiplierConfig = new() { LevelsToShowFromTo = [new(12, 12), new(20, -1)], Multiplier = 3 },
    };

    [Theory]
    [InlineData(1, FixedAdditionalReward)]
    [InlineData(5, RouletteRewardMultiplier)]
    [InlineData(6, FixedAdditionalReward)]
    [InlineData(8, RouletteRewardMultiplier)]
    [InlineData(10, FixedAdditionalReward)]
    [InlineData(12, Multiplier)]
    [InlineData(19, None)]
    [InlineData(900, Multiplier)]
    public void TheFirstOfferThatHoldsTheLevelIsMade(int level, CoinsAdditionalRewardType expected)
    {
        Assert.Equal(expected, Offers.OfferFor(level).Type);
        Assert.Equal(None, (Offers with { IsEnabled = false }).OfferFor(level).Type);
    }

    [Fact]
    public void EachKindOfOfferHasItsOwnArithmetic()
    {
        // The result is what comes on top of the reward: 25 * (3 - 1) = 50 and 25 * (5 - 1) = 100.
        // The last argument is the roulette's multiplier and changes nothing for the two fixed
        // kinds.
        Assert.Equal(new(50, "FixedCoinsAmount", "50"), ExtraCoins.For(Offers.FixedAmountConfig, 25, 5));
        Assert.Equal(new(50, "FixedCoinsMultiplier", "x3"), ExtraCoins.For(Offers.FixedMultiplierConfig, 25, 5));
        Assert.Equal(new(100, "RouletteMultiplier", "x5"), ExtraCoins.For(Offers.RouletteMultiplierConfig, 25, 5));
    }

    /// <summary>A multiplied reward that a count of coins cannot hold, or no reward to multiply, makes no offer.</summary>
    [Theory]
    [InlineData(20, 200_000_000, false)]
    [InlineData(1, int.MaxValue, true)]
    [InlineData(2, int.MaxValue / 2 + 1, false)]
    [InlineData(0, 3, false)]
    [InlineData(20, 3, true)]
    public void AMultiplierIsOfferedOnlyWhereItsProductFits(int reward, int multiplier, bool offered)
    {
        var fixedOffer = Offers.FixedMultiplierConfig! with { Multiplier = multiplier };
        // One sector whose product does not fit rules out the whole bar, even though the 2 beside
        // it would fit. In the closest case 2 * 1073741824 is one more than an int holds.
        var bar = Offers.RouletteMultiplierConfig! with { SectorsMultipliers = [2, multiplier] };
        Assert.Equal(offered, ExtraCoins.CanBeMadeOn(fixedOffer, reward));
        Assert.Equal(offered, ExtraCoins.CanBeMadeOn(bar, reward));
        Assert.Equal(offered, ExtraCoins.For(fixedOffer, reward, 5) is not null);
        Assert.Equal(offered, ExtraCoins.For(bar, reward, multiplier) is not null);
    }

    /// <summary>
    /// Areas are percentages of the 600-wide bar, not shares of their sum: the sectors end at 300,
    /// 480 and 540, ends included. The last 60 belong to no sector and give 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(300, 2)]
    [InlineData(301, 3)]
    [InlineData(540, 5)]
    [InlineData(541, 1)]
    public void TheSectorUnderTheArrowGivesTheMultiplier(float position, int expected)
    {
        using var run = new TestRuntime();
        var ui = new UiKit();
        var view = ui.Canvas(0, ui.Box(600, 80).Out(out var bar), ui.Space(0).Out(out var arrow)).As(new RouletteAdditionalLevelRewardView
        {
            Bar = bar,
            Arrows = arrow,
            BarSegmentTemplate = Template.Of(() => ui.Image(null, 0, 80).Out(out var plate)
                .As(new RouletteBarSegment { Bg = plate, MultiplierText = ui.Text("", Theme.Number) })),
        });
        view.Object.Spawn();
        view.Initialize(
            new() { SectorsAreas = [50, 30, 10], SectorsMultipliers = [2, 3, 5], SectorsColors = ["#FF0000", "#00FF00", "#0000FF"] }, 25);

        // The arrow is placed from the bar's centre, so taking away 300 lets the position count
        // from the left edge.
        arrow.AnchoredPosition = new(position - 300, 0);

        Assert.Equal(expected, view.GetMultiplier());
    }
}
