namespace Zorvat.Tools;

/// <summary>Takes a journey into the block modes and drags their pieces.</summary>
public static class BlockHands
{
    /// <summary>Past the tutorials of all three modes.</summary>
    public static LevelSave BlockLevels(int ulvar = 2) => new() { SortLevel = 3, UlvarLevel = ulvar, PalloxLevel = 5, RemsyLevel = 6 };

    /// <summary>A board or form by [row from the bottom, column], drawn with "#" for a cube and "/" between its rows.</summary>
    public static T[,] Drawn<T>(string picture, T cube, int size = 0)
    {
        var rows = picture.Split('/').Reverse().ToArray();
        return MatrixExtensions.Build(Math.Max(size, rows.Length), Math.Max(size, rows[0].Length),
            (row, column) => rows.ElementAtOrDefault(row)?.ElementAtOrDefault(column) == '#' ? cube : default!);
    }

    extension(TestGame game)
    {
        public ZorvatLevel BlockLevel => game.Get<ILevelViewProvider<ZorvatLevel>>().Level;

        public List<Figure> Offered => game.Get<BottomRow>().NotPutFigures;

        /// <summary>The pieces that wait to be placed, in whichever block mode is on screen.</summary>
        public List<Figure> LoosePieces => Scenes.Find<ZorvatLevel>() is not { } level ? []
            : (game.Levels.CurrentMode == GameMode.Ulvar ? level.Figures : game.Offered).FindAll(piece => piece.IsAlive() && !piece.IsPut);

        /// <summary>Goes home and taps the mode's card.</summary>
        public void EnterBlockMode(GameMode mode)
        {
            game.Fire<SwitchingToHome>();
            game.Window<HomeWindow>();
            game.Advance(1);
            game.Tap(mode switch { GameMode.Ulvar => "mode_figures", GameMode.Pallox => "mode_classic", _ => "mode_squares" });
            game.WaitForLevel();
            game.Advance(0.4f);
        }

        /// <summary>Presses on a piece and carries it until its middle is over a world x and z, without letting go.</summary>
        public Vector2 Carry(Figure piece, Vector2 to)
        {
            var grip = new Vector2(0, piece.GetBottomCubeZ() - game.Get<AnimationsSettingsData>().YFigureFromFingerOffset);
            var (start, end) = (Hands.PlaceOf(piece.Cubes[0]), Camera.Main.WorldToScreen((to + grip).InWorld()));
            game.Point(PointerPhase.Down, start);
            for (var step = 1; step <= 3; step++) game.Point(PointerPhase.Move, Vector2.Lerp(start, end, step / 3f));
            return end;
        }

        public void DropPiece(Figure piece, Vector2 at, float thenWait = 0.5f)
        {
            game.Point(PointerPhase.Up, game.Carry(piece, at));
            game.Advance(thenWait);
        }

        public void PlacePiece(Figure piece, float thenWait = 0.5f) =>
            game.DropPiece(piece, game.BlockLevel.GatheredState.PositionOf(piece).OnPlane(), thenWait);

        /// <summary>Drags every piece of an Ulvar level to where it belongs.</summary>
        public void AssembleFigure() =>
            game.BlockLevel.Figures.FindAll(piece => !piece.IsPut).ForEach(piece => game.PlacePiece(piece, 0.25f));
    }
}
