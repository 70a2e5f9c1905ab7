/*
 * Plays scripted scenes on a test game and prints frame times, the cost of waiting screens,
 * allocations and growth over a long session. Frames and Resting share a pattern: start a game
 * from a setup, attach a FrameTimer so that frames are drawn and timed, bring up the wanted
 * screen, then measure. The play scripts run twice on one game, so they must end where they can
 * begin again. RestingLevel counts bytes per frame instead, and LongSitting attaches no timer.
 */
using System.Diagnostics;
using static Zorvat.Tools.GameSetup;

namespace Zorvat.Tools;

/// <summary>Prints how fast and how frugal the game is, measured by playing it on the shipped data.</summary>
public static class Benchmark
{
    private const int LargestSortLevel = 188;

    /// <param name="onlyAtRest">Whether to measure only the screens that wait for the player.</param>
    public static void Run(bool onlyAtRest = false)
    {
        if (onlyAtRest)
        {
            AtRest();
            return;
        }

        Console.WriteLine($"{"Update and draw at 540x960, in ms",-44}{"median",8}{"99%",8}{"longest",8}");
        Frames("largest sort level, pouring", SortLevel(LargestSortLevel), Rest, Pour);
        Frames("figure, dragging", BlockHands.BlockLevels(ulvar: 60), game => game.EnterBlockMode(GameMode.Ulvar), DragPieces);
        Frames("8 by 8 board, dragging", BlockHands.BlockLevels(), game => EnterBoard(game, GameMode.Pallox), DragPieces);
        Frames("9 by 9 board, dragging", BlockHands.BlockLevels(), game => EnterBoard(game, GameMode.Remsy), DragPieces);
        Frames("shop, opening and turning pages", SortLevel(30), Rest, BrowseShop);
        // The empty patch keeps the wheel's config as shipped, which Quiet would otherwise switch
        // off.
        var wheel = new GameSetup { At = SortLevel(12), Overrides = [TestData.Patch("roulette_main_configs", "{}")] };
        Frames("wheel, spinning and paying", wheel, Rest, SpinTheWheel);
        Frames("win, result with confetti, next level", SortLevel(41), Rest, WinAndGoOn);
        Frames("pause, home and back", SortLevel(LargestSortLevel), Rest, GoHomeAndBack);
        Console.WriteLine();
        AtRest();
        Console.WriteLine();
        RestingLevel();
        LongSitting();
    }

    /// <summary>What a screen that waits for the player costs beside a resting level, whose frames are not drawn.</summary>
    private static void AtRest()
    {
        Console.WriteLine($"{"A screen at rest for 10 s at 540x960",-44}{"drawn",8}{"% core",8}");
        Resting("sort level", SortLevel(LargestSortLevel), Rest);
        Resting("home", SortLevel(30), game => game.GoHome());
        var chips = new GameSetup { At = SortLevel(30), Settings = [("StoredChipsCount", 3), (JigsawGalleryTutorial.ShownKey, true)] };
        Resting("gallery, a piece offered", chips, game => EnterScene(game, "gallery"));
        Resting("wheel's window", new GameSetup { At = SortLevel(12), Overrides = [TestData.Patch("roulette_main_configs", "{}")] },
            game => game.Window<RouletteWindow>());
        Resting("Themes", SortLevel(30), game => EnterScene(game, "themes"));
        (ShopGroup, string)[] tabs = [(ShopGroup.Ball, "balls"), (ShopGroup.Bottle, "bottles"), (ShopGroup.BottleCap, "caps"),
            (ShopGroup.Background, "backgrounds")];
        foreach (var (tab, name) in tabs)
            Resting($"the shop over Themes, {name}", SortLevel(30), game => ShopOverThemes(game, tab));
    }

    /// <summary>The shop as Themes opens it, with its rays turning behind it.</summary>
    private static void ShopOverThemes(TestGame game, ShopGroup tab)
    {
        EnterScene(game, "themes");
        game.Advance(1);
        game.Tap("themes_open_shop");
        game.Window<ShopWindow>();
        game.Advance(1);
        game.ChooseTab(tab);
    }

    private static void Frames(string what, LevelSave at, Action<TestGame> enter, Action<TestGame> play) =>
        Frames(what, new GameSetup { At = at }, enter, play);

    private static void Frames(string what, GameSetup setup, Action<TestGame> enter, Action<TestGame> play)
    {
        using var game = TestGame.Start(setup);
        using var timer = new FrameTimer(game);
        enter(game);
        // This run warms up code and caches. Measure clears the times noted so far, so the figures
        // come from the second run, which starts where this one ended.
        play(game);
        var times = timer.Measure(() => play(game));
        // The times are sorted, so an index is a rank: of 200 drawn frames the median is
        // times[100], the 99% figure times[198] and the longest times[199]. The play has to draw
        // at least one frame.
        Console.WriteLine($"  {what,-42}{times[times.Length / 2],8:0.0}{times[times.Length * 99 / 100],8:0.0}{times[^1],8:0.0}");
    }

    private static void Rest(TestGame game) => game.Settle();

    private static void EnterScene(TestGame game, string card)
    {
        game.GoHome();
        game.ChooseAtHome(card);
    }

    /// <summary>Frames drawn, and the share of a core that updating and drawing them takes, over 10 s of a screen that waits.</summary>
    private static void Resting(string what, LevelSave at, Action<TestGame> enter) => Resting(what, new GameSetup { At = at }, enter);

