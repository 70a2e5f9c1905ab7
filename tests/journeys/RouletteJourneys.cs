/*
 * Plays the prize wheel from its button on the level or at home, through free and rewarded spins,
 * to the claim and the daily reset. Most tests start from Setup and add overrides; NoFreeSpin is
 * added where the wheel should stay closed and the button itself is looked at. Prizes are made
 * certain by setting the wheel's weights before a spin, so that coins, signals and the sector
 * under the pointer can be compared exactly. The tests of the button's place compare screen
 * rectangles of the button with the level's title or with lifted cubes.
 */
using Newtonsoft.Json.Linq;
using static Zorvat.Tools.GameSetup;

namespace Zorvat.Tests.Journeys;

public sealed class RouletteJourneys
{
    /// <summary>
    /// With a single rewarded spin and no free one the wheel does not open by itself, so a test
    /// begins on the level with the button in view.
    /// </summary>
    private static readonly (string, string) NoFreeSpin =
        TestData.Config("roulette_spins", """{ "SpinsList": [{ "SpinType": "Rewarded", "Count": 1 }] }""");

    /// <summary>
    /// A list given in a "with" expression replaces this one and does not add to it, so tests that
    /// need both spread Setup.Overrides into their own.
    /// </summary>
    private static GameSetup Setup => new() { At = SortLevel(12), Overrides = [TestData.Patch("roulette_main_configs", "{}")] };

    [Fact]
    public void The_wheel_opens_by_itself_and_after_the_free_spin_takes_ads_until_the_spins_are_gone()
    {
        using var game = TestGame.Start(Setup);
        var page = game.Window<RouletteWindow>().MainWindowElements;
        // All the weight lies on the first sector, whose prize is 25 coins, so the sums below are
        // known beforehand.
        game.Get<IRoulette>().CustomProbs = [1];
        game.Advance(1);
        game.Shoot("wheel_free");
        // Only the latest of the two input signals counts: the level under the open wheel must be
        // blocked now, and released again once the wheel is closed.
        Assert.IsType<BlockInput>(game.Signals.Last(signal => signal is BlockInput or ResumeInput));

        var coins = game.Coins;
        game.Tap(page.SpinButton);
        game.Advance(2);
        game.Shoot("wheel_turning");
        // The prize is in the wallet while the wheel still turns, but the counter must not give it
        // away before the claim. The texts are therefore checked for the new sum's absence here
        // and for its presence after the claim.
        Assert.Equal(coins + 25, game.Coins);
        Assert.DoesNotContain($"{coins + 25}", game.Texts);
        Assert.False(Hands.CanPress(page.CloseButton));
        game.Advance(4);
        game.Shoot("wheel_prize");
        game.Tap("shop_claim");
        game.Advance(1);
        game.Shoot("wheel_paid");
        Assert.Contains($"{coins + 25}", game.Texts);

        game.Tap(page.SpinButton);
        // An ad closed early must not use up a spin. Three watched ads follow, so with the free
        // spin exactly four spins are reported, both as signals and in the closing signal's count.
        game.CloseAdEarly();
        for (var spin = 0; spin < 3; spin++)
        {
            game.Tap(page.SpinButton);
            game.WatchAd();
            game.Tap("shop_claim");
        }

        game.Tap(page.CloseButton);
        Assert.Equal([SpinType.Free, .. Enumerable.Repeat(SpinType.Rewarded, 3)], game.Fired<SpinUsed>().Select(spin => spin.SpinType));
        Assert.Equal(4, Assert.Single(game.Fired<CloseRouletteWindow>()).SpinNumber);
        Assert.IsType<ResumeInput>(game.Signals.Last(signal => signal is BlockInput or ResumeInput));

        game.Restart();
        game.Advance(2);
        // With the spins used up, a new start leaves the wheel closed, yet the button still opens
        // it to say that there are no more today.
        Assert.Empty(game.Fired<OpenRouletteWindow>());
        game.Tap<OpenRouletteButton>();
        game.Advance(1);
        Assert.Contains("No more spins today", game.Texts);
    }

