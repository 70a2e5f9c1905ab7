/*
 * Checks the pure rules behind store offers: when a discount is due, when a bundle's gate opens,
 * how a countdown is worded and where a floating button goes. Inputs are passed in directly, and
 * just the placement test starts a runtime.
 */
namespace Zorvat.Tests.StoreFront;

public sealed class OfferRuleTests
{
    /// <summary>
    /// Showing 0 never has the discount, and the cycle begins at 1. With 2 normal and 2 discounted,
    /// 1 and 2 are normal, 3 and 4 discounted, and 5 starts over.
    /// </summary>
    [Theory]
    [InlineData(2, 1, new[] { 3, 6, 9 })]
    [InlineData(2, 2, new[] { 3, 4, 7, 8 })]
    [InlineData(0, 0, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    public void The_discount_comes_in_cycles(int normal, int discounted, int[] showings) =>
        Assert.Equal(showings, Enumerable.Range(0, 10).Where(showing => NoAdsPricing.IsDiscounted(showing, normal, discounted)));

    [Theory]
    [InlineData(CountersInteractionType.And, -1, 10, true)]
    [InlineData(CountersInteractionType.And, -1, 11, false)]
    [InlineData(CountersInteractionType.And, 4, 10, false)]
    [InlineData(CountersInteractionType.Or, 4, 10, true)]
    [InlineData(CountersInteractionType.Or, 4, 11, false)]
    [InlineData(CountersInteractionType.Or, -1, 11, true)]
    public void A_gate_combines_its_counters(CountersInteractionType type, int others, int levels, bool isMet)
    {
        var gate = new BundleShowCounters
        {
            CountersInteractionType = type,
            LevelsOverallCounter = levels,
            InterstitialCounter = others,
            LevelsSessionCounter = others,
            PlaytimeOverallHours = others,
        };
        // A negative counter counts as met without being compared, since -2 interstitials would
        // not reach -1. The 3.9 hours are not rounded up to 4.
        Assert.Equal(isMet, gate.IsMetBy(interstitials: -2, levelsOverall: 10, levelsSession: 3, hours: 3.9f));
    }

    [Theory]
    [InlineData("1.02:03:04", "01d 02:03:04", "01d 02:03")]
    [InlineData("05:04:03", "05:04:03", "05:04:03")]
    [InlineData("00:59:09", "59:09", "00:59:09")]
    public void A_countdown_is_full_in_a_window_and_brief_on_a_button(string left, string full, string brief)
    {
        Assert.Equal(full, OfferCountdown.Format(TimeSpan.Parse(left), isBrief: false, "{0}d"));
        Assert.Equal(brief, OfferCountdown.Format(TimeSpan.Parse(left), isBrief: true, "{0}d"));
    }

    /// <summary>
    /// The upper left button would span x from -540 to -440, so a point at -450 lies within it and
    /// one at -440 just clears it. The taken rectangle reaches y 870, above the button's lower edge
    /// at 860.
    /// </summary>
    [Theory]
    [InlineData(-450, 900, false, Corner.LowerRight)]
    [InlineData(-440, 900, false, Corner.UpperLeft)]
    [InlineData(-440, 900, true, Corner.LowerRight)]
    [InlineData(0, 0, false, Corner.LowerRight)]
    public void A_floating_button_takes_the_first_free_place(float x, float y, bool isTaken, Corner corner)
    {
        using var run = new TestRuntime();
        var settings = new OpenBundleButtonPlacementSettings
        {
            ButtonSize = new Vector2(100),
            Placements = [new(Corner.UpperLeft, default), new(Corner.LowerRight, new Vector2(-10, 20))],
        };
        var points = new Dictionary<Corner, Vector2> { [Corner.UpperLeft] = new(x, y), [Corner.LowerRight] = Vector2.One };

        var place = settings.Choose(points, isTaken ? [new Rect(-500, 800, 20, 70)] : []);

        Assert.Equal((corner == Corner.UpperLeft ? new Vector2(-490, 910) : new Vector2(480, -890), corner), place);
    }
}
