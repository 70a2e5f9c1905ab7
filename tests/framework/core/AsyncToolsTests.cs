/*
 * Checks on which frame and on which thread an awaiting task resumes.
 */
namespace Zorvat.Tests.FrameworkCore;

public sealed class AsyncToolsTests
{
    [Fact]
    public void Zero_seconds_is_the_next_frame_in_queuing_order()
    {
        using var run = new TestRuntime();
        var resumed = new List<string>();

        async Task Twice(string name)
        {
            await 0;
            resumed.Add($"{name}{Time.Frame}");
            await 0;
            resumed.Add($"{name}{Time.Frame}");
        }

        // Both tasks queue up within the same frame, so each frame must resume them in the order
        // a, b.
        run.Await(Task.WhenAll(Twice("a"), Twice("b")));

        Assert.Equal(["a1", "b1", "a2", "b2"], resumed);
    }

    [Fact]
    public void A_task_stays_on_the_pool_across_a_delay_until_it_asks_for_the_main_thread()
    {
        using var run = new TestRuntime();

        static async Task<(bool, bool)> Travel()
        {
            await AsyncTools.ToThreadPool();
            await 0.05f;
            var afterDelay = AsyncTools.IsMainThread();
            await AsyncTools.ToMainThread();
            return (afterDelay, AsyncTools.IsMainThread());
        }

        var travel = Travel();
        // The delay runs down on the pool in real time, but the return to the main thread needs
        // this thread to keep stepping frames. The limit stops a lost task from hanging the test.
        SpinWait.SpinUntil(() =>
        {
            run.Step();
            return travel.IsCompleted;
        }, TimeSpan.FromSeconds(30));

        Assert.Equal((false, true), run.Await(travel));
    }
}
