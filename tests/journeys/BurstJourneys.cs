namespace Zorvat.Tests.Journeys;

/// <summary>A burst of clicks on a button acts once: the button takes no other press until what the first one started is done.</summary>
public sealed class BurstJourneys
{
    [Fact]
    public void A_burst_on_restart_restarts_the_level_once_and_a_later_press_again()
    {
        using var game = TestGame.Start(at: SortLevel(3));
        game.Burst(game.WaitFor<RestartButton>());
        game.Advance(1);
        Assert.Single(game.Fired<LevelRestarted>());
        Assert.Equal(1, game.Levels.SortAttemptsCount);

        // A press after the burst is a press of its own.
        game.Tap(game.WaitFor<RestartButton>());
        game.Advance(1);
        Assert.Equal(2, game.Fired<LevelRestarted>().Count);
    }

    [Fact]
    public void A_burst_on_the_shop_button_opens_one_shop_and_one_on_continue_starts_one_level()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        game.Settle();
        Burst(game, "shop");
        game.Advance(1);
        Assert.Single(game.Fired<ShopOpened>());
        game.Tap("close");
        game.Settle();

        game.SolveLevel();
        game.Window<LevelCompletedWindow>();
        Burst(game, "continue");
        game.WaitForLevel();
        game.Advance(1);
        Assert.Single(game.Fired<LevelCompleted>());
        Assert.Equal(13, game.Levels.CurrentLevelNumber);
    }

    private static void Burst(TestGame game, string name)
    {
        game.StepUntil(() => Hands.Pressable().Exists(button => button.Object.Name == name), 10, name);
        game.Burst(Hands.Pressable().First(button => button.Object.Name == name));
    }
}
