/*
 * Tests badges, rolling numbers and buttons by placing each widget in a ServicesRun, moving the
 * clock on with Advance and reading the shown texts, scales or click counts. The animations take
 * time, so a test must advance the clock before it checks their end state. The last test also
 * builds a container and signal bus of its own, to tie a button's click to a chain of commands.
 */
namespace Zorvat.Tests.Services;

public sealed class WidgetTests
{
    [Fact]
    public void ABadgeShowsTheSumOfItsCountersAndHidesAtZero()
    {
        using var run = new ServicesRun();
        var badge = run.Place(new Text(), new NotificationIcon());
        badge.Set("a", 2);
        badge.Set("b", 3);
        // Replaces the 2 under the same key, so the sum is 1 + 3 = 4.
        badge.Set("a", 1);
        Assert.Equal(["4"], run.Texts);

        // Value is one more counter beside the named ones: -4 brings the sum to 4 - 4 = 0, and the
        // later 1 makes it 4 + 1 = 5.
        badge.Value = -4;
        run.Advance(0.3f);
        Assert.Equal(Vector3.Zero, badge.Object.LocalScale);
        badge.Value = 1;
        run.Advance(0.3f);
        Assert.Equal(Vector3.One, badge.Object.LocalScale);
        Assert.Equal(["5"], run.Texts);
    }

    [Fact]
    public void ARollThatIsInterruptedCompletesAndTheNextGoesOnFromItsTarget()
    {
        using var run = new ServicesRun();
        var number = run.Place(new Text(), new AnimatedValue());
        var completions = 0;
        number.AnimationComplete += () => completions++;
        number.Add(100);
        run.Advance(0.2f);
        // Cuts the first roll short, which counts as its completion. The second starts from 100
        // and not from the number on show, so 0.2 seconds later the text lies between 100 and 150.
        number.Add(50);
        run.Advance(0.2f);
        Assert.InRange(int.Parse(run.Texts[0]), 101, 149);
        run.Advance(1);
        Assert.Equal(("150", 2), (run.Texts[0], completions));
    }

    [Fact]
    public void AOneClickButtonTakesAnotherClickOnlyAfterAReset()
    {
        using var run = new ServicesRun();
        var button = run.Place(new Image(), new OneClickButton());
        button.Frame.Size = new Vector2(200);
        var clicks = 0;
        button.Clicked += () => clicks++;
        run.Tap(button);
        run.Tap(button);
        button.ResetButton();
        run.Tap(button);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AButtonTakesNoPressUntilTheChainThatItsClickFiredIsOver()
    {
        using var run = new ServicesRun();
        var (container, bus, steps) = (new DiContainer(), new SignalBus(), new List<string>());
        container.BindInstance(bus);
        // Bound so that each Note receives this same list, next to the text given to it in the
        // chain.
        container.BindInstance(steps);
        container.BindSignalToCommand<Pressed>().To<Note>("start").To<Pause>().To<Note>("end");
        container.CreateEager();
        var button = run.Place(new Image(), new Button());
        button.Frame.Size = new Vector2(200);
        button.Clicked += () => bus.Fire(new Pressed());

        run.TapOn(button);
        run.Advance(0.5f);
        run.TapOn(button);
        // The chain is still in its one-second pause, so the second tap fired nothing; otherwise
        // another start would be listed.
        Assert.Equal(["start"], steps);

        run.Advance(1);
        run.TapOn(button);
        Assert.Equal(["start", "end", "start"], steps);
    }

    private sealed record Pressed;

    private sealed class Note(List<string> steps, string text) : LockableCommand
    {
        public override void Execute() => steps.Add(text);
    }

    private sealed class Pause : Command
    {
        /// <summary>
        /// Awaiting a float waits that many seconds of the run's clock, which holds the chain open
        /// between the two notes.
        /// </summary>
        public override async Task Execute() => await 1f;
    }
}
