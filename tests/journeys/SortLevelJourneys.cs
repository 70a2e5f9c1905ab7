/*
 * Checks that sort levels from the smallest to the largest fit the screen and can be won, and that
 * bottles have stopped animating when play starts. The first test lays a level out, measures
 * bottles and buttons in screen coordinates, and then lets the solver play it to the completion
 * window. The second restarts a level with tall bottles and looks at it right at the start signal.
 */
namespace Zorvat.Tests.Journeys;

public sealed class SortLevelJourneys
{
    /// <summary>
    /// Free space kept above and below a bottle, in screen units; the check adds it twice to the
    /// height because the rectangle grows around its centre.
    /// </summary>
    private const float Clearance = 30;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(11)]
    [InlineData(16)]
    [InlineData(18)]
    [InlineData(27)]
    [InlineData(28)]
    [InlineData(48)]
    [InlineData(62)]
    [InlineData(68)]
    [InlineData(98)]
    [InlineData(138)]
    [InlineData(188)]
    [InlineData(198, true)]
    public void TheSolversMovesWinLevelsOfEverySize(int level, bool withExtraBottle = false)
    {
        using var game = TestGame.Start(at: SortLevel(level));
        game.Settle(1);
        if (withExtraBottle)
        {
            // Fifteen bottles: the largest level and the extra one.
            game.Tap("add_bottle");
            game.Settle(1);
            Assert.Equal(15, game.Position.Length);
        }

        game.Shoot($"sort_{level:000}{(withExtraBottle ? "_extra" : "")}");
        var buttons = Hands.Pressable().Where(button => button is not AdditionalBottleButton)
            .Select(button => button.Frame.ScreenRect()).ToList();
        var glasses = game.SortLevel.Bottles.Select(bottle => bottle.Bounds.Object.GetBounds())
            .Select(bounds => Rect.Between(Camera.Main.WorldToScreen(bounds.Min), Camera.Main.WorldToScreen(bounds.Max))).ToList();
        Assert.All(glasses, glass =>
        {
            Assert.True(glass is { X: > 0, Right: < Screen.Width, Y: > Theme.BannerHeight });
            // A rectangle overlaps itself, so exactly one match means that no other bottle touches
            // this one.
            Assert.Single(glasses, glass.Overlaps);
            Assert.DoesNotContain(buttons, Rect.Around(glass.Center, glass.Size + new Vector2(0, 2 * Clearance)).Overlaps);
        });

        game.SolveLevel();

        game.StepUntil(() => game.Fired<LevelCompletedWindowOpening>().Count == 1);
        Assert.Single(game.Fired<LevelCompleting>());
    }

    [Fact]
    public void TheTallestBottlesAreFullByTheTimeTheLevelStarts()
    {
        using var game = TestGame.Start(at: SortLevel(62));
        Assert.Equal(6, game.SortLevel.Bottles[0].MaxStackSize);

        // Failing the level brings another start, which can then be observed exactly at its
        // signal. A tween still running on a bottle there would mean that play begins before the
        // bottle is ready.
        game.Fire<LevelFailed>();
        game.WaitForSignal<LevelStarted>();

        Assert.All(Scenes.Find<BlockSortLevel>()!.Bottles, bottle => Assert.Empty(Tween.Of(bottle)));
    }
}
