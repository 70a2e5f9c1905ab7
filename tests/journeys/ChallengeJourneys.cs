/*
 * Plays the challenges beside the standard levels: their announcement, guide, star rating,
 * failure, revival and unlocking by an ad. Some tests run on the shipped challenges, the others on
 * five tiny ones built by the local Start, which also plants earlier progress in the save. Results
 * are read through Record from the saver and through the signals the game fired. A won or
 * abandoned challenge leads back to the standard level, so many tests wait for that level before
 * they go on.
 */
using static Zorvat.Tools.LimitPlay;

namespace Zorvat.Tests.Journeys;

public sealed class ChallengeJourneys
{
    [Fact]
    public void TheFirstChallengeIsAnnouncedGuidedAndRatedAndTheStandardLevelFollows()
    {
        using var game = TestGame.Start(SortLevel(17), TinyLevels([17, 18]), Shipped("challenges_levels"));
        game.SolveLevel();
        game.Window<LevelCompletedWindow>();
        game.Advance(6);
        game.Shoot("challenge-progress");
        Assert.Contains("17/17", game.Texts);
        // A lock top that has turned away from zero shows that the opening animation really moved
        // it.
        Assert.NotEqual(Vector3.Zero, game.WaitFor<LockOpeningAnimation>().LockTop.LocalRotation);
        game.Tap("continue");
        game.Window<ChallengeUnlockedWindow>();
        game.Advance(1);
        game.Shoot("challenge-unlocked");
        game.DoubleClick("play");
        game.Tap("limited_moves_tutorial_ok");
        game.Advance(1);

        // The guide asks for a pour from bottle 1 to bottle 0. Bottle 2 is tapped first to show
        // that a stray tap selects nothing.
        game.TapBottle(2);
        Assert.Null(game.Get<BottleSelection>().SelectedBottle);
        game.TapBottle(1);
        game.Advance(1);
        game.Shoot("challenge-guide");
        game.TapBottle(0);
        game.WaitForSignal<ChallengeLevelTutorialEnded>();
        game.SolveLevel();
        game.Window<ChallengeCompletedWindow>();
        game.Advance(2);
        game.Shoot("challenge-won");
        game.DoubleClick("continue");
        game.WaitForLevel();
        // A move spent here proves that the standard level takes input again. Its number is still
        // 18 below, because the challenge win does not count as a level.
        game.WasteMoves(1);

        Assert.Equal(18, game.Levels.CurrentLevelNumber);
        Assert.Single(game.Fired<ChallengeSelected>());
        Assert.Single(game.Fired<ChallengeLevelCompleted>());
        Assert.Equal([new(0, "Completed")], game.Fired<ChallengeLevelTutorialEnded>());
        // The restart comes before the reading, so the stars and the count are those that survived
        // in the save.
        game.Restart();
        Assert.Equal((3, 1), (Record(game, 1).RateStarsCount, Record(game, 1).CompleteCount));
    }

    [Fact]
    public void APostponedChallengeIsAnnouncedOnceAndTheFirstPausePointsAtIt()
    {
        using var game = TestGame.Start(SortLevel(17), TinyLevels([17, 18]), Shipped("challenges_levels"));
        game.PassLevel();
        game.Tap("challenge_unlocked_later");
        game.WaitForLevel();
        // This second win goes straight on to the next level with no announcement to dismiss,
        // which is the "once" of the test's name.
        game.PassLevel();
        game.WaitForLevel();
        Assert.True(game.WaitFor<ChallengeAvailableReminder>().View.IsActive);

        game.Tap<PauseButton>();
        game.Advance(1);
        game.Shoot("challenge-list-guide");
        // While the guide points at the challenge, exactly one button inside the profile window
        // can be pressed. Assert.Single both checks that and hands over the button.
        game.Tap(Assert.Single(Hands.Pressable(), button => button.Object.FindInParents<ProfileWindow>() is not null));
        game.Window<ChallengeLimitedMovesWindow>();

        // Two levels passed from 17 make the current level 19, the number the signal carries.
        Assert.Equal([new(19, "Completed")], game.Fired<ProfilePageTutorialEnded>());
    }

