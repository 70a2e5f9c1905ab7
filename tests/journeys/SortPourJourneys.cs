/*
 * Exercises the pouring rules through taps: what a tap lifts, where cubes may go, how bottles are
 * sealed, and how undo, restart and rebuilding treat the board. Most tests open on a board written
 * as text and compare the resulting picture, where a question mark stands for a hidden cube.
 * Waiting matters here: some tests tap while cubes move on purpose, others call Settle so that the
 * resting state can be judged.
 */
namespace Zorvat.Tests.Journeys;

public sealed class SortPourJourneys
{
    [Theory]
    [InlineData("0111 1... 000.", new[] { 0, 1 }, "0... 1111 000.")]
    [InlineData("0111 001. 0...", new[] { 0, 1 }, "011. 0011 0...")]
    [InlineData("0111 0... 001.", new[] { 0, 1 }, "0111 0... 001.")]
    [InlineData("0111 00.. 10..", new[] { 0, 1, 2 }, "0111 .... 1000")]
    [InlineData("0111 0100 ....", new[] { 0, 1, 2 }, "0111 01.. 00..")]
    [InlineData("0111 0100 ....", new[] { 0, 0, 2 }, "0111 0100 ....")]
    [InlineData("0111 0100 ....", new[] { 2, 0, 3 }, "0111 0100 ....")]
    public void TapsLiftPourAndChangeTheirMind(string opening, int[] taps, string expected)
    {
        // A run of one colour moves together as far as there is room: three 1s go from "0111" onto
        // "1...", but only one fits onto "001.". A bottle that cannot take the lifted cubes is
        // lifted from instead, so taps 0, 1, 2 pour from bottle 1. Index 3 in the last row is the
        // locked extra bottle, which takes nothing.
        using var game = TestGame.Start(at: SortLevel(12), SortPlay.LevelOf(12, opening));
        game.Get<TutorialButtonAvailabilityChecker>().SetAvailability(false);

        Array.ForEach(taps, game.TapBottle);

        Assert.Equal(expected, game.Picture);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void FastTappingLeavesEveryCubeInItsSlotAndEveryPourUndoable(int seed)
    {
        // At most 400 taps cannot use up 1000 undos, so no ad ever interrupts the run. The seed
        // makes a failing sequence repeatable.
        using var game = TestGame.Start(new GameSetup { At = SortLevel(12), Settings = [("StoredUndoCount", 1000)] });
        var (opening, level, random) = (game.Position, game.SortLevel, new Random(seed));
        var undo = game.WaitFor<UndoView>();

        for (var tap = 0; tap < 400; tap++)
        {
            if (random.Next(6) == 0) game.TapOn(undo);
            else game.TapBottle(random.Next(opening.Length));
            // The product runs from 0 to 9 and is 0 in 7 of 16 cases, so many taps follow one
            // another with no step between them.
            game.Step(random.Next(4) * random.Next(4));
        }

        game.Settle();
        var lifted = game.Get<BottleSelection>().SelectedCube;
        // Cubes and slots are paired from the bottom up. A cube still lifted at the end is left
        // out, since it hovers away from its slot.
        Assert.All(level.Bottles.SelectMany(bottle => bottle.CubesFromBottom.Zip(bottle.GapsRoot.Gaps)).Where(slot => slot.First != lifted),
            slot => Assert.InRange(Vector3.Distance(slot.First.Object.Position, slot.Second.Object.Position), 0, 0.001));
        Assert.NotEmpty(game.Fired<UndoUsed>());
        while (game.Get<IUndoSystem>().HavePreviousState())
        {
            game.Tap(undo);
            // An undo tapped while cubes move is ignored, so the next one waits for them to land.
            game.StepUntil(() => !level.IsAnyCubeMoving);
        }

        Assert.Equal(opening, game.Position);
    }

    [Fact]
    public void ACompleteBottleIsSealedOnceAndAnUndoOpensItAgain()
    {
        using var game = TestGame.Start(at: SortLevel(12), SortPlay.LevelOf(12, "0111 1... 0220 022."));
        var bottle = game.SortLevel.Bottles[1];

        game.Pour(0, 1);
        game.Settle();
        Assert.Equal((false, true), (bottle.TakesTaps, bottle.BottleCap.SpriteRenderer.Enabled));

        game.Tap<UndoView>();
        game.Settle();
        Assert.Equal((true, false), (bottle.TakesTaps, bottle.BottleCap.SpriteRenderer.Enabled));

        game.Pour(0, 1);
        game.Settle();
        // After an undo the bottle gets its cap back but goes on taking taps, unlike the first
        // time. The single animation shows that completing it twice does not add a second one.
        Assert.Equal((true, true), (bottle.TakesTaps, bottle.BottleCap.SpriteRenderer.Enabled));
        Assert.Single(bottle.Object.FindAllInChildren<BottleCompletedCubesAnimation>());

        game.TapBottle(1);
        Assert.False(bottle.BottleCap.SpriteRenderer.Enabled);
        game.Settle();
        game.TapOn(bottle.FirstCube());
        Assert.Null(game.Get<BottleSelection>().SelectedCube);
        Assert.Equal(3, game.Get<IStepCountSystem>().StepCount);
    }

    [Fact]
    public void HiddenCubesStayRightThroughPourUndoRestartAndANewBuild()
    {
        using var game = TestGame.Start(at: SortLevel(12), SortPlay.LevelOf(12, "0101 1010 ....", isHidden: true));
        Assert.Equal("???1 ???0 ....", game.Picture);

        game.Pour(0, 2);
        // Lifting the 1 away reveals the 0 beneath it. The undo puts the 1 back, yet that 0 stays
        // known, giving "??01", and a rebuild keeps it so.
        Assert.Equal("??0. ???0 1...", game.Picture);

        game.Tap<UndoView>();
        game.Settle();
        Assert.Equal("??01 ???0 ....", game.Picture);

        Rebuild();
        Assert.Equal("??01 ???0 ....", game.Picture);

        game.Tap<RestartButton>();
        game.Settle();
        Assert.Equal("???1 ???0 ....", game.Picture);

        // A second rebuild proves that the restart also cleared the remembered reveals and not
        // just the cubes on screen.
        Rebuild();
        Assert.Equal("???1 ???0 ....", game.Picture);

        void Rebuild()
        {
            game.Fire<LevelStarting>();
            game.WaitForLevel();
        }
    }

    [Fact]
    public void ARestingLevelIsNotDrawnAgain()
    {
        using var game = TestGame.Start(at: SortLevel(12), SortPlay.LevelOf(12, "0111 1... 0220 022."));
        game.Pour(0, 1);
        game.Settle();

        // The flag is cleared by hand only after everything has settled, so anything that sets it
        // in the next five seconds is needless drawing.
        game.Runtime.NeedsRedraw = false;
        game.Advance(5);

        Assert.False(game.Runtime.NeedsRedraw);
    }

    [Fact]
    public void ATapWhileTheLevelDropsInPoursNothing()
    {
        using var game = TestGame.Start(at: SortLevel(12), SortPlay.LevelOf(12, "000. 0..."));
        game.GoHome();
        game.ChooseAtHome("sort");
        game.WaitForSignal<LevelCreated>();
        game.Step();
        // These two taps would complete "0000" and win if they counted during the drop. The same
        // pour made after the start does win, so the board itself was not at fault.
        game.TapBottle(1);
        game.TapBottle(0);
        game.StepUntil(() => game.State == GameState.LevelStarted);
        game.Advance(1);

        Assert.Equal("000. 0...", game.Picture);
        game.Pour(1, 0);
        game.Window<LevelCompletedWindow>();
    }
}
