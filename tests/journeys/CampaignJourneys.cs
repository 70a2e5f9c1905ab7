/*
 * Plays sixty levels on shipped settings and then one win in each of five other modes. A frame
 * hook gathers the names of the windows that open meanwhile, and the list of encounters is checked
 * against them after the sixtieth win.
 */
namespace Zorvat.Tests.Journeys;

/// <summary>The shipped game as a new player meets it, with everything that comes up unasked.</summary>
public sealed class CampaignJourneys
{
    private static readonly Type[] Encounters =
    [
        typeof(FirstSortLevelTutorialView), typeof(ShopTutorialWindow), typeof(RouletteWindow), typeof(BossLevelCompletedWindow),
        typeof(ChallengeUnlockedWindow), typeof(ZorvatRateUsWindow), typeof(NoAdsOfferWindow), typeof(GiftBoxWindow),
    ];

    [Fact]
    public void ANewPlayerGetsThroughSixtyLevelsOverSeveralDaysAndVisitsEveryMode()
    {
        using var game = TestGame.Start(new GameSetup { AsShipped = true });
        var campaigner = new Campaigner(game, new Random(1));
        var met = new HashSet<string>();
        // Every tenth frame is sampled, which catches windows that stay open longer than that.
        // Dropping "WithBanner" lets a banner variant count under the plain type name used in the
        // list.
        game.RunFrame += () => met.UnionWith(Time.Frame % 10 == 0 && Scenes.Named(SceneNames.Loader) is not null
            ? game.Windows.Select(window => window.GetType().Name.Replace("WithBanner", ""))
            : []);

        for (var won = 1; won <= 60; won++)
        {
            campaigner.WinLevel();
            if (won % 13 != 0) continue;
            game.Advance(2);
            // Wins 13 and 39 are followed by one hour away, 26 and 52 by 26 hours, which reaches
            // the next day.
            game.Restart(after: TimeSpan.FromHours(won % 2 == 0 ? 26 : 1));
        }

        game.Advance(2);
        Assert.Equal(61, game.Levels.CurrentLevelNumber);
        Assert.All(Encounters, window => Assert.Contains(window.Name, met));

        foreach (var mode in new[] { "figures", "classic", "squares", "gallery", "themes" })
        {
            game.Restart();
            campaigner.DismissWindows();
            game.GoHome();
            game.ChooseAtHome(mode);
            game.Advance(3);
            Assert.NotEqual(SceneNames.Home, Scenes.Active.Name);
            campaigner.WinLevel();
            game.Advance(2);
        }
    }
}
