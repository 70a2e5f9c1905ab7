namespace Zorvat.Tests.Journeys;

/// <summary>A burst of clicks on a button acts once: the button takes no other press until what the first one started is done.</summary>
public sealed class BurstJourneys
{
    [Fact]
    public void A_burst_on_restart_restarts_the_level_once()
    {
        using var game = TestGame.Start(at: SortLevel(3));
        game.Burst(game.WaitFor<RestartButton>());
        game.Advance(1);
        Assert.Single(game.Fired<LevelRestarted>());
        Assert.Equal(1, game.Levels.SortAttemptsCount);
    }
}
