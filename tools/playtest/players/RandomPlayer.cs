/*
 * Drives one launched game with weighted random actions, where each action does something and
 * returns a line of text for the history. Play draws an action, lets a few frames pass and then
 * checks logged errors, stocks and cubes; at intervals it also demands that a level can still be
 * won. The dice are shared with the campaigner, so the order of draws decides how a seed plays
 * out: an added or removed draw changes what existing seeds do. Dispose is part of the test, since
 * it fails on errors logged while quitting.
 */
namespace Zorvat.Tools;

/// <summary>Does whatever a restless player and a bad day could do to one device, and checks after each action that the game
/// is whole.</summary>
public sealed class RandomPlayer : IDisposable
{
    private const int ActionsBetweenWins = 400;
    private const int RememberedActions = 30;

    private static readonly string[] Troubles =
    [
        """{ "Offline": true }""", """{ "DelaySeconds": 3 }""", """{ "NoAds": true }""", """{ "AdDisplayFails": true }""",
        """{ "AdLoadError": { "Code": 403, "Message": "blocked" } }""", """{ "PrivateDnsName": "dns.adblock.invalid" }""",
        """{ "InConsentRegion": true }""", """{ "DatabaseFails": true }""", """{ "StoreFault": "FailsToStart" }""",
        """{ "StoreFault": "Disconnects" }""", """{ "StoreFault": "DeclinesPurchases" }""",
    ];

    /// <summary>
    /// Repeats are weights: level 1 fills two of the fifteen places, so it comes up twice as often
    /// as any other.
    /// </summary>
    private static readonly int[] StartingLevels = [1, 1, 4, 9, 15, 16, 19, 22, 29, 30, 40, 63, 120, 303, 499];

    private readonly Random dice;
    private readonly TestGame game;
    private readonly Campaigner campaigner;
    private readonly (int Weight, Func<string> Act)[] actions;
    private readonly Queue<string> history = new();
    /// <summary>
    /// Stays set once trouble was chosen, even after the services are back to normal, so errors
    /// that arrive late are still tolerated.
    /// </summary>
    private bool hasHadTrouble;

    public RandomPlayer(int seed)
    {
        dice = new Random(seed);
        var at = Pick(StartingLevels);
        var levels = dice.Next(2) == 0 ? GameSetup.SortLevel(at) : BlockHands.BlockLevels(ulvar: dice.Next(2, 62)) with { SortLevel = at };
        game = TestGame.Launch(new GameSetup { At = levels, AsShipped = true, Seed = seed });
        campaigner = new Campaigner(game, dice);
        // The weights add up to 1000, so 450 means 45% of the draws and 2 means one in 500.
        actions =
        [
            (220, PressButton), (40, DoubleClick), (450, PlayWell), (140, PlayBadly), (50, TapAnywhere), (40, DragAnywhere),
            (10, Type), (30, Linger), (4, StayAway), (6, Minimise), (2, Restart), (3, ChangeServices), (5, Look),
        ];
    }

    /// <summary>The last actions and the open windows, for the report of a failure.</summary>
    public string Situation =>
        $"{string.Join('\n', history)}\nOpen: {string.Join(", ", game.Windows.Select(window => window.GetType().Name))}; {game.State}";

    public byte[] Picture => game.Shoot("random_play");

    public void Play(int count)
    {
        for (var done = 1; done <= count; done++)
        {
            // The text exists only once the action has returned, so an action that throws is
            // missing from the history, which then ends with the one before it.
            Remember(Draw()());
            // A third of the draws wait at most 2 frames and the others up to 23, so the next
            // action often lands in the middle of an animation.
            game.Step(dice.Next(3) == 0 ? dice.Next(3) : dice.Next(24));
            if (done % ActionsBetweenWins == 0) ProveAWayOn();
            Check();
        }
    }

    /// <summary>
    /// The runtime goes first so that errors logged by its shutdown can still be collected, and the
    /// assertion comes last so that the game is disposed even when it fails.
    /// </summary>
    public void Dispose()
    {
        game.Runtime.Dispose();
        var errors = Errors();
        game.Dispose();
        Assert.True(errors.Count == 0, $"Quitting logged: {errors.FirstOrDefault()}");
    }

    /// <summary>
    /// Clears the service conditions first, so that a trouble chosen earlier is not what blocks the
    /// way. The history entry is written before the attempt, and so appears in the report if
    /// WinLevel gives up.
    /// </summary>
    private void ProveAWayOn()
    {
        Remember("win a level");
        game.Services = "{}";
        campaigner.WinLevel();
    }

    // A service that fails is logged as an error by design; an exception never is.
    private List<LogEntry> Errors() =>
        game.TakeErrors().FindAll(error => !hasHadTrouble || error.Exception is not (null or RemoteConfigException));

    private void Check()
    {
        var errors = Errors();
        // An error with an exception says more than a plain one, so the latest of those is
        // reported, or else the first error.
        Assert.True(errors.Count == 0,
            errors.FindLast(error => error.Exception is not null)?.ToString() ?? errors.FirstOrDefault()?.ToString());
        if (Scenes.Find<BlockSortLevel>() is not { } level) return;

        int[] stocks = [game.Coins, game.Get<IUndoSystem>().UndoCount, game.Get<IAdditionalBottleSystem>().AdditionalBottlesCount,
            game.Get<IColorHintSystem>().FreeHintsCount];
        Assert.True(stocks.All(stock => stock >= 0), $"A balance or stock is negative: {string.Join(' ', stocks)}");
        // Both lists of colours are sorted, so only the amounts count: 1, 1, 2 dealt against 1, 2
        // held fails. The count over the whole scene also finds cubes that are in no bottle's
        // stack. As this can run during a pour, a moving cube must be in exactly one stack too.
        var dealt = level.Initialization.CurrentLevelContent.Gl.SelectMany(glass => glass.Col).Where(color => color >= 0).Order();
        var held = level.Bottles.SelectMany(bottle => bottle.CubesStack).Select(cube => cube.Id).Order().ToList();
        Assert.True(held.SequenceEqual(dealt) && held.Count == Scenes.FindAll<SortCube>(includeInactive: true).Count,
            "Cubes were lost or made.");
    }

