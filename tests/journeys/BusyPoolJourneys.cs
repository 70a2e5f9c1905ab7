/*
 * Plays a level up to its last pour, holds the thread pool, and checks that the winning pour still
 * gets the level and the step count written to disk.
 */
using Newtonsoft.Json.Linq;

namespace Zorvat.Tests.Journeys;

[Collection(nameof(WholePool))]
public sealed class BusyPoolJourneys
{
    [Fact]
    public void AWinIsOnDiskWhileEveryThreadOfThePoolIsHeld()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        var moves = game.Solution();
        moves[..^1].ForEach(move => game.Pour(move.From, move.To));
        game.Settle();

        // Held only after the earlier pours have settled, so the wait covers the win alone.
        using var pool = new PoolHold(limit: TimeSpan.FromSeconds(30));
        game.Pour(moves[^1].From, moves[^1].To);
        game.Window<LevelCompletedWindow>();

        // Winning level 12 stores 13, the next one.
        Assert.Equal(13, TestData.Saved<LevelSave>().SortLevel);
        const string steps = "local:StoredSortStepCount";
        Assert.Equal(StoredSettings.GetString(steps), (string?)JObject.Parse(File.ReadAllText(game.Folder.File("settings.json")))[steps]);
        Assert.True(pool.Release(), "The pool gave way by its time limit: the game waited for it.");
    }
}
