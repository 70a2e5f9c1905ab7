/*
 * Plays the shop through its tutorial, purchases for coins and ads, tabs and pages, gifts and the
 * skins put to use. Most tests call Start, which fixes the level and the exact number of coins;
 * those about the way into the shop set up the game themselves. Taps go through the visible
 * buttons and cards, and the outcome is read from the wallet, the saved choice of skins, the fired
 * signals and the level's sprites. Restarts check what a player keeps after quitting.
 */
namespace Zorvat.Tests.Journeys;

public sealed class ShopJourneys
{
    /// <summary>
    /// A random buy takes exactly this sum, and the tutorial's gift of 150 lifts a purse of 100 to
    /// it.
    /// </summary>
    internal const int Price = 250;
    private const int TutorialLevel = 7;

    [Fact]
    public void The_tutorial_leads_to_the_coin_button_once_and_leaves_it_working()
    {
        using var game = Start(TutorialLevel, coins: 100, ("ShopTutorialShown", false), ("shop_tab", ShopGroup.Bottle));
        var hint = game.Window<ShopTutorialWindow>();
        game.Advance(1);
        game.Shoot("shop-tutorial-hint");
        game.Tap(hint.OpenShopButton);
        game.Advance(2.5f);
        game.Shoot("shop-tutorial-coins");
        // While the tutorial points at the coin button, nothing else on the screen may take a
        // press.
        Assert.Equal(["shop_coins"], Hands.Pressable().Select(button => button.Object.Name));

        game.Tap("shop_coins");
        game.Advance(0.5f);
        Assert.Equal(Price, game.Coins);
        Assert.False(game.IsAdShowing);
        Assert.Equal([new ShopTutorialEnded(true)], game.Fired<ShopTutorialEnded>());

        // The tutorial's gift came without an ad. The next tap on the same button has to go the
        // ordinary way, through an ad that pays 50.
        game.Tap("shop_coins");
        game.WatchAd();
        game.StepUntil(() => game.Coins == Price + 50);
        game.Tap("close");
        game.Settle();
        // One move of the solution shows that the level takes input again once the shop is closed.
        game.Pour(game.Solution()[0].From, game.Solution()[0].To);
        game.Restart();
        Assert.Empty(game.Fired<ShopTutorialStarted>());
    }

    [Fact]
    public void The_shop_is_shut_before_the_tutorial_and_quitting_during_it_ends_it()
    {
        using var game = TestGame.Start(new GameSetup { At = SortLevel(TutorialLevel - 1), AsShipped = true });
        var coins = game.Coins;
        // The signal enables buttons in general, yet the shop's must stay shut one level before
        // the tutorial.
        game.Fire<EnableButtons>();
        Assert.False(game.WaitFor<AnimatedOpenShopButton>().Button.Interactable);
        game.SolveLevel();
        game.Tap("continue");
        game.Window<ShopTutorialWindow>();
        game.Advance(3);
        Assert.IsType<ShopTutorialWindow>(Assert.Single(game.Windows, window => window is TutorialView || window.ShowBack));
        Assert.Equal(coins, game.Coins);

        // The tutorial had already begun when the game was quit, so it is not offered again, but
        // the shop stays open to the player.
        game.Restart();
        Assert.Empty(game.Fired<ShopTutorialStarted>());
        game.OpenShop();
        game.Tap("close");
    }

