/*
 * Checks how a signal fired on the bus runs the command chains bound to it. A test declares its
 * chains with Chain, then calls Fire, which creates the eager bindings and sends a Go signal. The
 * small commands below either write into the shared list of steps or wait, lock, cancel or throw,
 * so that the list shows how far each chain came. Waiting steps finish only when the test advances
 * the runtime.
 */
namespace Zorvat.Tests.FrameworkCore;

public sealed class CommandChainTests : IDisposable
{
    private readonly TestRuntime run = new();
    private readonly DiContainer container = new();
    private readonly SignalBus bus = new();
    private readonly List<string> steps = [];

    public CommandChainTests()
    {
        // Note and Echo take the list through their constructors, so it has to be bound before a
        // chain creates them.
        container.BindInstance(bus);
        container.BindInstance(steps);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Chains_start_in_binding_order_and_each_runs_up_to_its_first_wait_or_cancel()
    {
        Chain().To<Note>("a").To<Pause>(1f).To<Note>("e");
        // Firing Next runs its chain on the spot, which puts b before c. The cancel in Refuse ends
        // this chain alone, and the next one still records d.
        Chain().Fire<Next>().To<Note>("c").To<Refuse>().To<Note>("never");
        Chain().To<Note>("d");
        container.BindSignalToCommand<Next>().To<Note>("b");

        Fire();
        Assert.Equal(["a", "b", "c", "d"], steps);

        run.Advance(1.1f);
        Assert.Equal(["a", "b", "c", "d", "e"], steps);
    }

    [Fact]
    public void A_throwing_step_ends_its_own_run_with_two_log_lines()
    {
        Chain().To<Fail>("boom").To<Note>("never");
        Chain().To<Note>("other");

        Fire();

        Assert.Equal(["other"], steps);
        Assert.Equal(
            [
                $"Error occurred while processing command for signal: {typeof(Go)}. See next log for more details",
                "InvalidOperationException: boom",
            ],
            run.TakeErrors().Select(entry => entry.Message));
    }

    [Fact]
    public void A_second_fire_hands_its_signal_to_the_waiting_run()
    {
        Chain().To<Echo>().To<Pause>(1f).To<Echo>();

        Fire("first");
        // The first run is still in its pause and reads its signal anew for the last Echo, so it
        // records "second" as well. Only the Echo before the pause saw "first".
        bus.Fire(new Go("second"));
        run.Advance(1.1f);

        Assert.Equal(["first", "second", "second", "second"], steps);
    }

    [Theory]
    [InlineData(false, new[] { "after" })]
    [InlineData(true, new string[0])]
    public void A_locked_step_holds_its_chain_and_the_unlock_resumes_it_at_once(bool cancels, string[] expected)
    {
        var gate = new Gate();
        Chain().To(gate).To<Note>("after");

        Fire();
        // A cancel given while the step is locked does not release it; it takes effect at the
        // unlock, and "after" is then skipped.
        if (cancels) gate.Cancel();
        run.Step(3);
        Assert.Empty(steps);

        gate.Unlock();
        // A repeated unlock must not run the rest of the chain again.
        gate.Unlock();
        Assert.Equal(expected, steps);
    }

    [Fact]
    public void Joined_steps_all_finish_before_a_cancel_among_them_stops_the_chain()
    {
        var slow = new Sequence().Append<Pause>(1f).Append<Note>("slow");
        // Prepend puts "first" before the group of slow, Refuse and "quick". The cancel does not
        // cut the group short: slow still finishes after its second, and only then does the chain
        // stop.
        Chain().To(new Sequence().Append(slow).Join<Refuse>().Join<Note>("quick").Prepend<Note>("first")).To<Note>("never");

        Fire();
        run.Advance(1.1f);

        Assert.Equal(["first", "quick", "slow"], steps);
    }

    [Fact]
    public void A_group_fails_after_all_have_finished_as_its_earliest_listed_member_did()
    {
        var failsLate = new Sequence().Append<Pause>(1f).Append<Fail>("listed first");
        // The second member throws at once, yet the third is still started and nothing is logged
        // until the slow one has failed too.
        Chain().To(new Parallel().Add(failsLate).Add(new Fail("thrown first")).Add<Note>("started"));

        Fire();
        Assert.Equal(["started"], steps);
        Assert.Empty(run.TakeErrors());

        run.Advance(1.1f);
        // Entry 0 is the general line about the signal; the exception follows it. List order
        // decides which failure is reported, not time.
        Assert.Equal("listed first", run.TakeErrors()[1].Exception!.Message);
    }

    [Fact]
    public void A_command_made_of_steps_passes_the_signal_on_to_them()
    {
        Chain().To<EchoTwice>();

        Fire("hello");

        Assert.Equal(["hello", "hello"], steps);
    }

    private BindSignalCommandToBinder<Go> Chain() => container.BindSignalToCommand<Go>();

    private void Fire(string text = "")
    {
        // Comes before the signal because the chains must be in place when it arrives, so a test
        // declares all its chains before calling this.
        container.CreateEager();
        bus.Fire(new Go(text));
    }

    private sealed record Go(string Text);

    private sealed record Next;

    /// <summary>
    /// The list comes from the container and the text from the argument given to To.
    /// </summary>
    private sealed class Note(List<string> steps, string text) : LockableCommand
    {
        public override void Execute() => steps.Add(text);
    }

    private sealed class Echo(List<string> steps, Go signal) : LockableCommand
    {
        public override void Execute() => steps.Add(signal.Text);
    }

    private sealed class EchoTwice : Sequence
    {
        /// <summary>
        /// The steps are added in the constructor and get the signal of the chain this command runs
        /// in.
        /// </summary>
        public EchoTwice() => Append<Echo>().Append<Echo>();
    }

    private sealed class Gate : LockableCommand
    {
        /// <summary>
        /// Keeps the step open after Execute returns, until the test calls Unlock.
        /// </summary>
        public override void Execute() => Lock();
    }

    private sealed class Refuse : LockableCommand
    {
        public override void Execute() => Cancel();
    }

    private sealed class Pause(float seconds) : Command
    {
        public override async Task Execute() => await seconds;
    }

    private sealed class Fail(string reason) : Command
    {
        /// <summary>
        /// Throws directly instead of returning a failed task, so whoever runs it has to catch
        /// failures at the call itself.
        /// </summary>
        public override Task Execute() => throw new InvalidOperationException(reason);
    }
}