    [Fact]
    public void The_wheel_stops_on_the_prize_that_was_granted_for_every_sector_and_rests_on_a_prize_between_spins()
    {
        // Eight free spins allow one for each of the eight prizes, with no ad in between.
        var spins = TestData.Config("roulette_spins", """{ "SpinsList": [{ "SpinType": "Free", "Count": 8 }] }""");
        using var game = TestGame.Start(Setup with { Overrides = [.. Setup.Overrides, spins], Services = """{ "NoAds": true }""" });
        var window = game.Window<RouletteWindow>();
        game.Advance(2);
        game.Shoot("wheel_at_rest");
        Assert.Equal(0, UnderThePointer());
        foreach (var (sector, prize) in game.Get<RouletteConfigs>().Gifts.GiftsList.Index())
        {
            // The zeros push the whole weight onto the sector under test. For sector 3 the list is
            // 0, 0, 0, 1.
            game.Get<IRoulette>().CustomProbs = [.. Enumerable.Repeat(0f, sector), 1];
            game.Tap("roulette_spin");
            TurnWatchingThePointer();

            Assert.Equal((sector, prize.GiftType), (UnderThePointer(), game.Fired<SpinUsed>()[^1].RouletteGiftType));
            game.Tap("shop_claim");
            // After the claim the wheel is back on the first prize, so each turn of the loop
            // starts from the same place.
            Assert.Equal(0, UnderThePointer());
            // A skin opens a claim window of its own, which has to be closed before the next spin
            // can be tapped.
            if (prize.GiftType is RouletteGiftType.SortBallsSkin or RouletteGiftType.BgSkin) game.Window<ClaimShopItemWindow>().Close();
        }

        ClaimGift[] claims =
        [
            new(GiftType.SortUndo, 2), new(GiftType.BallSkin, 1), new(GiftType.SortAdditionalBottle, 1), new(GiftType.SortUndo, 5),
            new(GiftType.BgSkin, 1),
        ];
        // The sectors are played in list order, so both lists of signals come in the order of the
        // prizes: five gifts here and three sums of coins below, eight in all.
        Assert.Equal(claims, game.Fired<ClaimGift>());
        Assert.Equal([25, 75, 250], game.Fired<CurrencyCollected>().Select(coins => coins.Amount));

        // The pointer is kicked only in a frame in which a line between two prizes has passed under it.
        void TurnWatchingThePointer()
        {
            var wheel = window.MainWindowElements.Wheel;
            var lines = LinesPassed();
            game.StepUntil(() =>
            {
                // The count from the frame before is kept until the new one is taken, so a kick is
                // matched with a line passed in that same frame. A line that passes without a kick
                // is allowed.
                var (before, kicked) = (lines, wheel.Pointer.LocalRotation.Z > 21);
                lines = LinesPassed();
                Assert.False(kicked && lines == before, $"a kick at {wheel.Object.LocalRotation.Z} with no line passed");
                return window.GiftWindowElements.TakeGiftButton.Interactable;
            });

            // Only a change of this number matters, not its value. If a sector took 45 degrees, a
            // turn from -89 to -91 would change it from 1 to 2. Floor is needed because a bare
            // cast rounds towards zero and would miss the line at zero.
            int LinesPassed() => (int)MathF.Floor(-wheel.Object.LocalRotation.Z / wheel.SectorSizeAngle);
        }

        // The sector whose prize stands right under the pointer, at the top of the wheel.
        int UnderThePointer()
        {
            // The highest icon marks the sector at the top, but it could still hang to one side.
            // The check that follows wants it within one pixel of the screen's middle. The index
            // it returns is the view's place among the wheel's children, which has to match the
            // order of the gift list.
            var topmost = window.MainWindowElements.Wheel.Object.FindAllInChildren<RouletteGiftView>().Index()
                .MaxBy(view => view.Item.IconImage.Object.Position.Y);
            Assert.Equal(Screen.Width / 2, topmost.Item.IconImage.Object.Position.X, tolerance: 1);
            return topmost.Index;
        }
    }

