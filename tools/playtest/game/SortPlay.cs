namespace Zorvat.Tools;

/// <summary>Plays sort levels by tapping the bottles where they are drawn.</summary>
public static class SortPlay
{
    /// <summary>
    /// An override that makes a level of these bottles, each written from the bottom with a digit for a cube and a dot for a free slot.
    /// </summary>
    public static (string Path, string Text) LevelOf(int number, string bottles, bool isHidden = false)
    {
        var level = new LevelContent
        {
            LvlId = $"Level_{number:0000}",
            Lvl = number,
            Gl = [.. bottles.Split(' ')
                .Select(slots => new Glass { Col = [.. slots.Select(slot => slot == '.' ? Glass.EmptySlot : slot - '0')] })],
            Pa = LevelParameters.Unlimited(),
            H = [1, 0],
        };
        level.Parameters.Hidden.IsEnabled = isHidden;
        return TestData.Config("ChangedSortLevels_01", new[] { new LevelsBlock { Levels = [level] } });
    }

    extension(TestRuntime game)
    {
        /// <summary>The level on screen, once its cubes have dropped in.</summary>
        public BlockSortLevel SortLevel
        {
            get
            {
                game.Runtime.MakeCurrent();
                game.StepUntil(
                    () => Scenes.Find<BlockSortLevel>()?.Bottles.TrueForAll(bottle => Tween.Of(bottle).Count == 0) == true,
                    30,
                    "a sort level");
                return Scenes.Find<BlockSortLevel>()!;
            }
        }

        /// <summary>Each bottle's slots from the bottom, -1 for an empty one; the extra bottle is left out while it is locked.</summary>
        public int[][] Position =>
            [.. game.SortLevel.Bottles.Where(bottle => !bottle.IsNotUsedAdditional()).Select(bottle => bottle.ToGlass(0).Col)];

        /// <summary>The bottles as <see cref="LevelOf"/> writes them, with "?" for a cube that lies face down.</summary>
        public string Picture => string.Join(' ', game.SortLevel.Bottles.Where(bottle => !bottle.IsNotUsedAdditional()).Select(bottle =>
            string.Concat(bottle.CubesFromBottom.Select(cube => cube.Hider.CubeHidden ? "?" : $"{cube.Id:x}"))
                .PadRight(bottle.MaxStackSize, '.')));

        public void TapBottle(int index) => game.TapOn(game.SortLevel.Bottles[index].BottleFrame);

        /// <summary>Taps both bottles and waits until the cubes have landed; it fails when none has moved.</summary>
        public void Pour(int from, int to)
        {
            var level = game.SortLevel;
            game.WaitUntilUncovered(from);
            game.TapBottle(from);
            game.TapBottle(to);
            Assert.True(level.IsAnyCubeMoving, $"Nothing was poured from bottle {from} to bottle {to}.");
            game.StepUntil(() => !level.IsAlive() || !level.IsAnyCubeMoving);
        }

        /// <summary>The solver's way from the present position to the win.</summary>
        public List<SortMove> Solution()
        {
            var anyColor = game.SortLevel.Object.Scene!.Container.Resolve<ISortAnyColorSystem>().Active;
            return [.. SortSolver.Solve(new SortPosition(game.Position, anyColor))
                ?? throw new InvalidOperationException("The level cannot be won.")];
        }

        /// <summary>Wins the level on screen, following a tutorial's hand first; the result window is still to come.</summary>
        public void SolveLevel()
        {
            var level = game.SortLevel;
            game.StepUntil(() => game.IsSortLevelUnderWay, 10, "the level to start");
            game.WaitUntilUncovered(0);
            game.Step(2);
            if (Scenes.Find<SecondSortLevelTutorialView>() is { Hand.IsRunning: true }) game.Pour(1, 2);
            if (Scenes.Find<FirstChallengeLevelTutorialView>() is { Hand.IsRunning: true }) game.Pour(1, 0);
            game.Solution().ForEach(move => game.Pour(move.From, move.To));
            Assert.True(level.Completed, "The solver's moves did not win the level.");
        }

        /// <summary>Whether a sort level is there and has its HUD window.</summary>
        public bool IsSortLevelUnderWay =>
            Scenes.Find<BlockSortLevel>() is { Completed: false } && Scenes.Find<IHardLevelIndicatorWindow>() is not null;

        private void WaitUntilUncovered(int bottle) =>
            game.StepUntil(() => UiHitTest.Top(Hands.PlaceOf(game.SortLevel.Bottles[bottle].BottleFrame)) is null, 10, "uncovered bottles");
    }
}
