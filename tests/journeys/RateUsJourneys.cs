/*
 * Checks the rating window that comes between a won level and its result, the feedback form behind
 * a low rating, and the rules for asking again. Asked wins level 12 under a permissive Config and
 * returns with the rating window open and the result still held back. Tests of the answers go on
 * from there, while those of the limits question ZorvatRateUsProvider directly.
 */
using static Zorvat.Tools.GameSetup;

namespace Zorvat.Tests.Journeys;

public sealed class RateUsJourneys
{
    [Theory]
    [InlineData("close", true)]
    [InlineData("rate_us_dont_ask", false)]
    [InlineData("star_5", false)]
    public void EveryAnswerEndsInTheResultAndOnlyAPlainCloseIsAskedAgain(string button, bool mayAskAgain)
    {
        using var game = Asked();
        game.Shoot("rate-us");

        game.Tap(button);
        game.Window<LevelCompletedWindow>();
        game.Advance(2);

        Assert.Equal(mayAskAgain, game.Get<ZorvatRateUsProvider>().CanBeShown());
        // Only the five-star answer may leave an entry in the review journal.
        Assert.Equal(button == "star_5", Journal.Read(game.Folder.Path, "review").Count > 0);
    }

    [Fact]
    public void AStarPressedWhileTheWindowFadesIsNoSecondAnswer()
    {
        using var game = Asked();
        // The star is fetched before closing, while the window can still be found, and is then
        // tapped during the fade.
        var star = game.Window<ZorvatRateUsWindow>().Stars[^1];

        game.Tap("close");
        game.TapOn(star);

        Assert.Empty(game.Fired<RateUsWindowHighRatingPressed>());
    }

    [Theory]
    [InlineData("support_cancel", false, 0)]
    [InlineData("support_send", false, 1)]
    [InlineData("support_send", true, 0)]
    public void EveryWayOutOfTheFeedbackFormEndsInTheResult(string button, bool databaseFails, int stored)
    {
        using var game = Asked(databaseFails ? """{ "DatabaseFails": true }""" : null);
        game.Tap("star_2");
        game.Window<RateUsFeedbackWindow>();
        game.Advance(2);
        Keyboard.ReportText("More levels");
        game.Step();
        game.Shoot("rate-us-feedback");
        Assert.False(game.IsOpen<LevelCompletedWindow>());

        game.Tap(button);

        game.Window<LevelCompletedWindow>();
        // Expects as many records as were stored, each with six fields. Cancelling or a failing
        // database gives an empty list.
        Assert.Equal(Enumerable.Repeat(6, stored), ReportJourneys.Records(game, "feedbacks").Select(record => record.Count));
        Assert.Equal(stored, game.Fired<RateUsThankYouEnded>().Count);
        // A failed write logs exactly one error, which is taken here, and the player reaches the
        // result all the same.
        Assert.Equal(databaseFails ? 1 : 0, game.TakeErrors().Count);
    }

    /// <summary>
    /// A limit of 0 still allows one show and 2 allows three, while -1 means no limit, so all five
    /// attempts count.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(-1, 5)]
    public void TheLimitAllowsOneShowMoreThanItNames(int maxShowNumber, int expectedShows)
    {
        using var game = TestGame.Start(at: SortLevel(12), Config(maxShowNumber));
        var provider = game.Get<ZorvatRateUsProvider>();

        for (var attempt = 0; attempt < 5; attempt++)
        {
            var asking = provider.TryShow();
            // An attempt over the limit opens no window, so there may be nothing to cancel.
            // Cancelling comes before the await because an open window would otherwise leave the
            // request without an answer.
            game.Get<UiBuilder>().Find<ZorvatRateUsWindow>()?.Cancel();
            game.Await(asking);
        }

        Assert.Equal(expectedShows, provider.ShowCounter);
    }

    [Fact]
    public void ItWaitsForItsSessionAndForLevelsPassedInThatSession()
    {
        using var game = TestGame.Start(at: SortLevel(12), Config(firstSession: 2, levels: 2));
        bool AsksAt(int level)
        {
            game.Levels.MoveTo(level);
            return game.Get<ZorvatRateUsProvider>().CanBeShown();
        }

        // Level 14 is two levels on but in the first session, so it is too early. The restart
        // begins the second session at 14, where 15 is one level passed and 16 is the required
        // two.
        Assert.False(AsksAt(14));
        game.Restart();
        Assert.False(AsksAt(15));
        Assert.True(AsksAt(16));
    }

    private static TestGame Asked(string? services = null)
    {
        var game = TestGame.Start(new GameSetup { At = SortLevel(12), Overrides = [Config()], Services = services });
        game.SolveLevel();
        game.Window<ZorvatRateUsWindow>();
        game.Advance(2);
        Assert.False(game.IsOpen<LevelCompletedWindow>());
        return game;
    }

    /// <summary>
    /// The defaults put nothing in the way: no limit on shows, no session to wait for and no levels
    /// to pass first.
    /// </summary>
    private static (string, string) Config(int maxShowNumber = -1, int firstSession = 0, int levels = 0) => TestData.Config("rate_us",
        new RateUsConfig
        {
            IsEnabled = true,
            MaxShowNumber = maxShowNumber,
            FirstShowSettings = new() { SessionsGap = firstSession, MinPassedLevelsInSession = levels },
        });
}