    [Fact]
    public void The_timer_counts_to_the_reset_which_brings_the_spins_back()
    {
        using var game = TestGame.Start(Setup with
        {
            Overrides = [TestData.Patch("roulette_main_configs", """{ "ResetTime": "10:00:00" }""")],
            Language = SystemLanguage.Russian,
        });
        game.Window<RouletteWindow>();
        // The free spin is used up directly on the wheel's model, so nothing has to be turned or
        // claimed before the timer is looked at.
        game.Get<IRoulette>().UseSpin(SpinType.Free);
        game.Restart(after: TimeSpan.FromHours(20));
        game.Tap<OpenRouletteButton>();
        var page = game.Window<RouletteWindow>().MainWindowElements;
        game.Advance(1);
        game.Shoot("wheel_russian");
        // Twenty hours after the first start just under two are left to the reset at 10:00, which
        // puts the clock at about 08:00 now and at about noon when the test began.
        Assert.Contains(game.Texts, text => text.StartsWith("01:59:"));
        Assert.True(page.AdIndicator.IsActive);

        game.Skip(TimeSpan.FromHours(2));
        game.Advance(1);
        Assert.True(page.FreeSpinText.IsActive);
        // The saved start of the new period is the reset time itself, 10:00:00, and not the
        // slightly later moment at which the running game noticed it.
        Assert.Equal("03/05/2030 10:00:00", TestData.Saved<RouletteSave>().LastTimerStartDateTime);
        Assert.Single(TestData.Saved<RouletteSave>().SelectedSectors);
    }

    [Fact]
    public void The_button_comes_after_the_least_level_with_a_hand_and_works_with_the_connection_check_off()
    {
        var noCheck = TestData.Patch("check_connection", """{ "ShouldCheckConnection": false }""");
        // Both settings take effect one level later than their numbers. With MinLevel 12 the
        // button is missing on level 12 and comes on 13, and the excluded 13 hides it on 14, as if
        // the last passed level were counted.
        var main = TestData.Patch("roulette_main_configs", """{ "MinLevel": 12, "ExcludedLevels": [13] }""");
        using var game = TestGame.Start(at: SortLevel(12), main, noCheck);
        game.Advance(1);
        Assert.Null(Scenes.Find<OpenRouletteButton>());

        PassLevel(game);
        game.Window<RouletteTutorialView>();
        game.Shoot("wheel_button");
        game.Tap<OpenRouletteButton>();
        game.Tap(game.Window<RouletteWindow>().MainWindowElements.CloseButton);
        Assert.False(game.IsOpen<RouletteTutorialView>());

        game.Advance(1);
        PassLevel(game);
        Assert.Null(Scenes.Find<OpenRouletteButton>());
        // The exclusion holds for the level only: at home the button is there, and the opening
        // signal tells the two places apart by its flag.
        game.GoHome();
        game.Advance(1.5f);
        game.Shoot("wheel_home");
        game.Tap<OpenRouletteButton>();
        game.Window<RouletteWindow>();
        Assert.Equal([true, false], game.Fired<OpenRouletteWindow>().Select(opening => opening.IsCurrentlyOnLevel));
        Assert.False(game.IsOpen<RouletteTutorialView>());
    }

    [Theory]
    [InlineData(31)]
    [InlineData(131)]
    [InlineData(188)]
    public void The_button_finds_room_beside_a_limit_counter_and_on_the_fullest_level(int level)
    {
        using var game = TestGame.Start(Setup with { At = SortLevel(level), Overrides = [.. Setup.Overrides, NoFreeSpin] });
        game.Advance(1);
        // A place on the screen is not enough: the button must also be open to a press, and its
        // pictures must keep off the title.
        Assert.True(Hands.CanPress(game.Window<OpenRouletteButtonWindow>().OpenRouletteButton.Button));
        AssertClearOfTheTitle(game);
        game.Shoot($"wheel_button_{level}");
    }

