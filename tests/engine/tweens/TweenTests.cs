/*
 * Drives tweens and sequences frame by frame on a test runtime and checks where the box ends up
 * and which callbacks ran, in which order. The tests share one shape: build motions with Slide,
 * which moves the box along X, and Call, which writes a name into the shared list, then advance
 * the run and compare. Time passes only when a test asks for it, so changes made between two
 * advances fall at a known moment. xUnit builds a new instance for each case, so no motion or
 * recorded name carries over.
 */
namespace Zorvat.Tests.Motion;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in text order, so the runtime has to stand above the box that is
    /// spawned while it is active.
    /// </summary>
    private readonly TestRuntime run = new();
    private readonly SceneObject box = new SceneObject().Spawn();
    private readonly List<string> calls = [];

    private float X => box.LocalPosition.X;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Reads_its_start_after_the_delay_and_ends_on_the_exact_frame()
    {
        // The second OnComplete replaces the first, so "replaced" is not recorded, while Then adds
        // its callback after whichever one is set.
        var tween = Slide(10, 0.2f).Relative().Delayed(0.5f).OnStart(Call("start")).OnKill(Call("kill"))
            .OnComplete(Call("replaced")).Then(Call("added")).OnComplete(Call("complete"));
        run.Advance(0.4f);
        // Moved while the 0.5 s delay still runs, so the relative slide starts from 100. At 0.6 s
        // it is halfway through its 0.2 s, hence 105.
        box.LocalPosition = new(100, 0, 0);
        run.Advance(0.2f);
        Assert.Equal(105, X, 2);
        run.Advance(0.1f);
        Assert.Equal((110, false), (X, tween.IsActive));
        Assert.Equal(["start", "complete", "added", "kill"], calls);
    }

    /// <summary>
    /// At 1.25 s the second pass is a quarter done: Restart gives 2.5, Yoyo runs backwards and
    /// gives 7.5. Two Yoyo passes end where they began, at 0, and 4.25 s falls in the fifth pass,
    /// which runs forwards again.
    /// </summary>
    [Theory]
    [InlineData(LoopStyle.Restart, 2, 1.25f, 2.5f)]
    [InlineData(LoopStyle.Restart, 2, 3, 10)]
    [InlineData(LoopStyle.Yoyo, 2, 1.25f, 7.5f)]
    [InlineData(LoopStyle.Yoyo, 2, 3, 0)]
    [InlineData(LoopStyle.Yoyo, Tween.Forever, 4.25f, 2.5f)]
    public void A_tween_and_a_sequence_loop_alike(LoopStyle style, int loops, float seconds, float expected)
    {
        var alone = 0f;
        Tween.Value(0f, 10f, 1, value => alone = value).Eased(Ease.Linear).Looped(loops, style);
        // The second slide starts from the 5 that the first one reached, so together they cover 0
        // to 10 in one second, just as the lone tween does.
        Tween.Sequence().Append(Slide(5, 0.5f)).Append(Slide(10, 0.5f)).Looped(loops, style);
        run.Advance(seconds);
        Assert.Equal(expected, alone, 2);
        Assert.Equal(expected, X, 2);
    }

    [Fact]
    public void A_sequence_lays_out_joined_inserted_nested_and_speed_based_steps()
    {
        // The speed-based slide covers 10 units at 10 per second and takes 1 s, with the 0.5 s
        // inner sequence beside it. The slide back adds 1 s of delay and 1 s of motion, making 3.
        // At 2.5 s it is halfway from 10 to 0.
        var inner = Tween.Sequence().AppendInterval(0.5f).AppendCallback(Call("inner"));
        var sequence = Tween.Sequence().Append(Slide(10, 10).SpeedBased().OnComplete(Call("slid"))).Join(inner)
            .Append(Slide(0, 1).Delayed(1)).InsertCallback(0.25f, Call("inserted")).OnComplete(Call("done"));
        Assert.Equal(3, sequence.Duration);
        run.Advance(2.5f);
        Assert.Equal(5, X, 2);
        Assert.True(sequence.IsPlaying);
        // Complete jumps to the end, and callbacks that already ran are not run again: each name
        // is recorded once.
        sequence.Complete();
        Assert.Equal(0, X);
        Assert.Equal(["inserted", "inner", "slid", "done"], calls);
    }

    [Fact]
    public void A_long_frame_runs_the_callbacks_of_every_loop_and_an_empty_sequence_completes()
    {
        Tween.Sequence().AppendCallback(Call("a")).AppendInterval(0.05f).AppendCallback(Call("b")).Looped(3);
        Tween.Sequence().OnComplete(Call("empty"));
        Assert.Empty(calls);
        // One frame of 0.2 s is longer than the three loops of 0.05 s together, so the callbacks
        // of skipped loops must be caught up in order. The empty sequence also waits for a frame
        // rather than completing when it is built.
        run.Skip(TimeSpan.FromSeconds(0.2));
        Assert.Equal(["a", "b", "a", "b", "a", "b", "empty"], calls);
    }

    [Fact]
    public void A_callback_may_kill_complete_or_restart_its_own_sequence()
    {
        TweenSequence killed = Tween.Sequence(), completed = Tween.Sequence(), restarted = Tween.Sequence();
        killed.AppendCallback(() => killed.Kill()).AppendCallback(Call("never")).OnComplete(Call("never"));
        // Completing from inside the first callback carries the slide to 10 and runs OnComplete a
        // single time.
        completed.AppendCallback(completed.Complete).Append(Slide(10, 5)).OnComplete(Call("once"));
        // A restart from OnComplete plays again on the next frame and not within the same one;
        // otherwise this would loop without end. Two steps therefore give two entries.
        restarted.AppendCallback(Call("again")).OnComplete(restarted.Restart);
        run.Step(2);
        Assert.Equal(["once", "again", "again"], calls);
        Assert.Equal(10, X);
    }

    [Fact]
    public void Destroying_what_it_moves_or_is_tied_to_ends_it_quietly_and_releases_waiters()
    {
        var other = new SceneObject().Spawn();
        var waiting = Slide(10, 1).OnComplete(Call("never")).AsTask();
        Tween.Sequence().AppendInterval(0.5f).Append(Slide(1, 0.1f)).AppendCallback(Call("never"));
        Tween.Delay(0.5f, Call("never")).TiedTo(box);
        // Only the first step loses its target here. The sequence goes on with the other object
        // and completes, unlike the one above, whose sole moving step belongs to the destroyed
        // box.
        Tween.Sequence().Append(Slide(1, 0.5f)).Append(other.TweenScale(2, 0.1f)).OnComplete(Call("survivor"));
        run.Step();
        box.Destroy();
        run.Advance(1);
        // A waiter is released with false when the tween ends without completing.
        Assert.False(run.Await(waiting));
        Assert.Equal(["survivor"], calls);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_a_failing_property_ends_only_its_tween()
    {
        Tween.Value(0f, 1f, 1, _ => throw new InvalidOperationException());
        var sequence = Tween.Sequence().AppendCallback(() => throw new InvalidOperationException()).Append(Slide(10, 0.1f));
        // The throwing callback costs one log entry, but its sequence still reaches 10 and reports
        // completion. The other entry comes from the value tween.
        Assert.True(run.Await(sequence.AsTask()));
        Assert.Equal((2, 10), (run.TakeErrors().Count, X));
    }

    [Fact]
    public void Slow_motions_move_on_together_at_their_steps_and_end_on_time()
    {
        var turning = new SceneObject().Spawn();
        turning.Add(new Spinner { DegreesPerSecond = 36, StepsPerSecond = 10 });
        Slide(9.5f, 0.95f).Stepped(10).OnComplete(Call("complete"));
        var start = Time.Real;
        var frames = new List<(double Real, float X, float Turn)>();
        for (var frame = 0; frame < 72; frame++)
        {
            run.Step();
            frames.Add((Time.Real - start, X, turning.LocalRotation.Z));
        }

        // Each step shows where the motion is by then, on the same frames for all, ten times a second; the end is on time.
        int Step(int frame) => (int)(frames[frame].Real * 10 + 1e-4);
        var steps = Enumerable.Range(1, 71).Where(frame => Step(frame) > Step(frame - 1));
        var moves = Enumerable.Range(1, 71).Where(frame => frames[frame].X != frames[frame - 1].X).ToList();
        var turns = Enumerable.Range(1, 71).Where(frame => frames[frame].Turn != frames[frame - 1].Turn).ToList();
        var end = frames.FindIndex(frame => frame.Real >= 0.95 - 1e-4);
        // The end at 0.95 s lies between two steps, so the tween must move on that frame too,
        // after the regular steps.
        Assert.Equal([.. steps.Where(frame => frame < end), end], moves);
        Assert.Equal(steps, turns);
        Assert.All(moves, frame => Assert.Equal(10 * frames[frame].Real, frames[frame].X, 3));
        // Adds back 36 degrees for each second passed. If the spinner turns evenly the other way,
        // what remains is the same at each turn.
        float Unturned(int frame) => frames[frame].Turn + 36 * (float)frames[frame].Real;
        Assert.All(turns, frame => Assert.Equal(Unturned(turns[0]), Unturned(frame), 2));
        Assert.Equal(["complete"], calls);
    }

    [Fact]
    public void Only_real_time_tweens_run_while_time_stands_still()
    {
        // With the scale at 0 the slide stays at its start but still counts as tweening, while the
        // delay runs on real time.
        Time.Scale = 0;
        Slide(10, 0.1f);
        Tween.Delay(0.1f, Call("real"));
        Tween.Delay(0.1f, Call("cancelled")).Named("id");
        Tween.WithId("id").Kill();
        run.Advance(1);
        Assert.Equal(["real"], calls);
        Assert.Equal((0, true), (X, box.IsTweening()));
        box.KillTweens(complete: true);
        Assert.Equal((10, false), (X, box.IsTweening()));
    }

    /// <summary>
    /// From 10 to 350 the short way is 20 degrees back, so halfway is 0. With full turns the last
    /// two rows both travel 720 degrees, and halfway is the start plus 360.
    /// </summary>
    [Theory]
    [InlineData(10, 350, false, 0)]
    [InlineData(10, 730, true, 370)]
    [InlineData(730, 730, true, 1090)]
    public void Turns_the_shortest_way_or_through_full_turns(float from, float to, bool fullTurns, float halfway)
    {
        box.LocalRotation = new(0, 0, from);
        box.TweenLocalRotation(new(0, 0, to), 1, fullTurns).Eased(Ease.Linear);
        run.Advance(0.5f);
        Assert.Equal(halfway, box.LocalRotation.Z, 1);
    }

    [Fact]
    public void A_punch_without_vibrato_swings_out_and_comes_back()
    {
        box.PunchScale(0.2f, 1, vibrato: 0).Eased(Ease.Linear);
        run.Advance(0.5f);
        Assert.Equal(1.2f, box.LocalScale.X, 3);
        run.Advance(0.5f);
        Assert.Equal(Vector3.One, box.LocalScale);
    }

    [Fact]
    public void A_player_restarts_without_drifting_and_an_animator_follows_its_parameters()
    {
        var player = box.Add(new TweenPlayer { Animation = () => Slide(10, 1).Relative(), AutoPlay = true });
        player.Completed += Call("done");
        run.Advance(0.5f);
        // Half the relative slide is done by now. The restart has to put the box back at 0 first,
        // or the second run would end at 15 instead of 10.
        player.Restart();
        run.Advance(2);
        Assert.Equal(10, X);
        Assert.Equal(["done"], calls);

        var animator = box.Add(new Animator
        {
            ["On"] = () => Slide(1, 0.1f),
            ["Off"] = () => Slide(-1, 0.1f),
            Transitions = [new("Off", "On", "Toggle"), new("On", "Off", "Toggle")],
        });
        // JumpTo shows the end of the state's animation at once, with no frame in between.
        animator.JumpTo("Off");
        Assert.Equal(-1, X);
        animator.SetTrigger("Toggle");
        run.Advance(0.1f);
        Assert.Equal((1, "On"), (X, animator.State));
    }

    /// <summary>
    /// Linear easing makes the position proportional to the time passed, which the expected numbers
    /// rely on.
    /// </summary>
    private ValueTween<float> Slide(float to, float duration) => box.TweenLocalPositionX(to, duration).Eased(Ease.Linear);

    private Action Call(string name) => () => calls.Add(name);
}
