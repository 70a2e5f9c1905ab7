/*
 * Walks between the home screen, the levels and the other screens, and checks that a way taken
 * early, twice or in the middle of something else leaves the game in one clear state. The journeys
 * press buttons as a player would, but call a window's methods or fire a signal directly where a
 * second or late request is the point. They then look for what would betray a bad change of
 * screen: a window left open, a fader still dark, a signal fired twice or a wrong level number.
 */
using static Zorvat.Tools.BlockHands;
using static Zorvat.Tools.GameSetup;

namespace Zorvat.Tests.Journeys;

public sealed class HomeJourneys
{
    [Fact]
    public void PauseHomeAndBackWorksTwiceOver()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        // The second round meets whatever the first left behind, such as a fader that did not
        // clear or a window that was not closed.
        for (var round = 0; round < 2; round++)
        {
            game.GoHome();
            game.ChooseAtHome("sort");
            game.WaitForLevel();
            game.Settle();
            Assert.Contains("Level 12", game.Texts);
            Assert.Equal(0, game.WaitFor<FromHomeWindowFader>().Image.Alpha);
        }

        game.SolveLevel();
        game.Window<LevelCompletedWindow>();
    }

    [Fact]
    public void ACounterOfANewScreenGoesOnFromTheNumberThatTheLastOneShowedToTheWallet()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        game.Settle();
        game.Get<IWallet>().Add(52.Of<Coin>(), "Gift");
        game.Advance(0.4f);
        var shown = int.Parse(Counter());
        // Makes sure that the counter was caught on its way. At 0 or at the full sum, the check of
        // the new counter would prove nothing.
        Assert.InRange(shown, 1, game.Coins - 1);

        // Puts a second counter on the canvas while the first is still counting. The new one must
        // go on from the number last shown, neither falling back below it nor passing the purse.
        game.WaitFor<MainScreenTopPanel>().ShopTemplate.Instantiate(Scenes.Find<MainCanvasProvider>()!.Object);
        game.Step();
        Assert.InRange(int.Parse(Counter()), shown, game.Coins);
        game.Advance(1);
        Assert.Equal($"{game.Coins}", Counter());

        // Asks the provider anew at each call, so after the new counter is made the reading comes
        // from the instance that the provider holds then.
        string Counter() => game.Get<AnimatedOpenShopButtonProvider>().TryGetInstance()!.CurrencyIndicator.Text;
    }

    [Fact]
    public void ALevelCannotStartBehindThePauseWindow()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        game.GoHome();
        game.ChooseAtHome("sort");
        game.WaitForSignal<LevelCreated>();
        // The taps fall after the level is created and before it has started, the gap in which a
        // pause could otherwise open over a level about to begin.
        game.Advance(0.2f);

        game.TapOn(game.WaitFor<PauseButton>());
        game.TapOn(game.WaitFor<ChallengesMainMenuButton>());
        game.WaitForLevel();

        Assert.False(game.IsOpen<PauseWindow>());
    }

    [Theory]
    [InlineData("figures", GameMode.Ulvar)]
    [InlineData("classic", GameMode.Pallox)]
    [InlineData("squares", GameMode.Remsy)]
    public void EachCardOpensItsModeUndarkenedAndWithoutTheSortTutorials(string card, GameMode mode)
    {
        using var game = TestGame.Start(at: SortLevel(12));
        game.GoHome();

        game.ChooseAtHome(card);
        game.Advance(5);

        // The block modes count their own levels: the player is at sort level 12 and still begins
        // at level 1 here.
        Assert.Equal((mode, 1), (game.Levels.CurrentMode, game.Levels.CurrentLevelNumber));
        Assert.False(game.IsOpen<HomeWindow>() || game.IsOpen<SortTutorialView>());
        Assert.Equal(0, game.WaitFor<FromHomeWindowFader>().Image.Alpha);
    }

    [Fact]
    public void OnlyTheFirstChoiceAtHomeCounts()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        var home = game.GoHome();
        // Counted first because the game may have switched to sort on its way here; only a rise
        // after the choice would be wrong.
        var sortSwitches = game.Fired<SwitchToSort>().Count;

        game.ChooseAtHome("themes");
        home.SwitchToBlockSort();
        home.SwitchToBlockPallox();
        game.Advance(0.8f);
        // The first choice is still pending after 0.8 seconds, which shows that the two calls
        // above came while it could yet have been replaced.
        Assert.Empty(game.Fired<SwitchToThemes>());
        game.WaitForSignal<ThemesOpened>();

        Assert.Equal((sortSwitches, 0), (game.Fired<SwitchToSort>().Count, game.Fired<SwitchToPallox>().Count));
    }

    [Fact]
    public void TheThemesScreenLeadsToTheShopAndBackHome()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        game.GoHome();
        game.Settle();
        game.Shoot("home");
        game.ChooseAtHome("themes");
        game.Advance(2);
        game.Shoot("themes");

        game.Tap("themes_open_shop");
        game.Window<ShopWindow>();
        game.Tap("close");
        // Home is tapped twice on purpose. The two HomeOpened signals expected are the first visit
        // and this return, so the extra tap must not open it again.
        game.Tap<HomeButton>();
        game.Tap<HomeButton>();

        game.Window<HomeWindow>();
        game.Advance(2);
        Assert.Equal(2, game.Fired<HomeOpened>().Count);
    }

    [Fact]
    public void TheSettingsSwitchSoundsAndLanguageForGood()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        game.GoHome();
        game.Tap("settings");

        game.Tap("music");
        game.Settle();
        game.Shoot("settings");
        Assert.Equal(["Sound", "No music", "Vibration"], Scenes.FindAll<SettingsToggle>().Select(toggle => toggle.Text.Text.Value));

        game.Tap("copy");
        Assert.Contains(game.Get<ResettableDeviceId>().Value, Application.Clipboard.Text);
        game.Window<CopiedTextWindow>();
        game.StepUntil(() => !game.IsOpen<CopiedTextWindow>());

        game.Tap("language");
        game.Tap("Русский");
        game.Settle();
        game.Shoot("language");
        Assert.Equal(SystemLanguage.Russian,
            Assert.Single(Scenes.FindAll<SwitchLanguageButton>(), button => button.Checkmark.IsRunning).Language);
        // The texts change at once, before the restart; what follows the restart checks that
        // language and music were also saved.
        Assert.Contains("Без музыки", game.Texts);
        Assert.Contains("РЕКЛАМА", game.Texts);
        Assert.DoesNotContain("AD", game.Texts);

        game.Restart();
        game.Settle();
        Assert.Contains("Уровень 12", game.Texts);
        Assert.False(game.Get<ISounds>().MusicEnabled);
    }

    [Fact]
    public void ThePauseHoldsTheLevelClockUntilItIsResumed()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        game.Tap<PauseButton>();
        var (pause, clock) = (game.Window<PauseWindow>(), game.Get<LevelTimeProvider>());
        // The clock is read one frame after the window appears, so the frame in which the pause
        // takes hold is not counted against it.
        game.Step();
        var pausedAt = clock.Time;
        game.Advance(3);
        Assert.Equal(pausedAt, clock.Time);

        // The second call stands for a double click and must not send another ResumeGame.
        pause.Resume();
        pause.Resume();
        game.Advance(1);

        Assert.Single(game.Fired<ResumeGame>());
        Assert.True(clock.Time > pausedAt && !game.IsOpen<PauseWindow>());
    }

    /// <summary>The shop's lesson is on sort level 7 and the wheel comes after sort level 8.</summary>
    [Theory]
    [InlineData(3, 13, "1 2 3 4", false)]
    [InlineData(12, 3, "11 12 13 14", true)]
    public void AfterAFiguresLevelThePauseAndHomeGoByTheSortLevel(int sort, int figures, string stage, bool isPastTheLessons)
    {
        // Leaves the wheel a single spin, to be had for an ad. The levels are set crosswise: with
        // sort 3 and figures 13, going by the figures level would open the wheel and the shop too
        // early, and with 12 and 3 it would keep them shut.
        var noFreeSpin = TestData.Config("roulette_spins", """{ "SpinsList": [{ "SpinType": "Rewarded", "Count": 1 }] }""");
        using var game = TestGame.Start(new GameSetup
        {
            At = new LevelSave { SortLevel = sort, UlvarLevel = figures },
            Overrides = [TestData.Patch("roulette_main_configs", "{}"), noFreeSpin],
        });
        game.EnterBlockMode(GameMode.Ulvar);
        game.AssembleFigure();
        game.PassResult();
        game.WaitForLevel();

        game.Tap<PauseButton>();
        Assert.Equal(isPastTheLessons, game.WaitFor<PauseWindowShopButton>().Get<Button>().Interactable);
        game.Tap("pause_home");
        game.Advance(1.5f);
        game.Shoot($"home_after_figures_{figures}");

        var row = game.WaitFor<HomeProgressWindow>().StagedProgressBar.StagedProgressBar;
        // The last point of the row is left out, as the expected text holds just the four level
        // numbers: 1 to 4 around sort level 3, and 11 to 14 around 12.
        Assert.Equal(stage, string.Join(' ', row.Points.SkipLast(1).Select(point => point.Title.Value)));
        Assert.Equal(isPastTheLessons, Scenes.Find<OpenRouletteButton>() is not null);
        game.ChooseAtHome("themes");
        game.WaitForSignal<ThemesOpened>();
        Assert.Equal(isPastTheLessons, game.WaitFor<AnimatedOpenShopButton>().Button.Interactable);
    }

    [Fact]
    public void AWinLeftForHomeCountsButStaysInItsLevel()
    {
        using var game = TestGame.Start(BlockLevels(2));
        game.EnterBlockMode(GameMode.Ulvar);
        var pieces = game.BlockLevel.Figures;
        pieces.SkipLast(1).ToList().ForEach(piece => game.PlacePiece(piece, 0.25f));
        // The last piece is placed without a wait, so the journey is still in time to catch
        // LevelCompleting and leave during the win.
        game.PlacePiece(pieces[^1], thenWait: 0);

        // A pause now gives way to the landing win, so the way home during a win is the signal itself.
        game.WaitForSignal<LevelCompleting>();
        game.Fire<SwitchingToHome>();
        game.Window<HomeWindow>();
        game.Advance(5);

        // Home must be the only window after five seconds, so no result of the won level may open
        // over it; the win still counts, as level 2 has become 3.
        Assert.Equal([typeof(HomeWindow)], game.Windows.Select(window => window.GetType()));
        Assert.Equal((GameState.AtHomeScreen, 3), (game.State, game.Levels.CurrentLevelNumber));
        game.ChooseAtHome("figures");
        game.WaitForLevel();
        game.Advance(1);
        Assert.Contains("Level 3", game.Texts);
    }
}
