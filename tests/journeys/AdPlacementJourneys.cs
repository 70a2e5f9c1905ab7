namespace Zorvat.Tests.Journeys;

public sealed class AdPlacementJourneys
{
    [Theory]
    [InlineData(true, 3, "--U--U")]
    [InlineData(true, 0, "------")]
    [InlineData(false, 3, "------")]
    public void EverySoManyRestartsTheAdIgnoresCapping(bool counts, int period, string expected)
    {
        using var game = TestGame.Start(at: SortLevel(30),
            TestData.Patch("interstitial", """{ "ShowMRec": false }"""),
            TestData.Config("restart_ad_capping", new RestartAdConfig { IsCountingEnabled = counts, RestartsToShowAdWithoutCapping = period }));
        game.Skip(TimeSpan.FromMinutes(10));
        game.Fire<SwitchingToHome>();
        game.WatchAd();
        game.Window<HomeWindow>();
        game.Fire<SwitchToSort>();
        game.WaitForLevel();

        var seen = "";
        while (seen.Length < expected.Length)
        {
            game.Fire<LevelRestarting>();
            game.Advance(1);
            seen += game.IsAdShowing ? "U" : "-";
            if (game.IsAdShowing) game.WatchAd();
            game.Advance(1);
        }

        Assert.Equal(expected, seen);
        Assert.Equal(expected.Length, game.Fired<LevelRestarted>().Count);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void TheCoinsAdPaysOnlyWhenItIsWatchedToItsEnd(bool watches, int expected)
    {
        using var game = TestGame.Start(at: SortLevel(12));
        var (reward, coins) = (game.Get<INotEnoughCoinsReward>(), game.Coins);
        reward.Calculate();

        var offer = reward.WatchAdToApply();
        if (watches) game.WatchAd();
        else game.CloseAdEarly();
        game.Await(offer);

        Assert.Equal(expected, game.Coins - coins);
        Assert.Equal(expected, game.Get<CollectedCoins>().Value);
    }
}