    [Theory]
    [InlineData(43)]
    [InlineData(45)]
    [InlineData(131)]
    public void The_button_keeps_clear_of_every_cube_that_is_lifted(int level)
    {
        using var game = TestGame.Start(Setup with { At = SortLevel(level), Overrides = [.. Setup.Overrides, NoFreeSpin] });
        game.Settle();
        var window = game.Window<OpenRouletteButtonWindow>();
        // An Area of null means that no place was found for the button, and comparing its frame
        // with the cubes would then prove nothing.
        Assert.NotNull(window.Area);
        var button = window.ButtonFrame.ScreenRect();
        // An empty bottle has no cube to lift, so SelectedCube would have nothing to measure
        // there.
        foreach (var bottle in game.SortLevel.Bottles.Where(bottle => bottle.NotEmpty()))
        {
            game.TapOn(bottle.BottleFrame);
            game.Settle(1);
            var cube = game.Get<BottleSelection>().SelectedCube!.Object.GetBounds();
            // The cube's bounds are in world units. Their two corners are projected through the
            // main camera so that they can be compared with the button's rectangle in screen
            // pixels.
            var lifted = Rect.Between(Camera.Main.WorldToScreen(cube.Min), Camera.Main.WorldToScreen(cube.Max));
            if (bottle == game.SortLevel.Bottles[0]) game.Shoot($"wheel_button_lifted_{level}");
            Assert.False(lifted.Overlaps(button), $"bottle {game.SortLevel.Bottles.IndexOf(bottle)}: {lifted} {button}");
            // A second tap on the same bottle puts the cube down again. Otherwise the tap on the
            // next bottle would find a cube still selected.
            game.TapOn(bottle.BottleFrame);
            game.Settle(1);
        }
    }

