/*
 * Plays ordinary, boss and challenge levels to a won or lost result, then checks what the result
 * window shows, the room it leaves at the screen's foot and how play goes on from it. A test
 * starts its own game, brings the result about by solving, wasting moves or firing a signal, and
 * lets game time run before it reads texts, signals or screen rectangles. Win is the way to an
 * ordinary victory and leaves the window open, so going on is up to the caller. The tests about
 * the rectangular ad end in AssertRoomForTheMrec, which compares the window's visible content with
 * the ad's place.
 */
using static Zorvat.Tools.GameSetup;
using static Zorvat.Tools.LimitPlay;

namespace Zorvat.Tests.Journeys;

public sealed class ResultWindowJourneys
{
    /// <summary>Where the rectangular ad stands under a result that makes room for it: 300 × 250 dp, at the screen's foot.</summary>
    private static readonly Rect MrecPlace = new(90, 24, 900, 750);

    [Fact]
    public void TheResultCountsTheCoinsAndTheyFlyToTheCounterOnceTheNextLevelStarts()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        var before = game.Coins;

        var window = Win(game);
        game.Advance(2);
        // The wallet already holds the reward while the result is open, so the difference gives
        // the amount without fixing it in the test.
        var earned = game.Coins - before;
        Assert.Contains($"+{earned}", game.Texts);
        // A point whose Title is not running is read as "ok", whatever else it shows. With level
        // 12 won, only the third and fourth points carry numbers, those of the next two levels.
        Assert.Equal(["ok", "ok", "13", "14", "ok"],
            window.Object.FindAllInChildren<LevelPoint>().Select(p => p.Title.IsRunning ? p.Title.Value : "ok"));

        game.Tap("continue");
        // Going on is asked for twice, by the tap and by this call. The second must neither
        // complete the level again nor carry the game past level 13, which the checks below would
        // show.
        window.Continue();
        game.WaitForSignal<CoinsViewUpdateRequired>();
        game.Settle();

