/*
 * Plays whole stretches of the game and then reads the journals in which the analytics services
 * note the calls they receive. Events picks the event calls of one service, Lines turns them into
 * text, and AssertInOrder looks for patterns in that text in the order of play. One long journey
 * covers most event kinds, and shorter ones cover quitting, consent, failing routers and test
 * labs. A separate test measures what the frame statistics allocate, with MeasureWindow stepping
 * frame by frame and CollectionElsewhere forcing a garbage collection from another thread.
 */
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;
using static Zorvat.Tools.LimitPlay;

namespace Zorvat.Tests.Journeys;

public sealed class AnalyticsJourneys(ITestOutputHelper output)
{
    /// <summary>
    /// These two name the journals, and thereby the service whose calls a check reads.
    /// </summary>
    private const string Backend = "analytics";
    private const string Attribution = "attribution";

    // What the runtime hands a thread to allocate in at a time, at most.
    private const long AllocationBuffer = 8 << 10;

    [Fact]
    public void AFailAReviveAWinABossAChallengeAndAPurchaseReachTheirPlatformsInOrder()
    {
        // The set-up makes the path short and fixed: two tiny levels with 5 moves, a boss of 3
        // moves due at level 19, and a marker at 16, so that level 17 is the next one to be
        // reported as achieved.
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(17),
            Saves = [new EventSave { LastSendEvent = 16 }],
            Settings = [("isBossTutorialShown", true)],
            Overrides =
            [
                TinyLevels([17, 18], moves: 5),
                TestData.Config("analytics", new AnalyticsConfig { SpecialLevelCompleteLevels = [17], SpecialSessions = [1] }),
                TestData.Config("boss_level_setup", new BossLevelSetUp { FirstAppearanceLevel = 19, LevelsGap = 10 }),
                ("Levels/Boss/Levels/Boss_0001", TinyLevel("Boss_0001", moves: 3)),
                Shipped("challenges_levels"),
            ],
        });
        // Five wasted moves use up the limit. This first failure is given up and leads to a
        // restart, the second is revived, so both ways out of a failed level are in the journal.
        game.WasteMoves(5);
        game.Tap(game.Window<LevelFailedWindow>().GiveUpButton!);
        game.WaitForSignal<LevelRestarted>();
        game.Settle();
        game.WasteMoves(5);
        Revive(game);
        game.PassLevel();

        // After level 17 the play button leads to a challenge, whose tutorial has to be confirmed
        // before pouring.
        game.Tap("play");
        game.Tap("limited_moves_tutorial_ok");
        game.Advance(1);
        game.Pour(1, 0);
        game.SolveLevel();
        game.Window<ChallengeCompletedWindow>();
        game.Tap("continue");
        game.WaitForLevel();

        // Passing level 18 brings the player to 19, where the boss is due.
        game.PassLevel();
        game.Tap("play");
        game.Window<BossProgressWindow>();
        game.Settle();
        game.WasteMoves(3);
        Revive(game);
        game.SolveLevel();
        game.Window<BossLevelCompletedWindow>();
        game.Tap("continue");
        game.WaitForLevel();

        // The offer is called up by its signal, so the journey need not meet the conditions under
        // which the game would show it.
        game.Fire<ShowNoAdsOffer>();
        game.Settle(2);
        game.Tap<RemoveAdsButton>();
        game.PayInStore();
        game.Advance(2);

        // Stars cover values that depend on time, prices or the level data. What the test fixes
        // itself, such as the limit of 5 moves, the level numbers and the absence of undos, is
        // written out.
        AssertInOrder(Lines(game, Backend),
            "app_open",
            "Session1Complete",
            "LevelStarted level=17 type=New undosCount=* additionalBottlesCount=* mode=Sort attempt=*",
            "LevelEnded level=17 mode=Sort totalPlayTime=* playTime=* result=Fail *",
            "ad_impression ad_platform=Mediation * ad_format=Rewarded value=* currency=USD *",
            "ShowAdRewarded placement=* level=17 mode=Sort result=Watched",
            "ReviveUsed Mode=Sort level=17",
            "LevelEnded level=17 mode=Sort totalPlayTime=* playTime=* result=Win undo=0 additionalBottleUsed=0 paidAdditionalBottleUsed=0 "
                + "attempt=* steps=* isApplicationQuit=False isLimitedByTime=False isLimitedByMoves=True isHidden=False MovesLimit=5 "
                + "levelRewardCoins=* currentCoins=* collectedCoins=* ColorHintView=0",
            "SortLevel17Ended",
            "LevelStarted level=1 mode=Challenges mission=LimitedMoves",
            "EndChallengeTutorial level=1 result=Completed playTime=*",
            "LevelEnded movesLeft=* stars=3 level=1 mode=Challenges mission=LimitedMoves limit=* lvlToOpen=17 revives=0 totalPlayTime=* "
                + "playTime=* steps=* result=Win completeCount=1 isApplicationQuit=False",
            "ChallengeCompleted_1",
            "BossPopUpShown level=1 result=Start",
            "BossLevelStarted level=1",
            "BossLevelEnded level=1 totalPlayTime=* playTime=* result=Lose movesCount=3 isApplicationQuit=False",
            "ShowAdRewarded placement=* mode=Boss result=Watched",
            "ReviveUsed Mode=Boss level=1",
            "BossLevelEnded movesLeft=* level=1 * result=Win *",
            "RemoveAdsOfferShown level=19",
            "RemoveAdsButtonPressed level=19",
            "ProductPurchased productId=no_ads isStoreProductRestored=False mode=Sort level=19");
        // Attribution gets a choice of the events, partly under other names. The checks below also
        // hold the split from the other side: no level events here, and no ad_watched at the
        // backend.
        AssertInOrder(Lines(game, Attribution),
            "Session1Complete",
            "attr_ad_revenue * ad_format=Rewarded *",
            "custom_ad_revenue * ad_format=Rewarded *",
            "reward_watched * result=Watched",
            "ad_watched * result=Watched attr_adrev_ad_type=rewarded",
            "SortLevel17Ended",
            "attr_level_achieved level=17 mode=Sort",
            "ChallengeCompleted_1");
        Assert.DoesNotContain(Lines(game, Attribution), line => line.StartsWith("Level"));
        Assert.DoesNotContain(Lines(game, Backend), line => line.StartsWith("ad_watched"));
        Assert.Empty(Lines(game, "social"));
        // The revenue call is no event call, so Lines does not show it and the raw journal is
        // read.
        Assert.Contains(Journal.Read(game.Folder.Path, Attribution), call => (string?)call["call"] == "LogAdRevenue");

        // Each level's time is in the total once, revived or not.
        var ends = Events(game, Backend).Select(call => call["parameters"]!).Where(end => end["totalPlayTime"] is not null).ToList();
        // The boss fight lost after 3 moves is reported as Lose and again, once revived, as Win.
        // Leaving out the Lose line keeps that stretch from being added twice. The last total must
        // equal the sum of the rest.
        Assert.Equal(ends.Where(end => (string?)end["result"] != "Lose").Sum(end => (double)end["playTime"]!),
            (double)ends[^1]["totalPlayTime"]!, tolerance: 0.01);
    }

    [Fact]
    public void ASpinIsReportedBetweenTheWheelsOpeningAndClosing()
    {
        using var game = TestGame.Start(SortLevel(12), Shipped("roulette_main_configs"));
        var wheel = game.Window<RouletteWindow>().MainWindowElements;
        // The whole probability lies on the first prize, so the reported prize can be named in the
        // pattern below.
        game.Get<IRoulette>().CustomProbs = [1];
        game.Advance(1);
        game.Tap(wheel.SpinButton);
        game.Tap("shop_claim");
        game.Tap(wheel.CloseButton);

        // The count is 0 on opening and 1 on closing, while the spin itself is already number 1.
        AssertInOrder(Lines(game, Backend),
            "OpenWheel spinCount=0 level=12 mode=default",
            "SpinWheel isItFree=True prize=Coins amount=* value=* spinNumber=1 level=12 mode=default",
            "CloseWheel spinCount=1 level=12 mode=default");
    }

    [Fact]
    public void QuittingInALevelEndsItAndQuittingAtHomeDoesNot()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        // The first restart quits in the middle of a level, the second from home. The journal is
        // read after both, so a level wrongly ended at home would give a second line and break
        // Single.
        game.Restart();
        game.GoHome();
        game.Restart();

        AssertInOrder([Assert.Single(Lines(game, Backend), line => line.StartsWith("LevelEnded"))],
            "LevelEnded level=12 * result=uncompleted * isApplicationQuit=True *");
        Assert.Equal(["Session2Complete"], Lines(game, Backend).Where(line => line.StartsWith("Session")));
    }

    [Fact]
    public void OnlyTheLevelAfterTheMarkerIsAchieved()
    {
        // The marker stands at 4, so only level 5 would count as achieved. Level 10 is still
        // reported as ended, but the marker must stay where it is, or the levels between would be
        // lost to the report.
        using var game = TestGame.Start(new GameSetup { At = SortLevel(10), Saves = [new EventSave { LastSendEvent = 4 }] });
        game.SolveLevel();
        game.Advance(3);
        Assert.Contains("SortLevel10Ended", Lines(game, Attribution));
        Assert.DoesNotContain(Lines(game, Attribution), line => line.StartsWith("attr_level_achieved"));
        Assert.Equal(4, game.Get<EventSaver>().Save.LastSendEvent);
    }

    [Fact]
    public void AFullWindowOfFramesIsReported()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        // 1200 steps of a sixtieth of a second make up the 20 s of one window, and each step lasts
        // 1000 / 60 = 16.67 ms. With equal frames, all five statistics have the same value.
        game.Step(1200);
        var frames = Assert.Single(Events(game, Backend), call => (string?)call["name"] == "FPS")["parameters"]!;
        Assert.Equal(Enumerable.Repeat(16.67, 5), frames.Values().Select(value => Math.Round((double)value, 2)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnARestingLevelOnlyTheReportOfAWindowAllocatesAndOnlyItsSignalAndValues(bool collectedOnTheFirstReport)
    {
        // An even number, so that both kinds of window are measured equally often: 0 and 2, 1 and
        // 3.
        const int Windows = 4;
        using var game = TestGame.Start(at: SortLevel(12));
        var reports = 0;
        game.Get<SignalBus>().Subscribe<FPSAnalyzed>(() => reports++);
        // Without a collector the test measures a quiet run. With one, it also shows that a
        // collection on another thread does not make the result fail.
        using var elsewhere = collectedOnTheFirstReport ? new CollectionElsewhere() : null;
        // Report 1 belongs to the warm-up, so the collection falls into report 2, the first that
        // is measured. The counting handler is subscribed first, so that the number is already
        // raised when this one looks at it.
        if (elsewhere is not null)
            game.Get<SignalBus>().Subscribe<FPSAnalyzed>(() => { if (reports == 2) elsewhere.Collect(); });
        // The first window warms up the code and the buffers on the report's way.
        game.StepUntil(() => reports == 1);
        game.Forget();

        // Windows of both kinds, so that what the game does only in every other one shows too, and twice each, so that a report
        // left out below still leaves one of its kind measured.
        var frames = new List<MeasuredFrame>();
        for (var window = 0; window < Windows; window++)
        {
            // In play a window lasts 20 s, in which the pool writes the last report and hands its copy back; here it lasts a moment.
            Journals.Flush();
            // The window number is kept with each frame, since the parts of the check below are
            // told apart by it.
            frames.AddRange(MeasureWindow(game, window, () => reports));
        }

        // A background collection pauses the runtime without counting as a collection, and this thread is then charged with what
        // was left of its allocation buffer: a few KB more than the frame allocated. Those frames, and only those, are left out. A
        // paused frame that shows just what it may allocate (a report on which a collection elsewhere landed), or far more, or
        // that ran a collection of its own by allocating, is measured like any other.
        var leftOut = frames.FindAll(frame => frame.Pause > TimeSpan.Zero && frame.Bytes - Allowed(frame) is > 0 and <= AllocationBuffer);
        // For a report the limits work out at more than 160 and at most 160 + 8192 = 8352 bytes;
        // for other frames, at more than 0 and at most 8192. The list is printed even when the
        // test passes.
        output.WriteLine($"Left out for a collection's pause: {(leftOut.Count == 0 ? "none" : string.Join(", ", leftOut))}");
        // Except compares records by value and drops duplicates. Window and number together make
        // every frame distinct, so nothing but the frames left out is lost.
        var measured = frames.Except(leftOut).ToList();
        // A negative count makes no sense as a measurement and fails as well, instead of passing
        // as "below the limit".
        var unexpected = measured.Where(frame => frame.Bytes < 0 || frame.Bytes > Allowed(frame)).ToList();
        Assert.True(unexpected.Count == 0, $"Allocating: {string.Join(", ", unexpected)}; left out: {string.Join(", ", leftOut)}");
        // Leaving out is for the odd frame: a run that left out the reports of one kind, or much of the windows, has measured too
        // little to pass.
        var kindsMeasured = measured.Where(frame => frame.IsReport).Select(frame => frame.Window % 2).Distinct().Count();
        // Asks for a report from an even and from an odd window, and for at least three quarters
        // of the frames: of 4800 frames, 3600 must have been measured.
        Assert.True(kindsMeasured == 2 && measured.Count * 4 >= frames.Count * 3,
            $"Too few frames measured: {measured.Count} of {frames.Count}, with {measured.Count(frame => frame.IsReport)} of the "
            + $"{Windows} reports, of {kindsMeasured} of the 2 kinds of window; left out: {string.Join(", ", leftOut)}");
        // The extra report is that of the warm-up window.
        Assert.Equal(Windows + 1, Events(game, Backend).Count(call => (string?)call["name"] == "FPS"));
    }

    [Fact]
    public void WhatIsNotThereIsSentAsZeroAndARouterThatFailsDoesNotStopTheSignal()
    {
        using var game = TestGame.Launch(new GameSetup { Services = """{ "DelaySeconds": 1 }""" });
        // The app loses the focus while it is still loading, before there is a level to report,
        // hence level=0 in the first pattern.
        game.Runtime.Suspend().Dispose();
        game.WaitForLevel();
        // With the list emptied, no level can be found for the skin, and the event must go out
        // with 0 and not fail.
        game.Get<ZorvatConfigs>().GiftBoxBottleLevelsConfig.BottleSkinLevels.Clear();
        game.Fire(new ShopItemBought("unlisted", ShopGroup.Bottle));
        AssertInOrder(Lines(game, Backend),
            "ApplicationFocus isInFocus=False timeStamp=* mode=Sort level=0", "GotBottleSkin id=unlisted level=1 availabilityLevel=0");

        var isHeard = false;
        // This listener is added after the game's own, so that it stands behind the router that
        // fails on the null.
        game.Get<SignalBus>().Subscribe<NotificationDelivered>(() => isHeard = true);
        game.Fire(new NotificationDelivered(null!));
        Assert.True(isHeard);
        // The failure must not vanish either: exactly one error is recorded. Taking it out also
        // accounts for it as expected.
        Assert.Single(game.TakeErrors());
    }

    [Theory]
    [InlineData("consent_sheet_allow", true)]
    [InlineData("consent_sheet_decline", false)]
    public void AttributionStartsWithThePlayersAnswerAndItsCampaignReachesTheBackend(string answer, bool agrees)
    {
        using var game = TestGame.Launch(new GameSetup { Services = """{ "InConsentRegion": true, "Campaign": "0|a|b|Casual|x" }""" });
        game.Tap(answer);
        game.WaitForLevel();

        // Calls without a consent object are skipped, and the last one counts, because the setting
        // may be sent before the player has answered.
        var consent = Journal.Read(game.Folder.Path, Attribution).Select(call => call["consent"]).OfType<JObject>().Last();
        Assert.Equal(AttributionConsent.InRegion(agrees, agrees), consent.ToObject<AttributionConsent>());
        AssertInOrder(Lines(game, Backend),
            "attr_first_open campaign=0|a|b|Casual|x source=local status=Non-organic cost_cents_usd=0 orig_cost=0", "campaign_details *");
        // The category comes from the fourth part of the campaign, "Casual", and is written in
        // lower case.
        Assert.Contains(Journal.Read(game.Folder.Path, Backend), call => $"{call["name"]}={call["value"]}" == "attr_category=casual");
        // Checked for both answers: declining does not keep this provider from being initialised.
        Assert.True(game.Get<SocialAnalyticsStateProvider>().IsInitialized);
    }

    [Fact]
    public void ATestLabReportsNoPlay()
    {
        using var game = TestGame.Start(new GameSetup { Services = """{ "SystemSettings": { "backend.test.lab": "true" } }""" });
        Assert.DoesNotContain(Lines(game, Backend), line => line.StartsWith("LevelStarted"));
        // The message shows that the events are missing because no platform was connected, and not
        // because the level failed to start.
        Assert.Contains("No analytics platforms connected", game.Messages);
    }

    // The signal object and the five floats, boxed as the hub's map of objects holds them: 40 + 5 × 24 bytes.
    private static long Allowed(MeasuredFrame frame) => frame.IsReport ? 160 : 0;

    /// <summary>Steps through the next window of frame statistics, counting what the main thread allocates in each frame.</summary>
    private static List<MeasuredFrame> MeasureWindow(TestGame game, int window, Func<int> reports)
    {
        // The report count at the beginning marks the window: it ends with the frame in which the
        // count goes up, and that frame is part of it.
        var (frames, last) = (new List<MeasuredFrame>(), reports());
        while (reports() == last)
        {
            // Both readings are taken right before the step, and the bytes again right after it.
            // The record and the growing list are made later, so their own allocations are not
            // charged to a frame.
            var (pause, bytes) = (GC.GetTotalPauseDuration(), GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            frames.Add(new MeasuredFrame(window, frames.Count, bytes, reports() > last, GC.GetTotalPauseDuration() - pause));
        }

        return frames;
    }

    /// <summary>
    /// Works for a sort level and for the boss, as both offer more moves through the same button.
    /// The ad must be watched to its end before play goes on.
    /// </summary>
    private static void Revive(TestGame game)
    {
        game.Tap("revive_more_moves");
        game.WatchAd();
        game.Settle();
    }

    /// <summary>
    /// The services use different calls for an event, so three names are accepted. Other calls,
    /// such as consent, revenue and user properties, are left out.
    /// </summary>
    private static IEnumerable<JObject> Events(TestGame game, string service) =>
        Journal.Read(game.Folder.Path, service).Where(call => (string?)call["call"] is "LogEvent" or "SendEvent" or "LogAppEvent");

    /// <summary>
    /// Parameters follow in the order in which they were sent, as in "CloseWheel spinCount=1
    /// level=12 mode=default". Patterns therefore depend on that order too.
    /// </summary>
    private static List<string> Lines(TestGame game, string service) =>
    [
        .. Events(game, service).Select(call => call["name"]
            + string.Concat(call["parameters"]!.Children<JProperty>().Select(parameter => $" {parameter.Name}={parameter.Value}"))),
    ];

    /// <summary>Other events may come between the expected ones, in which a star stands for any text.</summary>
    private static void AssertInOrder(List<string> lines, params string[] expected)
    {
        var from = 0;
        foreach (var pattern in expected)
        {
            // The search is case-sensitive and takes the first match from the current place, which
            // leaves the most lines for the patterns still to come.
            var found = lines.FindIndex(from, line => System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(pattern, line, false));
            Assert.True(found >= 0, $"No \"{pattern}\" in:\n{string.Join('\n', lines.Skip(from))}");
            // Going on behind the match keeps one line from serving two patterns, so a repeated
            // pattern needs a repeated event.
            from = found + 1;
        }
    }

    /// <summary>Runs a collection on another thread while this one waits, as when the rest of the process starts one in a frame.</summary>
    private sealed class CollectionElsewhere : IDisposable
    {
        /// <summary>
        /// Two signals make a handshake: one asks the thread to collect, the other tells the caller
        /// that it has finished. Both start at 0, so either side waits until the other has acted.
        /// </summary>
        private readonly SemaphoreSlim asked = new(0), done = new(0);
        private readonly Thread thread;
        private volatile bool isOver;

        public CollectionElsewhere()
        {
            thread = new Thread(() =>
            {
                // Waits before each round and tests isOver after waking, so the release in Dispose
                // ends the loop without another collection.
                for (asked.Wait(); !isOver; asked.Wait())
                {
                    GC.Collect();
                    done.Release();
                }
            })
            { IsBackground = true };
            thread.Start();
        }

        /// <summary>
        /// The caller blocks until the collection is over, so its pause falls into the frame being
        /// measured. Collecting on this thread instead would be a different case from the one under
        /// test.
        /// </summary>
        public void Collect()
        {
            asked.Release();
            done.Wait();
        }

        public void Dispose()
        {
            // Set before the release, or the woken thread could find it still false, collect once
            // more and then wait for a signal that never comes, leaving Join hanging.
            isOver = true;
            asked.Release();
            thread.Join();
        }
    }

    /// <summary>
    /// Bytes is the main thread's allocation during one step, and Pause is how much the runtime's
    /// total pause time grew around it. As a record it prints its values, which the failure
    /// messages rely on.
    /// </summary>
    private sealed record MeasuredFrame(int Window, int Number, long Bytes, bool IsReport, TimeSpan Pause);
}
