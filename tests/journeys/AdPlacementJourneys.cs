/*
 * Plays through the moments at which the game offers or shows an ad: after a number of restarts,
 * at the start of the app and when coins are short. Each test starts a whole game with patched
 * configs, triggers the moment by a signal, a launch or a service call, and then looks at the
 * requests, the ad on screen or the coins.
 */
namespace Zorvat.Tests.Journeys;

public sealed class AdPlacementJourneys
{
    [Theory]
    [InlineData(true, 3, "--U--U")]
    [InlineData(true, 0, "------")]
    [InlineData(false, 3, "------")]
    public void EverySoManyRestartsAnAdIsAskedForDespiteTheCapping(bool counts, int period, string expected)
    {
        using var game = TestGame.Start(at: SortLevel(30),
            TestData.Patch("interstitial", """{ "ShowMRec": false }"""),
            TestData.Config("restart_ad_capping",
                new RestartAdConfig { IsCountingEnabled = counts, RestartsToShowAdWithoutCapping = period }));
        // Ten minutes of waiting let the next restart bring an ordinary ad. Watching it starts the
        // capping anew, so the later requests happen in spite of it.
        game.Skip(TimeSpan.FromMinutes(10));
        game.Fire<LevelRestarting>();
        game.WatchAd();

        // The first mark stands for the restart above, which counts towards the period though its
        // ad was an ordinary one. With a period of 3, the third and the sixth restart ask.
        var seen = "-";
        while (seen.Length < expected.Length)
        {
            var before = game.Fired<InterstitialAdRequested>().Count;
            game.Fire<LevelRestarting>();
            game.Advance(1);
            seen += game.Fired<InterstitialAdRequested>().Count > before ? "U" : "-";
        }

        Assert.All(game.Fired<InterstitialAdRequested>(), request => Assert.Equal("SortRestart", request.Placement));
        Assert.Equal(expected, seen);
        // No ad after the first is watched, yet each of the six restarts must go through.
        Assert.Equal(expected.Length, game.Fired<LevelRestarted>().Count);
    }

    [Theory]
    [InlineData(true, 6, true)]
    [InlineData(true, 4, false)]
    [InlineData(false, 6, false)]
    public void TheStartAdObeysItsOwnSwitchAndSessionCount(bool isOn, int earlierSessions, bool expected)
    {
        using var game = TestGame.Launch(new GameSetup
        {
            At = SortLevel(30),
            Settings = [("StoredSessionsCount", earlierSessions)],
            Overrides =
                [TestData.Patch("interstitial", $$"""{ "ShowAppStartAd": {{(isOn ? "true" : "false")}}, "AppStartCountToShowAd": 5 }""")],
        });

        game.WaitForSignal<AppOpeningDone>();
        game.Advance(1);

        Assert.Equal(expected, game.IsAdShowing);
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 0)]
    public void TheCoinsAdPaysOnlyWhenItIsWatchedToItsEnd(bool watches, int expected)
    {
        using var game = TestGame.Start(at: SortLevel(12));
        var (reward, coins) = (game.Get<INotEnoughCoinsReward>(), game.Coins);
        reward.Calculate();

        // The offer is awaited only after the ad has been closed, since it cannot finish while the
        // ad is open.
        var offer = reward.WatchAdToApply();
        if (watches) game.WatchAd();
        else game.CloseAdEarly();
        game.Await(offer);

        Assert.Equal(expected, game.Coins - coins);
        // The tally of collected coins must agree with the balance, so an unfinished ad adds to
        // neither.
        Assert.Equal(expected, game.Get<CollectedCoins>().Value);
    }
}
