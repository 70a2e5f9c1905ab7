namespace Zorvat.Tools;

/// <summary>
/// A player who wants to win sort levels and knows no window in particular: it pours while the bottles answer, and
/// otherwise presses whatever looks like the way on, or tries the buttons in front of it.
/// </summary>
public sealed class Campaigner(TestGame game, Random dice)
{
    private const int Patience = 600;

    private static readonly string[] WaysOn = ["continue", "mode_sort", "gift_open", "shop_claim", "play", "close"];
    private static readonly string[] WaysOutOfOtherModes = ["pause_home", "home", "pause"];

    private readonly Queue<SortMove> plan = new();
    private string plannedFor = "";

    private static BlockSortLevel? Level => Scenes.Find<BlockSortLevel>();

    /// <summary>Plays until one more standard sort level is won, and fails when there seems to be no way there.</summary>
    public void WinLevel()
    {
        var seen = game.Signals.Count;
        for (var tries = 0; !game.Signals.Skip(seen).Any(signal => signal is LevelCompleting); tries++)
        {
            Assert.True(tries < Patience, "There is no way on.");
            if (TryPour())
            {
                game.Advance(0.5f);
                continue;
            }

            game.Advance(0.4f);
            if (!TryPour()) PressSomething();
        }
    }

    /// <summary>Deals with whatever comes up at a level's start, until the bottles answer.</summary>
    public void DismissWindows()
    {
        game.Advance(2);
        for (var tries = 0; !TryPour(); tries++)
        {
            Assert.True(tries < Patience, "There is no way on.");
            PressSomething();
            game.Advance(1);
        }
    }

    /// <summary>Taps the two bottles of the solver's next move, and tells whether cubes set off.</summary>
    public bool TryPour()
    {
        if (Level is not { Completed: false, IsAnyCubeMoving: false } level || game.Runtime.IsSuspended) return false;
        if (UiHitTest.Top(Hands.PlaceOf(level.Bottles[0].BottleFrame)) is not null) return false;
        if (Sketch(level) != plannedFor) Plan(level);
        if (plan.TryPeek(out var move) && Pour(level, move.From, move.To))
        {
            plan.Dequeue();
            plannedFor = Sketch(level);
            return true;
        }

        // A tutorial may allow one pour only, and not the solver's.
        var open = level.Bottles.Index().Where(bottle => bottle.Item.Object.FindInChildren<BoxCollider>()?.Enabled == true).ToList();
        return plan.Count > 0 && open.Count > 0 && Pour(level, open[dice.Next(open.Count)].Index, dice.Next(level.Bottles.Count));
    }

    private static int[][] PositionOf(BlockSortLevel level) =>
        [.. level.Bottles.Where(bottle => !bottle.IsNotUsedAdditional()).Select(bottle => bottle.ToGlass(0).Col)];

    private static string Sketch(BlockSortLevel level) => string.Join('/', PositionOf(level).Select(slots => string.Join(' ', slots)));

    private void Plan(BlockSortLevel level)
    {
        plan.Clear();
        plannedFor = Sketch(level);
        foreach (var move in SortSolver.Solve(new SortPosition(PositionOf(level), game.Get<ISortAnyColorSystem>().Active)) ?? [])
            plan.Enqueue(move);
    }

    private bool Pour(BlockSortLevel level, int from, int to)
    {
        var selection = game.Get<BottleSelection>();
        var (source, target) = (level.Bottles[from], level.Bottles[to]);
        if (selection is { SelectedCube: not null, SelectedBottle: { } lifted } && lifted != source) game.TapOn(lifted.BottleFrame);
        if (selection.SelectedCube is null && source.IsAlive()) game.TapOn(source.BottleFrame);
        if (target.IsAlive()) game.TapOn(target.BottleFrame);
        return level.IsAlive() && level.IsAnyCubeMoving;
    }

    private void PressSomething()
    {
        var buttons = Hands.Pressable();
        if (game.Runtime.IsSuspended) buttons.RemoveAll(button => !button.Object.Scene!.IsSystem);
        var wanted = Level is null ? [.. WaysOutOfOtherModes[..1], .. WaysOn, .. WaysOutOfOtherModes[1..]]
            : plan.Count == 0 ? [.. WaysOn, "restart"]
            : WaysOn;
        var obvious = wanted.Select(name => buttons.Find(button => button.Object.Name == name))
            .FirstOrDefault(button => button is not null);
        if (obvious is not null && dice.Next(5) > 0) game.TapOn(obvious);
        else if (buttons.Count > 0 && dice.Next(5) > 0) game.TapOn(buttons[dice.Next(buttons.Count)]);
        else game.TapAt(Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle()));
    }
}