        Assert.Single(game.Fired<LevelCompleted>());
        // Inactive objects are searched too, so a flying coin animation that was merely hidden and
        // left behind would fail here.
        Assert.Empty(Scenes.FindAll<LevelScoreMovementAnimation>(includeInactive: true));
        Assert.Contains($"{before + earned}", game.Texts);
        Assert.Equal((13, 0f), (game.Levels.CurrentLevelNumber, game.WaitFor<LevelCompletingFader>().Image.Alpha));
    }

    [Fact]
    public void AnEarlyLevelCheersInPlaceOfCoins()
    {
        using var game = TestGame.Start(at: SortLevel(4));

        Win(game);
        game.Advance(2);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith('+'));
        Assert.Contains("Level complete", game.Texts);

        game.Tap("continue");
        game.Settle();
        Assert.DoesNotContain("Level complete", game.Texts);
    }

    /// <summary>
    /// Level 12 comes too early for the rectangular ad and level 42 is past its start, so the last
    /// two rows differ only in whether ads were removed.
    /// </summary>
    [Theory]
    [InlineData(12, false, false)]
    [InlineData(42, false, true)]
    [InlineData(42, true, false)]
    public void TheResultMakesRoomForTheRectangularAdOnlyWhenItCanShow(int level, bool adsAreRemoved, bool expectsMrec)
    {
        using var game = TestGame.Start(at: SortLevel(level), TestData.Patch("interstitial", """{ "InterstitialsEnabled": false }"""));
        if (adsAreRemoved) game.Get<IAdDisabler>().RemoveAds();

        var window = Win(game);
        game.Advance(4);

        AssertRoomForTheMrec(game, window, isKept: expectsMrec);
        Assert.All(window.Object.FindAllInChildren<Button>(), button => Assert.True(Hands.CanPress(button)));
    }

    [Theory]
    [InlineData("won", false)]
    [InlineData("won", true)]
    [InlineData("out of moves", false)]
    [InlineData("out of moves", true)]
    [InlineData("out of time", false)]
    [InlineData("out of time", true)]
    [InlineData("boss won", false)]
    [InlineData("boss won", true)]
    [InlineData("boss lost", false)]
    [InlineData("boss lost", true)]
    [InlineData("challenge won", false)]
    [InlineData("challenge won", true)]
    [InlineData("challenge lost", false)]
    [InlineData("challenge lost", true)]
    public void EveryResultPastTheRectangularAdsLevelMakesRoomForItOnlyWhileAdsAreOn(string result, bool adsAreRemoved)
    {
        // The words of the result steer the whole test. Their beginning picks the kind of level,
        // "won" at the end picks the finish, and the two "out of" texts set the limit of an
        // ordinary level. A new row has to keep to these forms.
        var (isBoss, isChallenge) = (result.StartsWith("boss"), result.StartsWith("challenge"));
        (string, string) special = isChallenge
            ? TestData.Config("challenges_levels", $$"""
                { "levels": [{ "challengeId": "Challenge_0001", "levelContent": {{TinyLevel("Challenge_0001", moves: 3)}},
                    "openRule": { "targetLevel": 4 } }] }
                """)
            : TestData.Config("boss_level_setup", new BossLevelSetUp { FirstAppearanceLevel = 42, LevelsGap = 10 });
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(isBoss ? 41 : 42),
            Settings = [("isBossTutorialShown", true), ("isChallengesTutorialShown", true)],
            Saves = [new ChallengesSave { Challenges = [new() { ChallengeId = "Challenge_0001", IsUnlocked = true }] }],
            Overrides =
            [
                TestData.Patch("interstitial", """{ "InterstitialsEnabled": false }"""),
                TinyLevels([41, 42], moves: result == "out of moves" ? 3 : 0, seconds: result == "out of time" ? 5 : 0),
                ("Levels/Boss/Levels/Boss_0001", TinyLevel("Boss_0001", moves: 3)),
                special,
            ],
        });
        if (adsAreRemoved) game.Get<IAdDisabler>().RemoveAds();
        if (isBoss)
        {
            // The boss first appears at level 42, so the game starts at 41 and passes that level
            // to reach it.
            game.PassLevel();
            game.DoubleClick("play");
            game.Window<BossProgressWindow>();
        }

        if (isChallenge) game.PlayChallenge(1);
        // Three wasted moves use up the limit of 3 in "out of moves", "boss lost" and "challenge
        // lost". A win wastes one and still has moves left to finish with; "out of time" wastes
        // one and then lets its 5 seconds run out in StepUntil.
        game.WasteMoves(result.EndsWith("won") || result == "out of time" ? 1 : 3);
        if (result.EndsWith("won")) game.FinishTinyLevel();

        Window? window = null;
        game.StepUntil(() => (window = game.Windows.Find(IsResult)) is not null, what: result);
        game.Advance(4);
        game.Shoot($"result-{result.Replace(' ', '-')}{(adsAreRemoved ? "-no-ads" : "")}");

        AssertRoomForTheMrec(game, window!, isKept: !adsAreRemoved);
        Assert.All(window!.Object.FindAllInChildren<Button>().Where(button => button.Object.IsActive),
            button => Assert.True(Hands.CanPress(button)));
    }

    [Fact]
    public void TheDarkeningOfAWinClearsWhenAChallengeFollowsIt()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        Win(game);
        var dimmer = game.WaitFor<LevelCompletingFader>().Image;
        // Without this check the zero at the end would also pass if the win had never darkened the
        // screen.
        Assert.True(dimmer.Alpha > 0);

        // The signal is fired by hand while the result is still open, so the darkening has to
        // clear on the level's readiness and not on a tap on the continue button.
        game.Fire(new LevelReadyToStart(game.Levels.CurrentLevel));
        game.Advance(2);

        Assert.Equal(0, dimmer.Alpha);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("level_failed_start_over")]
    public void EitherWayOutOfTheFailedWindowLeadsToTheSameLevelWhichCanBeWon(string button)
    {
        using var game = TestGame.Start(at: SortLevel(23));
        // The signal brings up the failed window directly, with no need to lose level 23 by play.
        game.Fire<OfferRevive>();
        game.Window<LevelFailedWindow>();
        game.Advance(4);

        game.Tap(button);
        game.StepUntil(() => game.State == GameState.LevelStarted);
        game.Settle();
        Assert.False(game.IsOpen<LevelFailedWindow>());
        Assert.Equal(23, game.Levels.CurrentLevelNumber);

        // The level number moves on with the win itself, so 24 is expected while the result is
        // still open.
        Win(game);
        Assert.Equal(24, game.Levels.CurrentLevelNumber);
    }

    [Theory]
    [InlineData(18, true)]
    [InlineData(19, false)]
    public void AHardLevelIsAnnouncedAndKeepsItsNumberInAFrame(int level, bool isHard)
    {
        using var game = TestGame.Start(at: SortLevel(level));
        game.Advance(1);
        // The announcement is looked for after one second and must be gone three seconds later,
        // while the frame around the number stays for as long as the hard level is played.
        Assert.Equal(isHard, game.Texts.Contains("Hard level"));

        game.Advance(3);

        Assert.Contains($"Level {level}", game.Texts);
        Assert.Equal((isHard, false), (Scenes.Find<HardLevelIndicatorView>() is not null, game.IsOpen<HardLevelTitleWindow>()));
    }

    /// <summary>
    /// The result either keeps the rectangular ad's place under it clear and the ad is drawn there, or there is no such ad and its
    /// content comes down into that place.
    /// </summary>
    private static void AssertRoomForTheMrec(TestGame game, Window window, bool isKept)
    {
        var (ad, density) = (game.Get<IAdProvider>().GetMrecRect(), game.Get<IAdNetwork>().ScreenDensity);
        // The ad's rectangle is in dp with Y counted down from the top, while screen rectangles
        // are in pixels counted up from the bottom. At density 3, 300 × 250 dp becomes 900 × 750
        // pixels, and the lower edge is the screen's height less the ad's bottom in pixels, which
        // must come to 24.
        var drawn = game.Get<IAdvertiser>().IsMrecVisible
            ? new Rect(ad.X * density, Screen.Height - (ad.Y + ad.Height) * density, ad.Width * density, ad.Height * density)
            : (Rect?)null;
        // A text's own alpha is multiplied by that of its canvas groups, so content that is faded
        // out by either does not count as taking up the ad's place.
        var shown = window.Object.FindAllInChildren<Text>().Where(text => text.Alpha * CanvasGroup.AlphaOf(text.Object) > 0.05f)
            .Select(text => text.Object)
            .Concat(window.Object.FindAllInChildren<Button>().Select(button => button.Object).Where(IsSeen));
        var lowest = shown.OfType<RectFrame>().Min(frame => frame.ScreenRect().Y);
        Assert.Equal(isKept ? MrecPlace : null, drawn);
        // The comparison with Top is made first and its outcome is then matched with isKept. The
        // check therefore fails both when content enters a kept place and when it stays above a
        // place that no ad needs.
        Assert.True(lowest >= MrecPlace.Top == isKept, $"The content comes down to {lowest}; the ad's place ends at {MrecPlace.Top}.");
    }

    private static bool IsSeen(SceneObject button) => CanvasGroup.AlphaOf(button) > 0.05f;

    /// <summary>
    /// Wins are known by their base class and losses by three separate types. A result window
    /// outside these would leave StepUntil waiting in the test of all results.
    /// </summary>
    private static bool IsResult(Window window) =>
        window is BaseCompletedWindow or LevelFailedWindow or BossLevelFailedWindow or ChallengeFailedWindow;

    private static LevelCompletedWindow Win(TestGame game)
    {
        game.SolveLevel();
        return game.Window<LevelCompletedWindow>();
    }
}
