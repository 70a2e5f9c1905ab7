/*
 * Plays the ladder, a chain of offers collected in order, through a simulated game and checks
 * payouts, countdown, cooldown and windows. All but the first test begin with StartWithLadder,
 * which writes a save whose ladder started at TestRuntime.StartOfTime; the first lets a ladder
 * activate by itself once a bundle has run out. Steps then waits for the ladder window and returns
 * its step views, which the tests address by index. After a restart or a new activation the tests
 * call Steps again, because the earlier views belong to the earlier window.
 */
using static Zorvat.Tools.StoreHands;

namespace Zorvat.Tests.Journeys;

public sealed class LadderJourneys
{
    [Fact]
    public void The_ladder_follows_a_bundle_and_each_kind_of_step_pays_once()
    {
        // The bundle is saved as running from the start of time, and the ladder must hold back
        // while it runs: nothing is activated in the first two seconds, yet after 48 more hours
        // the ladder window is there.
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(36),
            Saves = [new GameParametersSave { NoAdsOfferCount = 1 }, new PurchasesSaveModel { BundlesSaves = [Running("starter_bundle")] }],
            Overrides = [ShippedLadder, TestData.Patch("product_bundles_offers", "{}")],
        });
        game.Advance(2);
        Assert.Empty(game.Fired<ProposalsLadderActivated>());
        game.Skip(TimeSpan.FromHours(48));
        var steps = Steps(game);
        game.Shoot("ladder");
        // Every later check of the goods is a running total against these three numbers, not the
        // gain of a single step.
        var (coins, undos, bottles) = game.Goods;

        // The second step is pressed while the first is still uncollected, so it must not start
        // its ad.
        game.Tap(steps[1].GetProposalButton);
        Assert.False(game.IsAdShowing);

        PressTwice(steps[0]);
        game.Advance(1.2f);
        game.Shoot("ladder_rewards");
        game.Tap("ladder_collect");
        Assert.Equal((coins + 50, undos + 1, bottles), game.Goods);

        // This step takes two ads. The first only moves its counter to "1/2", and the three undos
        // (from +1 to +4) come after the second.
        PressTwice(steps[1]);
        game.WatchAd();
        game.StepUntil(() => game.Texts.Contains("1/2"));
        PressTwice(steps[1]);
        game.WatchAd();
        game.Tap("ladder_collect");
        Assert.Equal((coins + 50, undos + 4, bottles), game.Goods);

        // A step paid for in coins: it takes 100 and gives two bottles, so the coin total goes
        // from +50 to -50.
        PressTwice(steps[2]);
        game.Tap("ladder_collect");
        Assert.Equal((coins - 50, undos + 4, bottles + 2), game.Goods);

        PressTwice(steps[3]);
        game.Advance(0.5f);
        game.Shoot("ladder_progress");
        // Backing out of the store must leave the step for sale. The purchase that follows adds
        // 1200 coins, 10 undos and 4 bottles, which turns -50, +4 and +2 into +1150, +14 and +6.
        game.Tap("store_sheet_cancel");
        PressTwice(steps[3]);
        game.PayInStore();
        game.Tap("ladder_collect");
        game.Advance(1.5f);
        game.Shoot("ladder_climbed");
        Assert.Equal((coins + 1150, undos + 14, bottles + 6), game.Goods);

        PressTwice(steps[4]);
        game.Tap("ladder_collect");
        PressTwice(steps[5]);
        game.Tap("ladder_collect");
        game.Dismiss<ProposalsLadderWindow>();
        // Six collections for six steps, although each button was pressed twice. Completing the
        // ladder also takes its button off the level.
        Assert.Equal(6, game.Fired<ProposalsLadderRewardCollected>().Count);
        Assert.Single(game.Fired<ProposalsLadderCompleted>());
        Assert.False(game.IsOpen<ProposalsLadderButtonWindow>());

        // A completed ladder stays away for good measure longer than the 96 hours after which an
        // unfinished one returns in the tests below.
        game.Restart(after: TimeSpan.FromDays(10));
        game.Advance(2);
        Assert.Empty(game.Fired<ProposalsLadderActivated>());

        // Tap goes through the game's input, while Click is called on the button itself straight
        // afterwards. The second press must neither pay again nor start a second ad or purchase.
        void PressTwice(LadderProposalView step)
        {
            game.Advance(1.2f);
            game.Tap(step.GetProposalButton);
            step.GetProposalButton.Click();
        }
    }

    [Fact]
    public void A_restart_in_the_cooldown_reports_the_steps_collected_and_the_ladder_then_returns_afresh()
    {
        using var game = StartWithLadder(SystemLanguage.Russian);
        game.Tap(Steps(game)[0].GetProposalButton);
        // Taken after the tap but before any reward window is confirmed, so the comparison after
        // the restart shows that the reward is neither lost nor granted a second time.
        var goods = game.Goods;

        game.Restart(after: TimeSpan.FromHours(5));
        var button = game.Window<ProposalsLadderButtonWindow>();
        // The ladder lasts 24 hours. Five hours and a few moments later just under 19 remain, and
        // the seconds are left out of the check because start-up uses some of them.
        Assert.StartsWith("18:59:", button.Countdown.TimerText.Value);
        Assert.Equal(goods, game.Goods);
        game.Tap(button.ButtonFrame);
        Assert.True(Steps(game)[0].IsProposalCollected);
        game.Shoot("ladder_ru");

        // Now 30 hours after activation, so the ladder ran out while the game was closed. The
        // deactivation is reported at the next start and must still count the one collected step.
        game.Restart(after: TimeSpan.FromHours(25));
        game.Advance(2);
        Assert.Equal(1, Assert.Single(game.Fired<ProposalsLadderDeactivated>()).CollectedProposalsCount);
        Assert.False(game.IsOpen<ProposalsLadderButtonWindow>());

        // The cooldown is 72 hours from the end of the ladder, not from the start that noticed it:
        // 5 + 25 + 65 = 95 hours is too early, and one more hour makes 24 + 72 = 96.
        game.Skip(TimeSpan.FromHours(65));
        Assert.Empty(game.Fired<ProposalsLadderActivated>());
        game.Skip(TimeSpan.FromHours(1));
        Assert.False(Steps(game)[0].IsProposalCollected);
    }

    [Fact]
    public void A_clock_moved_a_year_back_shows_no_more_than_the_ladder_and_brings_it_back_after_its_cooldown()
    {
        using var game = StartWithLadder(SystemLanguage.English);
        game.Tap(Steps(game)[0].GetProposalButton);

        // With the clock a year back the activation lies in the future. The time left must be
        // capped at the ladder's full 24 hours instead of growing to a year and a day.
        game.Restart(after: -TimeSpan.FromDays(365));
        Assert.StartsWith("23:59:", game.Window<ProposalsLadderButtonWindow>().Countdown.TimerText.Value);

        game.Skip(TimeSpan.FromHours(24));
        game.Advance(2);
        Assert.False(game.IsOpen<ProposalsLadderButtonWindow>());
        // Seventy-two hours after that capped end a new ladder is up, recognisable by its first
        // step being uncollected again.
        game.Skip(TimeSpan.FromHours(72));
        Assert.False(Steps(game)[0].IsProposalCollected);
    }

    [Fact]
    public void The_progress_window_closes_on_an_outcome_without_a_signal()
    {
        // Three collected steps make the fourth, index 3, the one that can be pressed. It is the
        // step sold through the store.
        using var game = StartWithLadder(SystemLanguage.English, collectedSteps: ["welcome", "videos", "trade"]);
        var step = Steps(game)[3];

        // A product that the registry has lost is paid for but cannot be granted, and is then refused as a duplicate.
        ((ProposalLadderIapProduct)game.Get<IapItemsProvider>().GetIapProduct("ladder_treasure")!).Init(new LadderProposal());
        game.Tap(step.GetProposalButton);
        game.Tap("store_sheet_buy");
        game.Tap(step.GetProposalButton);
        game.Window<PurchaseProgressWindow>();

        // No signal tells the window that the refused purchase is over, so it has to notice the
        // outcome itself within the limit of 3. Neither attempt may be announced as a purchase.
        game.StepUntil(() => !game.IsOpen<PurchaseProgressWindow>(), 3);
        Assert.Empty(game.Fired<ProductPurchased>());
    }

    [Fact]
    public void A_timed_level_stands_still_behind_the_ladder()
    {
        using var game = StartWithLadder(SystemLanguage.English, level: 31);
        game.Dismiss<ProposalsLadderWindow>();
        // A timed level starts counting only at the first touch. Without this pour the timer would
        // stand still anyway and the comparison below would prove nothing.
        var move = game.Solution()[0];
        game.Pour(move.From, move.To);
        game.Tap(game.Window<ProposalsLadderButtonWindow>().ButtonFrame);
        game.Window<ProposalsLadderWindow>();
        var timer = game.Get<LimitedTimeSystem>();
        var left = timer.TimeLeft;
        game.Advance(3);
        Assert.Equal(left, timer.TimeLeft);
        game.Dismiss<ProposalsLadderWindow>();
        // Seeing the time fall again shows that the ladder window was what held it.
        game.StepUntil(() => timer.TimeLeft < left, 1);
    }

    [Fact]
    public void A_block_level_has_no_ladder_button_but_opens_a_ladder_not_yet_seen()
    {
        using var game = StartWithLadder(SystemLanguage.English);
        game.Dismiss<ProposalsLadderWindow>();
        // Marks the ladder as unseen again after its first showing, so that entering the block
        // level has a reason to open it without a button.
        game.Get<LadderProgress>().Save.IsWindowShown = false;
        game.GoHome();
        game.ChooseAtHome("figures");
        game.Dismiss<ProposalsLadderWindow>();
        Assert.False(game.IsOpen<ProposalsLadderButtonWindow>());
    }

    /// <summary>
    /// The start date is written through SavedDate, the same form the ladder's activation date
    /// takes in the save, and equals the game's starting moment, so the bundle has its whole
    /// duration ahead.
    /// </summary>
    private static BundleProductSave Running(string id) =>
        new() { ProductId = id, StartDateTime = SavedDate.Write(TestRuntime.StartOfTime), BundleStartCount = 1 };

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    [InlineData("Spanish")]
    public void EveryStepsPriceFitsItsButtonAtOneSizeAndAFreeOneIsWordedAsEveryFreeThing(string language)
    {
        using var game = StartWithLadder(Enum.Parse<SystemLanguage>(language));
        var steps = Steps(game);
        game.Shoot($"ladder_{language}");
        // Only buttons that are live count; steps whose button is hidden have no price to fit.
        var prices = steps.Where(step => step.GetProposalButton.Object.IsLive).Select(step => step.GetProposalButtonPriceText).ToList();
        Assert.Contains(prices, price => price.Value == game.Get<L10n>().Localize("ladder_free"));
        Assert.All(prices, price =>
        {
            // Measures the laid-out lines rather than the text's own frame, which could be wider
            // or narrower than the words. Only the left and right edges are compared.
            var (room, lines) = (price.Object.FindInParents<Button>()!.Frame.ScreenRect(), price.Frame.ScreenRect(price.LinesRect));
            // A fitted size equal to the theme's means that the text was not shrunk, so a long
            // translation cannot pass by becoming smaller than its neighbours.
            Assert.True(price.FittedFontSize == Theme.Number.Size && lines.X >= room.X && lines.Right <= room.Right,
                $"\"{price.Value}\" at {price.FittedFontSize} and {lines}, in a button at {room}");
        });
    }

    /// <summary>
    /// Builds a save in which the ladder is already active. Each id in collectedSteps becomes a
    /// step already given to the player, followed by one blank entry for the step in progress:
    /// three ids give four entries, and null gives just the blank one.
    /// </summary>
    internal static TestGame StartWithLadder(SystemLanguage language, string[]? collectedSteps = null, int level = 36)
    {
        var ladder = new ProposalsLadderSave
        {
            LastActivationDateTime = SavedDate.Write(TestRuntime.StartOfTime),
            IsFreshDeactivation = true,
            LadderProposals =
                [.. (collectedSteps ?? []).Select(id => new LadderProposalSave { ProposalId = id, IsGivenToPlayer = true }), new()],
        };
        var purchases = new PurchasesSaveModel
        {
            BundlesSaves = [Running("starter_bundle")],
            ProposalsLaddersSave = new() { ProposalsLadders = [ladder] },
        };
        return TestGame.Start(new GameSetup
        {
            At = SortLevel(level),
            Saves = [new GameParametersSave { NoAdsOfferCount = 1 }, purchases],
            Overrides = [ShippedLadder],
            Language = language,
        });
    }

    /// <summary>
    /// Fails the test if no ladder window appears. The 1.5 seconds let the window come to rest
    /// before its buttons are tapped.
    /// </summary>
    internal static List<LadderProposalView> Steps(TestGame game)
    {
        var window = game.Window<ProposalsLadderWindow>();
        game.Advance(1.5f);
        return window.Object.FindAllInChildren<LadderProposalView>();
    }
}