    [Theory]
    [InlineData(SystemLanguage.English, "trophy", "Challenges")]
    [InlineData(SystemLanguage.Russian, "trophy", "Испытания")]
    [InlineData(SystemLanguage.Spanish, "trophy", "Desafíos")]
    [InlineData(SystemLanguage.English, "pause", "Paused", "Challenges")]
    public void TheTrophysWindowIsTitledForTheChallengesAndThePausesForThePause(
        SystemLanguage language, string button, params string[] namesFromTheTop)
    {
        using var game =
            TestGame.Start(new GameSetup { At = SortLevel(25), Language = language, Overrides = [Shipped("challenges_levels")] });
        game.Settle();
        if (button == "trophy") game.Tap<ChallengesMainMenuButton>();
        else game.Tap<PauseButton>();
        // Both buttons open the one profile window; only its words differ.
        Assert.IsType<ProfileWindow>(game.Window<ProfileWindow>());
        game.Settle();
        game.Shoot($"challenges-title-{language}-{button}");

        // The title, and the list's own heading where the title does not name the challenges already.
        string[] names = [game.Get<L10n>().Localize("pause_title"), game.Get<L10n>().Localize("challenges_title")];
        // A text counts as shown when its own alpha times that of its canvas groups exceeds 0.05,
        // so a title that is present but faded out is left aside.
        var shown = Scenes.FindAll<Text>()
            .Where(text => names.Contains(text.Value) && text.Alpha * CanvasGroup.AlphaOf(text.Object) > 0.05f);
        // Screen Y grows upwards, so the descending order reads from the top: "Paused" comes
        // before "Challenges".
        Assert.Equal(namesFromTheTop, shown.OrderByDescending(text => ((RectFrame)text.Object).ScreenRect().Y).Select(text => text.Value));
    }

    [Fact]
    public void TheGuideOfTheShippedFirstChallengeReturnsAfterAnExitAndTheShippedSecondOneFollows()
    {
        using var game = TestGame.Start(SortLevel(25), Shipped("challenges_levels"));
        game.PlayChallenge(1);
        game.Tap("limited_moves_tutorial_ok");
        game.Settle();
        var opening = game.Picture;
        // Bottles 0, 3 and 2 are not the guide's source. Bottle 1 is, and is tapped twice running,
        // so the seven taps together must leave the picture as it was.
        foreach (var stray in new[] { 0, 3, 2, 1, 1, 3, 2 }) game.TapBottle(stray);
        Assert.Equal(opening, game.Picture);
        game.Pour(1, 0);
        game.Tap("exit");
        game.WaitForLevel();

        foreach (var number in new[] { 1, 2 })
        {
            game.PlayChallenge(number);
            game.SolveLevel();
            game.Window<ChallengeCompletedWindow>();
            game.Tap("continue");
            game.WaitForLevel();
            Assert.Equal(3, Record(game, number).RateStarsCount);
        }

        // The guide ends once before the exit and once more when challenge 1 is played again, as
        // that challenge was left unfinished. Challenge 2 adds nothing to the two.
        Assert.Equal(2, game.Fired<ChallengeLevelTutorialEnded>().Count);
    }

    [Fact]
    public void AfterTheGuidedPourTheFirstChallengeCanBeStartedOverLikeAnyOther()
    {
        using var game = TestGame.Start(SortLevel(25), Shipped("challenges_levels"));
        game.PlayChallenge(1);
        game.Tap("limited_moves_tutorial_ok");
        game.Settle();
        var opening = game.Picture;
        game.Pour(1, 0);
        game.Settle();
        Assert.Single(game.Fired<ChallengeLevelTutorialEnded>());
        game.Shoot("challenge-after-guide");

        game.Tap<RestartButton>();
        game.Settle();

        // The same picture as before the pour means the restart brought back the opening position,
        // though the guide had already ended.
        Assert.Equal(opening, game.Picture);
        Assert.Single(game.Fired<LevelRestarted>());
    }