    /// <summary>
    /// On the result and at home the tutorial has not begun yet, so it comes back after the
    /// restart. In the shop it was under way, so quitting there gives it up. The "result" row has
    /// no case in the switch, as it quits right at the gift box.
    /// </summary>
    [Theory]
    [InlineData("result", true)]
    [InlineData("home", true)]
    [InlineData("shop", false)]
    public void Only_a_tutorial_begun_and_left_by_quitting_is_given_up(string quitsAt, bool comesBack)
    {
        var piecesInTheStageBox = TestData.Config("giftbox_system", """{ "StageGoalGiftChances": { "JigsawPuzzle": 1 } }""");
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(TutorialLevel - 1),
            Saves = [new SortStageProgressSave { CurrentGoal = TutorialLevel, StagesStep = 5 }],
            Settings = [("ShopTutorialShown", false)],
            Overrides = [piecesInTheStageBox],
        });
        game.SolveLevel();
        game.Window<GiftBoxWindow>();
        switch (quitsAt)
        {
            case "home":
                // The gallery's way from the box leaves the next level unstarted until the player comes back.
                game.Advance(6);
                game.Tap("gift_open");
                game.Advance(3.5f);
                game.Tap("gift_to_gallery");
                game.WaitForSignal<JigsawPuzzlesSpawned>();
                game.Tap("home");
                game.Window<HomeWindow>();
                break;
            case "shop":
                game.PassResult();
                game.Tap(game.Window<ShopTutorialWindow>().OpenShopButton);
                game.Window<ShopWindow>();
                break;
        }

        Assert.Equal(TutorialLevel, game.Levels.CurrentLevelNumber);
        game.Restart();
        Assert.Equal(comesBack, game.IsOpen<ShopTutorialWindow>());
        if (!comesBack) return;

        var coins = game.Coins;
        game.Tap(game.Window<ShopTutorialWindow>().OpenShopButton);
        game.Advance(2.5f);
        game.Tap("shop_coins");
        Assert.Equal(coins + 150, game.Coins);
        Assert.Equal([new ShopTutorialEnded(true)], game.Fired<ShopTutorialEnded>());
    }

    [Fact]
    public void A_random_buy_spends_the_price_reveals_the_skin_changes_the_level_and_survives_a_restart()
    {
        using var game = Start(coins: Price);
        game.OpenShop();
        game.Shoot("shop-balls");
        game.Tap("shop_random");
        var id = Assert.Single(game.Fired<OpenClaimWindow>()).Id;
        // The price is taken at the tap, before the prize is revealed or claimed.
        Assert.Equal(0, game.Coins);
        game.Advance(0.9f);
        game.Shoot("shop-claim-secret");
        // For about the first second the prize stays hidden and no button that dips can be
        // pressed, so it cannot be claimed unseen.
        Assert.DoesNotContain(Hands.Pressable(), button => button.Dips);
        game.Advance(1.1f);
        game.Shoot("shop-claim");
        game.Tap("shop_claim");
        Assert.Contains(id, game.ShopPage);
        AssertLevelWears(id);

        game.Tap("shop_random");
        game.Window<NotEnoughCoinsWindow>();
        game.Advance(0.5f);
        game.Shoot("shop-not-enough");
        Assert.Single(game.Fired<ShopItemBought>());

        game.Restart();
        AssertLevelWears(id);

        // The first five characters, "ball_", are cut from the id to get the folder, so
        // "ball_neon" is looked for under "Balls/neon/". A renderer without a sprite compares as
        // null and does not match.
        void AssertLevelWears(string skin) => Assert.Contains(
            game.SortLevel.Object.FindAllInChildren<SpriteRenderer>(), cube => cube.Sprite?.Path.Contains($"Balls/{skin[5..]}/") == true);
    }

    [Fact]
    public void A_bottle_unlocks_at_its_level_and_is_claimed_for_an_ad_like_a_cap()
    {
        using var game = Start(level: 11);
        game.OpenShop();
        game.ChooseTab(ShopGroup.Bottle);
        Assert.Contains("Level 12", game.Texts);
        Assert.DoesNotContain(Hands.Pressable(), button => button.Object.Name is "shop_get" or "shop_random" or "shop_coins");
        game.Tap("close");
        game.SolveLevel();
        game.Tap("continue");
        game.WaitForSignal<LevelStarted>();

        game.OpenShop();
        game.Shoot("shop-bottles");
        game.Tap("shop_get");
        game.CloseAdEarly();
        game.Tap("shop_get");
        // The ad closed early bought nothing, and the second tap alone has not either. Only the
        // watched ad below completes the purchase.
        Assert.Empty(game.Fired<ShopItemBought>());
        game.WatchAd();
        game.Tap("shop_claim");
        Assert.Equal("bottle_flask", game.Get<IShopItemSaver>().CurrentBottleId);

        game.ChooseTab(ShopGroup.BottleCap);
        game.Shoot("shop-caps");
        game.Tap(game.ShopCard("cap_gem").Object.FindInChildren<BottleCapLockView>()!.BuyButton);
        game.WatchAd();
        game.Tap("shop_claim");
        Assert.Equal("cap_gem", game.Get<IShopItemSaver>().CurrentBottleCapId);
        // A cap that is already owned is put on by a tap on its card, with no ad or claim window.
        game.Tap(game.ShopCard("cap_default"));
        Assert.Equal("cap_default", game.Get<IShopItemSaver>().CurrentBottleCapId);
    }

    [Fact]
    public void After_a_level_the_way_to_the_next_bottle_gives_place_to_the_way_to_the_next_challenge()
    {
        using var game = TestGame.Start(SortLevel(13), LimitPlay.Shipped("challenges_levels"));
        game.SolveLevel();
        game.StepUntil(() => game.Texts.Contains("14/22"));
        game.Advance(0.7f);
        game.Shoot("shop-bottle-progress");
        // The two counts differ after the same win: 14/22 on the way to the bottle and then 13/17
        // on the way to the challenge. The second has to appear within five seconds and replace
        // the first.
        game.StepUntil(() => game.Texts.Contains("13/17"), 5);
        Assert.DoesNotContain("14/22", game.Texts);
    }

    [Fact]
    public void A_stale_tab_and_page_still_open_and_a_drag_from_a_card_turns_the_page_without_a_click()
    {
        using var game = Start(9, 0, ("shop_tab", ShopGroup.Boosters), ("lastPageBall", 7));
        game.OpenShop();
        game.Shoot("shop-last-page");
        // Neither saved value fits: the tab is not shown and the page is too high. The shop falls
        // back to the balls and their last page, which holds three cards.
        Assert.Equal(["ball_flowers", "ball_buttons", "ball_neon"], game.ShopPage);

        var place = Hands.PlaceOf(game.ShopCard("ball_buttons"));
        game.Drag(place, place - new Vector2(130, 0));
        // A drag to the left has no further page to go to, so the three cards stay. A drag to the
        // right brings the page before, with nine.
        Assert.Equal(3, game.ShopPage.Count);
        game.Drag(place, place + new Vector2(130, 0));
        Assert.Equal(9, game.ShopPage.Count);
        // Both drags begin on a locked card, so a drag taken for a click would have fired this
        // signal.
        Assert.Empty(game.Fired<ShowLockedItemSelectionTutorial>());
    }

    [Fact]
    public void A_shop_opened_before_the_level_starts_covers_its_title()
    {
        using var game = Start();
        // The title window is closed so that the level's start has to open it anew while the shop
        // is already up. The lower sibling index then puts it behind the shop.
        game.Get<UiBuilder>().Find<SortProgressWindow>()!.Close();
        game.OpenShop();
        game.Fire<LevelStarted>();
        game.Settle();
        Assert.True(game.Window<SortProgressWindow>().Object.SiblingIndex < game.Window<ShopWindow>().Object.SiblingIndex);
    }

    [Fact]
    public void A_locked_card_hints_at_the_random_button_once_a_minute_and_a_tab_takes_the_hint_away()
    {
        using var game = Start();
        game.OpenShop();
        Assert.True(TapShowsHand("ball_gems"));
        game.Shoot("shop-random-hint");
        game.ChooseTab(ShopGroup.Background);
        game.Shoot("shop-backgrounds");
        // The minute's pause counts for the whole shop, so a locked card in another tab shows no
        // hand until 60 seconds have gone by.
        Assert.False(TapShowsHand("background_ocean"));
        game.Advance(60);
        Assert.True(TapShowsHand("background_ocean"));
        Assert.Empty(game.Fired<ShopItemSelected>());

        bool TapShowsHand(string id)
        {
            game.Tap(game.ShopCard(id));
            game.Advance(0.5f);
            return Scenes.Find<ClickingHandAnimation>() is not null;
        }
    }

    [Fact]
    public void Coins_for_an_ad_cool_down_even_while_the_shop_is_closed()
    {
        using var game = Start();
        game.OpenShop();
        game.Tap("shop_coins");
        game.WatchAd();
        game.StepUntil(() => game.Texts.Contains("3:00"));
        Assert.Equal(new CurrencyCollected("ShopRw", 50, 50), Assert.Single(game.Fired<CurrencyCollected>()));

        game.Tap("close");
        game.Advance(110);
        game.OpenShop();
        // Of the 180 seconds, 110 pass with the shop closed, which leaves about 70. The counter
        // therefore reaches 1:05 within the ten seconds allowed, and 66 more seconds end the wait.
        game.StepUntil(() => game.Texts.Contains("1:05"), 10);
        game.Shoot("shop-cooldown");
        Assert.False(Scenes.Find<CoinButton>()!.Button.Interactable);
        game.Advance(66);
        Assert.True(Scenes.Find<CoinButton>()!.Button.Interactable);
    }

    [Fact]
    public void Two_gifts_share_one_claim_window_with_one_card_and_the_last_is_put_to_use_when_it_closes()
    {
        using var game = Start();
        var (gifts, saver) = (game.Get<ShopGiftsProvider>(), game.Get<IShopItemSaver>());
        foreach (var gift in new[] { GiftType.BallSkin, GiftType.BgSkin })
        {
            game.Fire(new ClaimGift(gift, 1));
            game.Fire(new OpenClaimWindow(gifts.LastGiftedItemId, gifts.LastGiftedShopGroup));
            game.Advance(0.5f);
        }

        Assert.Single(Assert.Single(game.Windows.OfType<ClaimShopItemWindow>()).ShopItemHolder.Children);
        // The gifts are owned but not yet worn. Closing the window puts on only the last one, the
        // background, so the ball stays at its default.
        Assert.Equal("background_default", saver.CurrentBackgroundId);
        game.Tap("shop_claim");
        Assert.Equal(("ball_default", gifts.LastGiftedItemId), (saver.CurrentBallId, saver.CurrentBackgroundId));
    }

    [Fact]
    public void Every_skin_on_sale_has_its_icon_and_dresses_a_full_level()
    {
        using var game = Start(level: 188);
        var (shop, icons) = (game.Get<IShop>(), game.Get<ShopIconSettings>());
        var groups = game.Get<ShopsConfigs>().ShopConfig.Groups.Where(group => group.IsVisibleInGroupsList).ToList();
        // The tabs are taken by position: balls, bottles, caps, backgrounds. Each list on sale
        // must match its settings in content and in order, so a skin added in one place only fails
        // here.
        Assert.Equal(groups[1].Items, game.Get<ZorvatConfigs>().GiftBoxBottleLevelsConfig.BottleSkinLevels.Keys);
        Assert.Equal(groups[0].Items, game.Get<SortBallsSettings>().BallGroups.Select(skin => skin.Group));
        Assert.Equal(groups[1].Items, game.Get<SortBottleFramesSettings>().BottleFrames.Select(skin => skin.Id));
        Assert.Equal(groups[2].Items, game.Get<SortBottleCapsSettings>().BottleCaps.Select(skin => skin.Group));
        Assert.Equal(groups[3].Items, game.Get<BackgroundSettings>().Backgrounds.Select(skin => skin.Id));

        // The condition is asked again before each pour, so it sees the position as it stands.
        // Pouring stops once a bottle holds one kind only; the test on the first slot rules out
        // empty bottles, whose slots are all alike too.
        foreach (var move in game.Solution().TakeWhile(_ => !game.Position.Any(slots => slots[0] >= 0 && slots.Distinct().Count() == 1)))
            game.Pour(move.From, move.To);
        // The largest group sets the number of looks, and shorter ones start over by the
        // remainder. In a group of 4, look 5 takes the item at index 1.
        for (var look = 0; look < groups.Max(group => group.Items.Length); look++)
        {
            foreach (var item in groups.Select(group => shop.GetItem<IShopItem>(group.Items[look % group.Items.Length])!))
            {
                Assert.NotSame(icons.DefaultSprite, icons.GetActiveSpriteFor(item.Group, item.Id));
                item.GiveToPlayer();
                item.Select();
            }

            game.Settle();
            game.Shoot($"skins-{look:00}");
        }
    }

    /// <summary>
    /// The game starts with coins of its own, so the purse is emptied first and then filled to
    /// exactly the sum asked for. The caller owns the game and has to dispose of it.
    /// </summary>
    internal static TestGame Start(int level = 9, int coins = 0, params (string Key, object Value)[] settings)
    {
        var game = TestGame.Start(new GameSetup { At = SortLevel(level), Settings = settings });
        game.Get<IWallet>().TrySpend(game.Coins.Of<Coin>(), "Test");
        game.Get<IWallet>().Add(coins.Of<Coin>(), "Test");
        return game;
    }
}
