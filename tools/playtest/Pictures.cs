/*
 * Plays scripted games in three languages, saves a picture at each chosen moment, and copies a few
 * English ones to a second folder. Write makes one subfolder per language and passes the screen
 * methods a callback that shoots the game and stores the file there, so they deal only with play
 * and picture names. WindowPictures fills the same subfolder before its pictures are counted. The
 * copying comes last because it needs the finished English set.
 */
using static Zorvat.Tools.GameSetup;

namespace Zorvat.Tools;

/// <summary>Draws the screens that a player sees most, and every window and scene, in every language; and the README's pictures.</summary>
public static class Pictures
{
    /// <summary>
    /// English has to stay in the list, since the README's pictures are copied from its folder.
    /// </summary>
    private static readonly SystemLanguage[] Languages = [SystemLanguage.English, SystemLanguage.Russian, SystemLanguage.Spanish];

    /// <summary>The README shows these, in English.</summary>
    private static readonly string[] ReadmePictures = ["sort", "home", "figure", "shop"];

    public static void Write(string folder, string readmeFolder)
    {
        foreach (var language in Languages)
        {
            var shots = Directory.CreateDirectory(Path.Combine(folder, language.ToString().ToLowerInvariant())).FullName;
            void Keep(TestGame game, string name) => File.WriteAllBytes(Path.Combine(shots, name + ".png"), game.Shoot(name));

            ShellScreens(language, Keep);
            BlockScreens(language, Keep);
            using (var game = TestGame.Start(new GameSetup { At = SortLevel(30), Language = language }))
            {
                game.OpenShop();
                game.Settle();
                Keep(game, "shop");
            }

            WindowPictures.Write(language, shots);

            Console.WriteLine($"{language}: {Directory.GetFiles(shots, "*.png").Length} pictures in {shots}");
        }

        Directory.CreateDirectory(readmeFolder);
        // Each name must be one that was kept above, or File.Copy throws: "sort" and "home" come
        // from ShellScreens, "figure" from BlockScreens and "shop" from Write.
        foreach (var name in ReadmePictures)
            File.Copy(Path.Combine(folder, "english", name + ".png"), Path.Combine(readmeFolder, name + ".png"), overwrite: true);
        Console.WriteLine($"The README's pictures are in {Path.GetFullPath(readmeFolder)}");
    }

    /// <summary>A level under way, the pause window, home, the gallery and a result.</summary>
    private static void ShellScreens(SystemLanguage language, Action<TestGame, string> keep)
    {
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(30),
            Language = language,
            Overrides = [LimitPlay.Shipped("challenges_levels")],
        });
        game.Settle();
        // The first four pours of a solution leave the level visibly under way but not won.
        game.Solution().Take(4).ToList().ForEach(move => game.Pour(move.From, move.To));
        game.Settle();
        keep(game, "sort");

        game.Tap<PauseButton>();
        game.Settle();
        keep(game, "pause");
        game.Tap("pause_home");
        game.Window<HomeWindow>();
        game.Settle();
        keep(game, "home");

        game.ChooseAtHome("gallery");
        game.WaitForSignal<JigsawPuzzlesSpawned>();
        game.Settle();
        keep(game, "gallery");

        // The signal itself leads out of the gallery, with no button tapped; the home window must
        // be up before the next card is chosen.
        game.Fire<SwitchingToHome>();
        game.Window<HomeWindow>();
        game.Advance(1);
        game.ChooseAtHome("sort");
        game.WaitForLevel();
        game.SolveLevel();
        game.Window<LevelCompletedWindow>();
        game.Advance(1.5f);
        keep(game, "result");
    }

    /// <summary>A figure half assembled and a board with pieces on it.</summary>
    private static void BlockScreens(SystemLanguage language, Action<TestGame, string> keep)
    {
        using var game = TestGame.Start(new GameSetup
        {
            At = BlockHands.BlockLevels(ulvar: 12) with { SortLevel = 30 },
            Language = language,
        });
        game.EnterBlockMode(GameMode.Ulvar);
        var pieces = game.BlockLevel.Figures;
        // Half is rounded down, so 7 pieces place 3. ToList copies them first, so the loop does
        // not walk the level's own list while pieces are being placed.
        pieces.Take(pieces.Count / 2).ToList().ForEach(piece => game.PlacePiece(piece, 0.25f));
        game.Settle();
        keep(game, "figure");

        game.Get<TutorialEndPopUp>().AgreeTutorialEnd();
        game.EnterBlockMode(GameMode.Remsy);
        game.Settle();
        keep(game, "squares");
    }
}
