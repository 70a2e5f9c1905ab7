/*
 * Plays the skin shop inside a started TestGame, buying and giving items through IShop and
 * checking coins, fired events and saves. The last test needs no game and calls the progress bar's
 * rule directly.
 */
namespace Zorvat.Tests.Skins;

public sealed class ShopTests
{
    [Fact]
    public void A_refused_or_repeated_purchase_takes_nothing_and_gives_nothing()
    {
        using var game = TestGame.Start(SortLevel(40));
        var shop = game.Get<IShop>();
        Assert.False(shop.HasAnyItemToBuy(), "Free bottles and caps must not light the shop button.");
        Assert.False(game.Await(shop.TryBuy("ball_gems")));
        Assert.False(game.Await(shop.TryBuy("ball_default")));
        Assert.False(game.Await(shop.TryBuy("no_such_item")));
        shop.GetItem<IShopItem>("ball_gems")!.Select();

        // Three attempts were refused, but just the one on an item that exists and is not yet
        // owned fires the event. Selecting that item without owning it leaves the default ball in
        // use.
        Assert.Equal([new ShopItemFailedToBuy("ball_gems")], game.Fired<ShopItemFailedToBuy>());
        Assert.Equal((100, "ball_default"), (game.Coins, game.Get<IShopItemSaver>().CurrentBallId));
    }

    [Fact]
    public void The_last_unlocked_bottle_is_bought_first_and_the_tutorial_buys_no_third()
    {
        using var game = TestGame.Start(SortLevel(22));
        var shop = game.Get<IShop>();
        Assert.True(game.Await(shop.TryBuyLastUnlocked(ShopGroup.Bottle)));
        Assert.Equal("bottle_bamboo", shop.TryGetLastBought(ShopGroup.Bottle)?.Id);
        Assert.Equal("bottle_flask", shop.TryGetLastUnlockedToBuy(ShopGroup.Bottle)?.Id);
        Assert.False(game.Await(shop.TryBuyBottleForTutorial()));
    }

    [Fact]
    public void Gifts_follow_the_config_whatever_is_unlocked_until_none_is_left()
    {
        using var game = TestGame.Start(null, TestData.Patch("shop", """{ "RandomizeGiftDrops": false }"""));
        var ids = game.Get<ShopsConfigs>().ShopConfig.Find(ShopGroup.Bottle)!.Items;
        // The first bottle is the default and already owned, so as many calls as there are bottles
        // give the rest in config order and then an empty id.
        Assert.Equal([.. ids[1..], ""], ids.Select(_ => game.Get<IShop>().GiftShopItem(ShopGroup.Bottle)).ToList());
        Assert.Equal(ids.Length - 1, game.Fired<ShopItemBought>().Count);
    }

    [Fact]
    public void A_save_from_before_the_caps_gets_the_default_cap_once()
    {
        using var game = TestGame.Start(new GameSetup { Saves = [new ShopItemSaveData { BoughtItems = ["ball_default"] }] });
        // The second start finds the cap already in the save and must not add it again.
        game.Restart();
        Assert.Equal(["ball_default", "cap_default"], TestData.Saved<ShopItemSaveData>()!.BoughtItems);
    }

    /// <summary>
    /// The furthest of level, unlocked and owned bottle decides. Level 15 alone aims at b2, but
    /// owning b3 leaves no target, and an id missing from the list is passed over.
    /// </summary>
    [Theory]
    [InlineData(15, null, "b1", "b2")]
    [InlineData(25, "b2", "b1", "b3")]
    [InlineData(15, null, "b3", null)]
    [InlineData(5, null, "unlisted", "b1")]
    [InlineData(25, null, null, "b3")]
    [InlineData(31, null, null, null)]
    public void The_bar_aims_at_the_bottle_after_the_last_one_reached(int level, string? unlocked, string? owned, string? target) =>
        Assert.Equal(target, BottleUnlockProgressBar.TargetBottle(new() { ["b1"] = 10, ["b2"] = 20, ["b3"] = 30 }, level, unlocked, owned));
}