    private string PressButton()
    {
        if (Hands.Pressable() is not [_, ..] buttons) return "find nothing to press";
        var button = Pick(buttons);
        game.TapOn(button);
        return $"press {button.Object}";
    }

    /// <summary>
    /// The second tap goes to the same spot rather than the same button, so it hits whatever the
    /// first press has brought up there.
    /// </summary>
    private string DoubleClick()
    {
        var pressed = PressButton();
        game.Step(dice.Next(10));
        game.TapAt(Pointer.Position);
        return pressed + " twice";
    }

    private string PlayWell()
    {
        if (Scenes.Find<BlockSortLevel>() is not null) return campaigner.TryPour() ? "pour" : Wait(20);
        if (Scenes.Find<ZorvatLevel>() is not { } level || game.LoosePieces is not [_, ..] pieces)
            return PressButton();
        var piece = Pick(pieces);
        // A tutorial's target comes first, then the piece's own place in the gathered state. In
        // other modes the place is random, from -4 to 4 on both axes: a share of 0.75 gives (0.75
        // - 0.5) * 8 = 2.
        var place = Scenes.Find<TutorialFiguresController>()?.TargetPosition
            ?? (game.Levels.CurrentMode == GameMode.Ulvar
                ? level.GatheredState.PositionOf(piece).OnPlane()
                : (Anywhere() / Screen.Size - new Vector2(0.5f)) * 8);
        game.DropPiece(piece, place, thenWait: 0);
        return $"drop {piece.Object.Name} at {place}";
    }

    private string PlayBadly()
    {
        if (Scenes.Find<BlockSortLevel>() is { } level)
        {
            var bottle = dice.Next(level.Bottles.Count);
            game.TapOn(level.Bottles[bottle].BottleFrame);
            return $"tap bottle {bottle}";
        }

        if (Scenes.FindAll<Cube>() is not [_, ..] cubes) return TapAnywhere();
        game.Drag(Hands.PlaceOf(Pick(cubes)), Anywhere(), 0.1f);
        return "drag a cube";
    }

    private string TapAnywhere()
    {
        game.TapAt(Anywhere());
        return $"tap {Pointer.Position}";
    }

    private string DragAnywhere()
    {
        var start = Anywhere();
        // Half of the drags are level swipes to the mirrored side: from X = 100 on a width of 1000
        // to X = 900.
        game.Drag(start, dice.Next(2) == 0 ? Anywhere() : start with { X = Screen.Width - start.X }, dice.NextSingle() * 0.4f);
        return $"drag {start} to {Pointer.Position}";
    }

    private string Type()
    {
        if (Scenes.Find<TextField>() is { } field) game.TapOn(field);
        Keyboard.ReportText(Pick(["?", "It froze <b>twice", "a@b.invalid"]));
        return "type";
    }

    private string Linger() => Wait(dice.Next(240));

    private string Wait(int frames)
    {
        game.Step(frames);
        return $"wait {frames} frames";
    }

    private string StayAway()
    {
        var seconds = dice.Next(20, 400);
        // The game keeps running here, unlike in Minimise, in coarse steps of a quarter second: 20
        // s take 80 steps.
        for (var i = 0; i < seconds * 4; i++) game.Runtime.Step(0.25f);
        return $"stay away {seconds} s";
    }

    private string Minimise()
    {
        var time = Absence();
        // The time must pass inside the using statement, while the runtime is still suspended.
        using (game.Runtime.Suspend()) game.Skip(time);
        return $"minimise for {time}";
    }

    private string Restart()
    {
        var time = Absence();
        game.Relaunch(time);
        return $"restart after {time}";
    }

    private string ChangeServices()
    {
        var conditions = dice.Next(2) == 0 ? "{}" : Pick(Troubles);
        game.Services = conditions;
        hasHadTrouble |= conditions != "{}";
        return $"services {conditions}";
    }

    private string Look()
    {
        FrameRenderer.CapturePng(108);
        return "look";
    }

    private TimeSpan Absence() => TimeSpan.FromSeconds(Pick([2, 60, 1000, 30_000, 100_000]));

    private Vector2 Anywhere() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>
    /// The list must not be empty, since index 0 would then be out of range; callers with a found
    /// list check it first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    /// <summary>
    /// Subtracts weights in order until the roll falls below zero: 250 - 220 leaves 30, and 30 - 40
    /// is negative, so DoubleClick is drawn. The roll is below the sum, so a match is certain.
    /// </summary>
    private Func<string> Draw()
    {
        var roll = dice.Next(actions.Sum(action => action.Weight));
        return actions.First(action => (roll -= action.Weight) < 0).Act;
    }

    private void Remember(string action)
    {
        history.Enqueue($"{Time.Frame,7} {action}");
        if (history.Count > RememberedActions) history.Dequeue();
    }
}