    /// <summary>
    /// Each pair is patched into the config as the guide's source and target. The pair 0 and 0, for
    /// example, would pour a bottle into itself. The level must then be solvable with no guide in
    /// the way.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    public void AGuideToAnImpossiblePourStaysAway(int from, int to)
    {
        using var game = TestGame.Start(SortLevel(18), Shipped("challenges_levels"), TestData.Patch("tutorials_config", $$"""
            { "challengesTutorialConfig": {
                "firstChallengeLevelTutorialConfig": { "firstTutorialBottleIndex": {{from}}, "secondTutorialBottleIndex": {{to}} } } }
            """));
        game.PlayChallenge(1);
        game.Tap("limited_moves_tutorial_ok");

        game.SolveLevel();

        Assert.Empty(game.Fired<ChallengeLevelTutorialStarted>());
    }

    [Fact]
    public void TheExitIsLockedWhileTheWinningPourIsInTheAir()
    {
        // Challenge 2 opens with level 24 and needs challenge 1 behind it, so level 27 and one
        // planted completion make it playable.
        using var game = Start(level: 27, Progress(1, stars: 1));
        game.PlayChallenge(2);

        game.ExitDuringWinningPour();

        game.Window<ChallengeCompletedWindow>();
    }

    [Fact]
    public void AChallengeMarkedByAnotherModeIsNeitherGuidedToNorAnnouncedBeforeItCanBePlayed()
    {
        // The record says unlocked, but the challenge's rule asks for level 14 and the player is
        // at 12. Pausing and then passing a level must neither start the guide nor use it up,
        // which is why CanShow is still true at the end.
        using var game = Start(level: 12, Progress(1));

        game.Tap<PauseButton>();
        game.Settle();
        game.Tap("continue");
        game.PassLevel();
        game.WaitForLevel();

        Assert.Empty(game.Fired<ProfilePageTutorialStarted>());
        Assert.True(game.Get<ProfilePageTutorialSaver>().CanShow());
    }

    [Fact]
    public void ALaterChallengeIsPlayedWithoutAnyTipAndAReplayCanLowerItsStars()
    {
        using var game = Start(level: 27, Progress(1, stars: 1));
        // Out of ten moves, one wasted still earns three stars and seven wasted earn one. The
        // second result replaces the better first one, so the record holds the latest rating and
        // not the best.
        foreach (var (wasted, stars) in new[] { (1, 3), (7, 1) })
        {
            game.PlayChallenge(2);
            game.WasteMoves(wasted);
            game.FinishTinyLevel();
            game.Window<ChallengeCompletedWindow>();
            game.Tap("continue");
            game.WaitForLevel();
            Assert.Equal(stars, Record(game, 2).RateStarsCount);
        }

        // Both wins are counted, while the standard level stays at 27.
        Assert.Equal((2, 27), (Record(game, 2).CompleteCount, game.Levels.CurrentLevelNumber));
    }

    [Fact]
    public void AChallengeOutOfMovesIsRevivedOrGivenUpAndCanBeLeft()
    {
        using var game = Start(level: 27, Progress(1, stars: 1));
        game.PlayChallenge(2);
        // Ten wasted moves use up the whole limit of these challenges. The watched ad then gives
        // five more, and wasting those brings the failure window back.
        game.WasteMoves(10);
        game.Advance(1);
        game.Shoot("challenge-failed");
        game.Tap<GetAdditionalMovesButton>();
        game.WatchAd();
        game.Settle();
        Assert.Contains("Moves: 5", game.Texts);
        Assert.Equal(1, game.Get<IChallengesReviveCountSystem>().ReviveUsed);
        game.WasteMoves(5);
        game.DoubleClick("give_up");
        game.WaitForLevel();

        game.PlayChallenge(2);
        game.WasteMoves(2);
        game.Tap<RestartButton>();
        game.Settle();
        // A restart gives the full ten moves again, whatever was spent before it.
        Assert.Contains("Moves: 10", game.Texts);
        game.DoubleClick("exit");
        game.WaitForLevel();
        game.WasteMoves(1);

        // The moves ran out twice in the first play, yet one failure is counted for it. The second
        // play was left by the exit and counts as closed, not failed.
        Assert.Single(game.Fired<ChallengeLevelFailed>());
        Assert.Single(game.Fired<ChallengeLevelClosed>());
        Assert.Equal(0, Record(game, 2).CompleteCount);
    }