    [Fact]
    public void In_a_challenge_the_button_makes_room_for_the_longer_title_once_it_is_written()
    {
        using var game = TestGame.Start(Setup with
        {
            At = SortLevel(25),
            Overrides = [.. Setup.Overrides, NoFreeSpin, LimitPlay.Shipped("challenges_levels")],
        });
        game.PlayChallenge(1);
        // The explanation of limited moves has to be dismissed first, since the challenge only
        // goes on after it.
        game.Tap("limited_moves_tutorial_ok");
        game.Advance(1);

        // The guide of the first challenge shades everything but the bottles, so the button is only seen.
        Assert.Contains("Challenge 1", game.Texts);
        Assert.NotNull(game.Window<OpenRouletteButtonWindow>().Area);
        AssertClearOfTheTitle(game);
        game.Shoot("wheel_button_challenge");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flaming_title_beside_a_counter_sends_the_button_up_or_away_and_the_hand_goes_with_it(bool withRoomAbove)
    {
        const string Placements = "Settings/Roulette/OpenRouletteButtonPlacementSettings";
        var besideTheTitle = JObject.Parse(File.ReadAllText(Path.Combine(TestRuntime.ShippedResources, Placements + ".json")));
        ((JArray)besideTheTitle["Placements"]!).Where(place => (float)place["Position"]![1]! != -225).ToList()
            .ForEach(place => place.Remove());
        (string, string)[] overrides = withRoomAbove ? [NoFreeSpin] : [NoFreeSpin, (Placements, besideTheTitle.ToString())];
        using var game = TestGame.Start(Setup with { At = SortLevel(208), Overrides = [.. Setup.Overrides, .. overrides] });
        game.Advance(3);

        // The button is first placed at the upper left in both cases. The last signal tells what
        // the flaming title did to it: a corner again if there is room above, or null if the
        // button had to go.
        Assert.Equal(Corner.UpperLeft, game.Fired<RouletteButtonPlacedOnLevel>()[0].Corner);
        Assert.Equal(withRoomAbove ? Corner.UpperLeft : null, game.Fired<RouletteButtonPlacedOnLevel>()[^1].Corner);
        Assert.Equal(withRoomAbove, game.Window<OpenRouletteButtonWindow>().Area is not null);
        Assert.Equal(withRoomAbove, game.IsOpen<RouletteTutorialView>());
        if (!withRoomAbove) return;
        var title = game.Windows.OfType<IHardLevelIndicatorWindow>().Single().HardLevelIndicatorLoader.ScreenArea!.Value;
        // Screen Y grows upwards, so the button's lower edge must lie above the title's upper
        // edge.
        Assert.True(game.Window<OpenRouletteButtonWindow>().ButtonFrame.ScreenRect().Min.Y > title.Max.Y);
        AssertClearOfTheTitle(game);
        game.Shoot("wheel_button_208");
    }

    [Fact]
    public void A_tester_rigs_the_wheel_and_spins_without_ads()
    {
        using var game = TestGame.Start(Setup with { Overrides = [.. Setup.Overrides, NoFreeSpin] });
        var panel = Templates.Find("DebugPanel/RouletteDebugComponent")!.Instantiate<RouletteDebugMiniPanel>().Hidden();
        // The first weights put everything on the fourth sector. The second text cannot be read as
        // numbers, so it logs the one expected error and leaves the earlier weights in force, as
        // the prize of 75 coins below shows.
        foreach (var weights in new[] { "0;0;0;1", "1;many" })
        {
            panel.ProbabilitiesText.Value = weights;
            panel.SaveProbabilities();
        }

        Assert.StartsWith("[Roulette] DEBUG ONLY error: ", Assert.Single(game.TakeErrors()).Message);
        // From here a rewarded spin needs no ad, which is why no WatchAd follows the tap on the
        // spin button.
        panel.ApplyFakeRewarded();
        game.Tap<OpenRouletteButton>();
        game.Tap("roulette_spin");
        Assert.Equal(new(SpinType.Rewarded, RouletteGiftType.CoinsMedium, 75, ProbabilityType.Low, 1), game.Fired<SpinUsed>()[0]);
        panel.ResetRoulette();
        // The reset gives back the one rewarded spin that NoFreeSpin allows.
        Assert.Equal(1, game.Get<IRoulette>().GetOverallAvailableSpinsCount());
    }

    [Fact]
    public void A_free_spin_and_the_no_ads_offer_due_at_the_same_start_open_one_after_the_other()
    {
        using var game = TestGame.Start(Setup with { At = SortLevel(25), Overrides = [.. Setup.Overrides, StoreHands.ShippedNoAdsOffer] });
        var first = OneWindowAtATime(game);
        // Which of the two comes first is left open. Whichever it is gets closed, and the other
        // must then follow.
        if (first is RouletteWindow wheel) game.Tap(wheel.MainWindowElements.CloseButton);
        else game.Dismiss<NoAdsOfferWindow>();

        var second = OneWindowAtATime(game);
        Assert.NotNull(second);
        Assert.NotEqual(first.GetType(), second.GetType());
    }

    /// <summary>Plays a few seconds with the wheel and the no-ads offer never open together, and gives the one that is open.</summary>
    private static Window OneWindowAtATime(TestGame game)
    {
        Window? open = null;
        // All 240 frames are played even after a window was seen, so a second one opening late on
        // top of the first is caught too.
        for (var frame = 0; frame < 240; frame++)
        {
            var windows = game.Windows.Where(window => window is RouletteWindow or NoAdsOfferWindow).ToList();
            Assert.True(windows.Count < 2, $"{string.Join(" and ", windows)} are open together");
            // A frame without either window keeps the last one seen, so the result is null only if
            // neither has opened at all.
            open = windows.FirstOrDefault() ?? open;
            game.Step();
        }

        return open ?? throw new Xunit.Sdk.XunitException("neither the wheel nor the no-ads offer opened");
    }

    /// <summary>Neither the wheel nor its badge may touch the words of the level's title.</summary>
    private static void AssertClearOfTheTitle(TestGame game)
    {
        var title = game.Windows.OfType<IHardLevelIndicatorWindow>().Single().HardLevelIndicatorLoader.LevelText;
        // The rectangle of the written lines is used, not the whole text frame, so the button may
        // stand in the frame's empty part.
        var words = title.ScreenRect(title.Get<Text>().LinesRect);
        var button = game.Window<OpenRouletteButtonWindow>().ButtonFrame;
        // The pictures are checked one by one because the badge may reach beyond the wheel's own
        // frame.
        foreach (var picture in button.FindAllInChildren<Image>())
            Assert.False(picture.Frame.ScreenRect().Overlaps(words), $"{picture.Object.Name} {picture.Frame.ScreenRect()} {words}");
    }

    /// <summary>
    /// The two seconds after the level is ready give the button and its tutorial time to appear or
    /// stay away before the caller looks.
    /// </summary>
    private static void PassLevel(TestGame game)
    {
        game.SolveLevel();
        game.PassResult();
        game.WaitForLevel();
        game.Advance(2);
    }
}