    private static void Resting(string what, GameSetup setup, Action<TestGame> enter)
    {
        using var game = TestGame.Start(setup);
        using var timer = new FrameTimer(game);
        enter(game);
        // The cost of entering the screen stays out of the figures, as these four seconds pass
        // before the watch starts.
        game.Advance(4);
        // Unlike FrameTimer's own times, the watch also covers updates of frames that were not
        // drawn. Half a second of work for 10 s of play gives 0.5 / 10 * 100 = 5.0.
        var watch = Stopwatch.StartNew();
        var drawn = timer.Measure(() => game.Advance(10)).Length;
        Console.WriteLine($"  {what,-42}{drawn,8}{watch.Elapsed.TotalSeconds / 10 * 100,8:0.0}");
    }

    /// <summary>
    /// Solution starts from the present position, so the second run solves again and pours up to 15
    /// further moves. The solver's time is not in the figures, because FrameTimer times just the
    /// step and the drawing.
    /// </summary>
    private static void Pour(TestGame game) => game.Solution().Take(15).ToList().ForEach(move => game.Pour(move.From, move.To));

    private static void EnterBoard(TestGame game, GameMode mode)
    {
        game.Get<TutorialEndPopUp>().AgreeTutorialEnd();
        game.EnterBlockMode(mode);
    }

    private static void DragPieces(TestGame game)
    {
        // The list is read anew before each drag: a piece that was put drops out, one that was not
        // can be dragged again. It ends early when none is left.
        for (var i = 0; i < 9 && game.LoosePieces is [var piece, ..]; i++)
        {
            var target = Screen.Size * new Vector2(0.25f + 0.25f * (i % 3), Chance.Range(0.35f, 0.7f));
            game.Drag(Hands.PlaceOf(piece.Cubes[0]), target, seconds: 1);
            game.Advance(0.6f);
        }
    }

    private static void BrowseShop(TestGame game)
    {
        var shop = game.OpenShop();
        foreach (var direction in new[] { -1, 1 })
        {
            game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(400 * direction, 0));
            game.Advance(0.6f);
        }

        // Searching inside the shop's own objects avoids tapping another window's "close". The
        // shop has to be closed because the second run opens it again.
        game.Tap(shop.Object.SelfAndDescendants().First(node => node.Name == "close"));
        game.Advance(0.6f);
    }

    /// <summary>The first spin of the day is free, the next ones are paid with an ad.</summary>
    private static void SpinTheWheel(TestGame game)
    {
        if (Scenes.Find<RouletteWindow>() is null) game.Tap<OpenRouletteButton>();
        var page = game.Window<RouletteWindow>().MainWindowElements;
        game.Advance(1);
        // Read before the tap, or the coming spin could count itself. The warm-up finds no
        // SpinUsed and spins free; the measured run finds one and so includes the ad.
        var isPaid = game.Fired<SpinUsed>().Count > 0;
        game.Tap(page.SpinButton);
        if (isPaid) game.WatchAd();
        game.Advance(6);
        game.Tap("shop_claim");
        game.Advance(1);
        game.Tap(page.CloseButton);
        game.Advance(0.6f);
    }

    private static void WinAndGoOn(TestGame game)
    {
        game.SolveLevel();
        game.Advance(4);
        game.PassResult();
        game.WaitForLevel();
        game.Advance(1);
    }

    private static void GoHomeAndBack(TestGame game)
    {
        game.GoHome();
        game.ChooseAtHome("sort");
        game.WaitForLevel();
        game.Settle();
    }

    private static void RestingLevel()
    {
        const int Frames = 600;
        using var game = TestGame.Start(SortLevel(LargestSortLevel));
        game.Advance(10);
        using var timer = new FrameTimer(game);
        // Nothing was drawn by the timer until now, so these ten frames take the first drawing out
        // of the count.
        game.Step(10);
        var allocations = new long[Frames];
        for (var i = 0; i < Frames; i++)
        {
            // The counter belongs to this thread, so what pool threads allocate does not show.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            allocations[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        var allocating = allocations.Count(bytes => bytes > 0);
        Console.WriteLine($"A resting level: {allocating} of {Frames} frames allocate, {allocations.Sum()} bytes in all");
    }

    private static void LongSitting()
    {
        using var game = TestGame.Start(BlockHands.BlockLevels() with { SortLevel = 11 });
        var campaigner = new Campaigner(game, new Random(1));
        var watch = Stopwatch.StartNew();
        Console.WriteLine($"{"One sitting",-28}{"objects",10}{"subscriptions",15}{"heap MB",10}");
        for (var levels = 1; levels <= 200; levels++)
        {
            campaigner.WinLevel();
            game.Forget();
            if (levels % 50 == 0) Census(game, $"{levels} levels");
        }

        // Taken before the mode switches, so the elapsed time covers the 200 levels and their
        // censuses.
        var speed = Time.Real / watch.Elapsed.TotalSeconds;
        game.PassResult();
        game.WaitForLevel();
        for (var switches = 1; switches <= 50; switches++)
        {
            // Multiples of ten go to Pallox, so the five censuses see the same mode and can be
            // compared. By the remainder alone, 10, 20 and 30 would give 1, 2 and 0.
            game.EnterBlockMode(switches % 10 == 0 ? GameMode.Pallox : (GameMode)(switches % 3));
            game.Settle();
            game.Forget();
            if (switches % 10 == 0) Census(game, $"{switches} mode switches");
        }

        Console.WriteLine($"Without drawing, the solver included: {speed:0} times real time");
    }

    private static void Census(TestGame game, string when)
    {
        var objects = Scenes.Loaded.Append(Scenes.Kept).Sum(scene => scene.Root.SelfAndDescendants().Count());
        // The forced collection leaves out garbage that merely awaits collection, so a figure that
        // rises from row to row points to memory still held.
        var heap = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        Console.WriteLine($"  {when,-26}{objects,10}{game.Get<SignalBus>().SubscriptionCount,15}{heap,10:0.0}");
    }
}
