/*
 * Follows the lessons and reminders of the sort game: the guided first pours, the marks and colour
 * hint of level 3, the restart hint at a dead end, and the nudge towards the extra bottle. The
 * tests tap as a player would, or wait out the idle time from the configs, and then look at the
 * hand, the bubble, the button and the signals that report a lesson's end. Several put a window, a
 * pause or a missing level in the way, since a lesson must hold back there.
 */
using SkiaSharp;

namespace Zorvat.Tests.Journeys;

public sealed class SortTutorialJourneys
{
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 2)]
    public void TheHandLeadsThroughOnePourAndNothingElseWorks(int level, int source, int target)
    {
        using var game = TestGame.Start(at: SortLevel(level));
        game.Settle(1);
        game.Shoot($"sort_tutorial_{level}");
        var (selection, bottles) = (game.Get<BottleSelection>(), game.SortLevel.Bottles);

        // The wrong bottle comes first: nothing may be lifted, and the hand must keep pointing at
        // the source.
        game.TapBottle(target);
        Assert.Null(selection.SelectedCube);
        Assert.Equal(Hands.PlaceOf(bottles[source]).X, game.WaitFor<TutorialPointer>().Object.Position.X, 0.5);

        game.TapBottle(source);
        // In ordinary play a second tap puts the cube down. During the lesson it must stay lifted,
        // or the hand would point at a target with nothing to pour.
        game.TapBottle(source);
        Assert.NotNull(selection.SelectedCube);
        Assert.Equal(Hands.PlaceOf(bottles[target]).X, game.WaitFor<TutorialPointer>().Object.Position.X, 0.5);

        game.TapBottle(target);
        game.StepUntil(() => !game.SortLevel.IsAnyCubeMoving);
        // One pour does not have to finish the level. The solver plays the rest, and the lesson
        // must still report its end exactly once.
        if (!game.SortLevel.Completed) game.SolveLevel();
        Assert.Equal([new SortTutorialEnded(level, "Completed")], game.Fired<SortTutorialEnded>());
    }

    // The wheel and the no-ads offer open by themselves as their levels start, in the shipped game later than here. The presses
    // on such a window are meant for it, and leave the colour hint's lesson beneath it waiting.
    [Theory]
    [InlineData(1, "Russian")]
    [InlineData(3, "Spanish")]
    public void AWindowThatOpensOverALessonCoversItsBubbleHidesItsHandAndTakesItsPressesUntilItCloses(int level, string language)
    {
        // The patches make a window due on the level under test: the wheel from level 0 on, or the
        // offer at level 3 with a gap of one level.
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(level),
            Overrides =
            [
                level == 1
                    ? TestData.Patch("roulette_main_configs", """{ "MinLevel": 0 }""")
                    : TestData.Patch("no_ads_offer", """{ "MinLevel": 3, "LevelsGapToNextOffer": 1 }"""),
            ],
            Language = Enum.Parse<SystemLanguage>(language),
        });
        Window window = level == 1 ? game.Window<RouletteWindow>() : game.Window<NoAdsOfferWindow>();
        var lesson = game.WaitFor<SortTutorialView>();
        game.Settle(2);

        var bubble = (RectFrame)lesson.Object.FindInChildren<LocalizedText>()!.Object.Parent!;
        // A point 24 units inside the bubble's left edge at mid-height, meant to hit the plate and
        // not the text.
        var plate = new Vector2(bubble.ScreenRect().X + 24, bubble.ScreenRect().Center.Y);
        using (var frame = SKBitmap.Decode(game.Shoot($"lesson_under_window_{level}_{language}")))
        {
            var scale = frame.Width / (float)Screen.Width;
            // Screen Y grows upwards while bitmap rows grow downwards, so Y is flipped before
            // scaling to the picture's pixels.
            var pixel = frame.GetPixel((int)(plate.X * scale), (int)((Screen.Height - plate.Y) * scale));
            // White would sum to 765. A value under 600 means the pixel is darkened or covered, so
            // the bubble lies beneath the window.
            Assert.True(pixel.Red + pixel.Green + pixel.Blue < 600, $"the lesson's bubble shows above the window ({pixel})");
        }

        // A hand may stay live as long as its canvas group makes it fully transparent.
        Assert.All(lesson.Object.FindAllInChildren<ClickingHandAnimation>(), hand =>
            Assert.False(hand.Object.IsLive && CanvasGroup.AlphaOf(hand.Object) > 0, "the lesson's hand shows over the window"));

        if (level == 1)
        {
            game.Dismiss<RouletteWindow>();
        }
        else
        {
            // These presses go to the offer and its store sheet. Were they to reach the lesson
            // below, the colour hint's lesson would end, which is checked further down.
            game.Tap<RemoveAdsButton>();
            game.Tap("store_sheet_cancel");
            game.Dismiss<NoAdsOfferWindow>();
        }

        game.Settle(2);
        // Inactive hands are included, so one that is switched off but still transparent would be
        // caught too.
        var hands = lesson.Object.FindAllInChildren<ClickingHandAnimation>(includeInactive: true);
        Assert.All(hands, hand => Assert.Equal(1, CanvasGroup.AlphaOf(hand.Object)));
        if (level != 3) return;
        Assert.Empty(game.Fired<ColorHintTutorialEnded>());
        Assert.True(Scenes.Find<ColorHintTutorialView>() is { Hand.Object.IsLive: true }, "the colour hint's hand is gone");
    }

    [Fact]
    public void TheThirdLevelMarksTheBottlesAndGivesAHint()
    {
        // With FreeAmount at 0 the daily allowance cannot pay for the hint, yet its window must
        // open at the end without an ad.
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(3),
            Overrides = [SortPlay.LevelOf(3, "010. 110. 1... 0..."), TestData.Patch("colorHint", """{ "FreeAmount": 0 }""")],
            Language = SystemLanguage.Russian,
        });
        var marks = game.WaitFor<TutorialHintsView>().Object;
        game.Step();
        Assert.False(game.WaitFor<AdditionalBottleButton>().Interactable);

        game.TapBottle(0);
        game.Settle();
        game.Shoot("sort_marks");
        // A 0 is lifted from bottle 0, which gets no mark itself. Bottle 1 ends in 0 and has room,
        // bottle 2 ends in 1, and bottle 3 ends in 0: arrow, cross, arrow.
        Assert.Equal(["arrow", "cross", "arrow"], marks.Children.Select(mark => Path.GetFileName(mark.Get<Image>().Sprite!.Path)));
        // The first lift also ends the colour hint's lesson and frees the extra bottle's button,
        // which was locked until then.
        Assert.Single(game.Fired<ColorHintTutorialEnded>());
        Assert.True(game.WaitFor<AdditionalBottleButton>().Interactable);

        game.TapBottle(3);
        game.Settle();
        Assert.Empty(marks.Children);
        game.Tap<ColorHintView>();
        game.Window<ColorHintWindow>(1);
    }

    // A remote config may move the hint's button to a later level; the lesson has nothing to point at then.
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void TheColourHintLessonPointsAtItsButtonOnlyWhereTheButtonShows(int availabilityLevel, bool isOffered)
    {
        using var game = TestGame.Start(SortLevel(3), TestData.Patch("colorHint", $$"""{ "AvailabilityLevel": {{availabilityLevel}} }"""));
        // The lesson's view is expected in both rows; what differs is whether its hand shows.
        var lesson = game.WaitFor<ColorHintTutorialView>();
        game.Settle(1);

        var button = game.WaitFor<MainScreenTopPanel>().ColorHintView;
        var hand = lesson.Hand.Get<ClickingHandAnimation>().ClickingHand;
        Assert.Equal(isOffered, button.Object.IsLive);
        Assert.Equal(isOffered, hand.IsLive);
        // A button that is not shown has no place to compare the hand with.
        if (!isOffered) return;
        Assert.Equal(Hands.PlaceOf(button).X, hand.Position.X, 0.5);
        Assert.Equal(Hands.PlaceOf(button).Y, hand.Position.Y, 0.5);
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void ADeadEndPointsAtRestartFromTheTwentiethLevel(int level, bool isHinted)
    {
        // The pour leaves "200. 1211 2200". All that remains is to move one 0 between bottles 2
        // and 0 and back, so the level cannot be won without outside help.
        using var game = TestGame.Start(at: SortLevel(level), SortPlay.LevelOf(level, "2001 121. 2200"));
        List<(bool, int)> reports = [];
        game.Get<RestartTutorialLoader>().OnTutorialDeactivated += (isRestart, number) => reports.Add((isRestart, number));

        game.Pour(0, 1);
        Assert.Equal(isHinted, game.IsOpen<RestartTutorialView>());
        game.Settle();
        game.Shoot($"sort_dead_end_{level}");
        // Undoing the pour leaves the dead end and must close the hint, reported as false;
        // pressing restart the second time is reported as true. Level 19 shows no hint and so
        // reports nothing.
        game.Tap<UndoView>();
        game.Settle();
        Assert.False(game.IsOpen<RestartTutorialView>());

        game.Pour(0, 1);
        game.Tap<RestartButton>();
        game.Settle();
        Assert.Equal(isHinted ? [(false, level), (true, level)] : [], reports);
    }

    [Fact]
    public void TheRestartHintIgnoresFloatingButtonsAndWaitsForAPauseToEnd()
    {
        using var game = TestGame.Start(at: SortLevel(20), SortPlay.LevelOf(20, "2001 121. 2200"));
        // Three floating button windows are created and hidden, and must not count as windows that
        // hold the hint back.
        for (var i = 0; i < 3; i++) game.Get<UiBuilder>().CreateWindow<BundleButtonWindow>().HideButton();
        game.Get<LevelTimeProvider>().IsPaused = true;

        game.Pour(0, 1);
        Assert.False(game.IsOpen<RestartTutorialView>());

        game.Get<LevelTimeProvider>().IsPaused = false;
        // Once the pause is over the hint may take up to the configured idle time, with one second
        // to spare.
        game.Window<RestartTutorialView>(game.Get<ZorvatConfigs>().SortTutorialConfig.RestartTutorialConfig.MaxAFKTime + 1);
    }

    [Fact]
    public void AnIdlePlayerIsRemindedOfTheExtraBottleOnce()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        var button = game.WaitFor<AdditionalBottleButton>().Object;
        var idle = game.Get<ZorvatConfigs>().SortTutorialConfig.AdditionalBottleTutorialConfig.MaxAFKTime;
        game.TapBottle(0);
        game.Advance(idle - 1);
        // This tap restarts the idle clock. Without that, the clock would reach 2 * idle - 2 and
        // the button could already be pulsing when its scale is checked.
        game.TapBottle(0);
        game.Advance(idle - 1);
        Assert.Equal(Vector3.One, button.LocalScale);

        game.StepUntil(() => button.LocalScale.X > 1, 2);
        game.Tap("add_bottle");
        // Another full idle time passes after the button was used, so a reminder that came back
        // would show up here.
        game.Advance(idle + 1);

        Assert.False(game.Get<IReminderSwitcher>().IsReminderActive);
        Assert.Equal([new AdditionalFlaskTutorialSignal(12, FlaskUsedState.Free)], game.Fired<AdditionalFlaskTutorialSignal>());
    }

    [Fact]
    public void TheReminderBumpsNothingBehindThePauseWindow()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        var button = game.WaitFor<AdditionalBottleButton>().Object;
        var idle = game.Get<ZorvatConfigs>().SortTutorialConfig.AdditionalBottleTutorialConfig.MaxAFKTime;
        game.TapBottle(0);
        game.Tap<PauseButton>();
        game.Advance(idle + 1);

        // The reminder does become active behind the window; what must not happen is the button
        // moving.
        Assert.True(game.Get<IReminderSwitcher>().IsReminderActive);
        // A pulsing button passes through its normal size, so one look could miss the movement.
        // Sixty steps in a row are sampled instead.
        var scales = Enumerable.Range(0, 60).Select(_ =>
        {
            game.Step();
            return button.LocalScale;
        });
        Assert.All(scales, scale => Assert.Equal(Vector3.One, scale));
    }

    [Fact]
    public void NoLessonStartsWhereItsLevelIsGone()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        game.GoHome();
        // Level 2 has a lesson of its own, so only the absence of a running level at home can keep
        // the view from appearing.
        game.Levels.MoveTo(2);
        game.Fire<TryStartTutorials>();
        game.Advance(1);

        Assert.Null(Scenes.Find<SortTutorialView>());
    }
}