    [Fact]
    public void AnAdOpensAChallengeOutOfTurnForGood()
    {
        // At level 44 the rules of challenges 2 and 3 (24 and 34) are met, but only challenge 1 is
        // completed, so 3 is out of turn. Challenge 4 needs level 44, and 43 levels are done,
        // hence the locked state and "43/44".
        using var game = Start(level: 44, Progress(1, stars: 2));
        var items = game.OpenChallenges();
        game.Shoot("challenge-list");
        Assert.IsType<ListChallengeLockedState>(items[3].State);
        Assert.Contains("43/44", game.Texts);

        game.TapOn(items[2]);
        game.Advance(1);
        game.Shoot("challenge-popup");
        var popup = game.WaitFor<CompletePreviousChallengePopup>();
        Assert.Equal([1, 2, 3], popup.ChallengeViews.Select(slot => slot.InitializationData.OrderNumber));
        game.Tap(popup.ChallengeViews[2].SkippablePartiallyUnlockedState.SkipButton);
        // An ad closed early must unlock nothing, so the same button is tapped again and the ad
        // watched to its end.
        game.CloseAdEarly();
        game.Advance(1);
        Assert.False(Record(game, 3).WasSkipped);
        game.Tap(popup.ChallengeViews[2].SkippablePartiallyUnlockedState.SkipButton);
        game.WatchAd();
        game.Advance(1);
        Assert.IsType<ListChallengeUnlockedState>(items[2].State);

        // Opening the challenge after a restart shows that the unlocking was saved.
        game.Restart();
        game.PlayChallenge(3);
    }

    [Fact]
    public void AChallengePickedOverAFinishedLevelIsNotCoveredByTheNextOne()
    {
        using var game = Start(level: 27, Progress(1, stars: 1));
        game.SolveLevel();
        game.Window<LevelCompletedWindow>();
        // The starts are counted once the state is LevelCompleted. An unchanged count at the end
        // then means that no standard level began on top of the chosen challenge.
        game.StepUntil(() => game.State == GameState.LevelCompleted);
        var starts = game.Fired<LevelStarting>().Count;

        game.Fire<OpenChallengesWindow>();
        game.Advance(1);
        game.Tap(game.WaitFor<ChallengesListView>().ChallengeViews[1].PlayChallengeButton);
        game.Window<ChallengeLimitedMovesWindow>();
        game.WasteMoves(1);

        Assert.Equal(starts, game.Fired<LevelStarting>().Count);
    }

    private static string Id(int number) => $"Challenge_{number:0000}";

    private static ChallengeSaveData Record(TestGame game, int number) => game.Get<ChallengesSaver>().GetChallengeSave(Id(number));

    /// <summary>
    /// A negative rating gives a completion count of 0 and any other gives 1, so Progress(1, stars:
    /// 2) is one completion with two stars, and the default is unlocked but not yet won.
    /// </summary>
    private static ChallengeSaveData Progress(int number, int stars = ChallengeSaveData.NeverCompleted) =>
        new() { ChallengeId = Id(number), IsUnlocked = true, RateStarsCount = stars, CompleteCount = stars < 0 ? 0 : 1 };

    /// <summary>Five challenges, each the tiny level with ten moves, that open after levels 14, 24, 34 and so on.</summary>
    private static TestGame Start(int level, params List<ChallengeSaveData> progress)
    {
        // The rule is ten times the number plus four: challenge 1 gets 14 and challenge 5 gets 54.
        // In these strings double braces insert a value and single ones are JSON.
        var challenges = Enumerable.Range(1, 5).Select(number => $$"""
            { "challengeId": "{{Id(number)}}", "levelContent": {{TinyLevel(Id(number), moves: 10)}},
                "openRule": { "targetLevel": {{number * 10 + 4}} } }
            """);
        // The setting marks the challenges tutorial as seen, so it does not step into these tests.
        // The starting level is made tiny as well, which keeps the standard play around a
        // challenge short.
        return TestGame.Start(new GameSetup
        {
            At = SortLevel(level),
            Saves = [new ChallengesSave { Challenges = progress }],
            Settings = [("isChallengesTutorialShown", true)],
            Overrides = [TinyLevels([level]),
                TestData.Config("challenges_levels", $$"""{ "levels": [{{string.Join(',', challenges)}}] }""")],
        });
    }
}
