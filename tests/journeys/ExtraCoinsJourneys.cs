/*
 * Plays won levels through to the offer of extra coins and checks what each answer pays. Win
 * starts a game at the given level with a fixed reward of 25, solves it and returns the game at
 * the completed window, along with the coins held before the win. The tests then take the offer or
 * decline it, and compare totals only once the next level has loaded.
 */
using static Zorvat.Tools.LimitPlay;

namespace Zorvat.Tests.Journeys;

public sealed class ExtraCoinsJourneys
{
    [Fact]
    public void TriplingTwentyFiveCoinsAddsFifty()
    {
        using var game = Win(26, out var coins);
        Assert.Contains("+75", game.Texts);
        game.Shoot("extra-fixed");

        game.Tap<FixedAdditionalLevelRewardButton>();
        game.WatchAd();
        game.WaitForLevel();

        Assert.Equal(coins + 75, game.Coins);
        Assert.Equal([new("Sort", 26, "FixedCoinsMultiplier", "x3", 75, coins + 75)], game.Fired<AdditionalCoinsOfferAccepted>());
    }

    [Fact]
    public void DecliningGoesOnWithThePlainReward()
    {
        using var game = Win(13, out var coins);
        Assert.Contains("+30", game.Texts);

        game.Tap("extra_coins_decline");
        game.WaitForLevel();

        Assert.Equal((14, coins + 25), (game.Levels.CurrentLevelNumber, game.Coins));
    }

    [Fact]
    public void TheBarStopsAtTheClickAndRunsOnAfterAnAbandonedAd()
    {
        using var game = Win(36, out var coins);
        var bar = game.WaitFor<RouletteAdditionalLevelRewardView>();
        game.Shoot("extra-bar");
        game.Tap<RouletteAdditionalLevelRewardButton>();
        game.CloseAdEarly();

        // Both multipliers must come round again, which a bar still stopped at the first click
        // could not do. The tap at 5 then pays 25 × 5 = 125.
        game.StepUntil(() => bar.GetMultiplier() == 2);
        game.StepUntil(() => bar.GetMultiplier() == 5);
        game.Tap<RouletteAdditionalLevelRewardButton>();
        game.WatchAd();
        game.WaitForLevel();

        Assert.Equal(coins + 125, game.Coins);
    }

    internal static TestGame Win(int level, out int coinsBefore)
    {
        CoinSourceConfig[] rewards = [new(CoinSource.LevelCompletion, 25, 25), new(CoinSource.NotEnoughCoins, 50, 50)];
        var game = TestGame.Start(
            SortLevel(level), TinyLevels([level]), Shipped("sort_additional_coins_reward"), TestData.Config("coin_rewards", rewards));
        coinsBefore = game.Coins;
        game.SolveLevel();
        game.Window<LevelCompletedWindow>();
        game.Advance(3);
        return game;
    }
}
