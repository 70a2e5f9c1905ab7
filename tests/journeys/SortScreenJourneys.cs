/*
 * Covers the screen around a sort level: the way from pause to shop and back, the locking of
 * buttons by signals, and the dressing of bottles in shop skins. Each test starts on level 12,
 * drives windows by taps or fires the signals directly, and then checks that play or the screen is
 * in the expected state.
 */
namespace Zorvat.Tests.Journeys;

public sealed class SortScreenJourneys
{
    [Fact]
    public void ThePauseWindowLeadsToTheShopAndPlayGoesOnAfterIt()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        game.Tap<PauseButton>();
        game.Settle();
        game.Shoot("sort_pause");

        game.Tap<PauseWindowShopButton>();
        game.Window<ShopWindow>();
        game.Settle(1);
        game.Tap("close");

        // Both parts must be false: closing the shop may neither leave the profile window open nor
        // keep the level's clock paused.
        Assert.False(game.IsOpen<ProfileWindow>() || game.Get<LevelTimeProvider>().IsPaused);
        game.SolveLevel();
    }

    [Fact]
    public void ALockOfTheButtonsLeavesTheScreenAsItFoundIt()
    {
        // No banner, which is the ad network's and no button of the game.
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(12),
            Overrides = [SortPlay.LevelOf(12, "0111 1... 0220 022.")],
            Services = """{ "NoAds": true }""",
        });
        game.Pour(0, 1);
        game.Settle();
        var buttons = Names(Hands.Pressable());

        game.Fire<DisableButtons>();
        game.Advance(0.5f);
        // Only the buttons that were pressable before must be gone; others are not ruled out. The
        // later check is stricter and compares whole lists, so unlocking may not switch on a
        // button that was off.
        Assert.Empty(Names(Hands.Pressable()).Intersect(buttons));
        game.Fire<EnableButtons>();
        game.Advance(0.5f);

        Assert.Equal(buttons, Names(Hands.Pressable()));

        // Names are sorted because the order in which buttons are found says nothing about their
        // state.
        static List<string> Names(List<Button> pressable) => [.. pressable.Select(button => button.Object.Name).Order()];
    }

    [Fact]
    public void ChosenSkinsDressTheLiveLevelAndNeedNone()
    {
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(12),
            Overrides = [SortPlay.LevelOf(12, "0111 1... 0220 022.")],
            Saves = [new ShopItemSaveData { BoughtItems = ["bottle_royal", "cap_crown"] }],
        });
        game.Pour(0, 1);
        game.Settle();

        Wear("ball_fruit", "bottle_royal", "cap_crown");
        var bottle = game.SortLevel.Bottles[1];
        game.Shoot("sort_skins");
        Assert.Equal(
            ["Art/Balls/fruit/01", "Art/Bottles/royal", "Art/Caps/crown"],
            new[] { bottle.FirstCube().Renderer, bottle.BottleFrame.SpriteRenderer, bottle.BottleCap.SpriteRenderer }
                .Select(view => view.Sprite!.Path));

        // There is no level to dress at home, so the same signals must simply pass without an
        // error.
        game.GoHome();
        Wear("ball_gems", "bottle_neon", "cap_gem");

        void Wear(string ball, string glass, string cap)
        {
            foreach (var (id, group) in new[] { (ball, ShopGroup.Ball), (glass, ShopGroup.Bottle), (cap, ShopGroup.BottleCap) })
            {
                game.Fire(new ShopItemBought(id, group));
                // Only the ball gets a selection signal. Bottles and caps are expected to change
                // on the purchase signal alone.
                if (group == ShopGroup.Ball) game.Fire(new ShopItemSelected(id, group));
            }
        }
    }
}
