/*
 * Checks that a forgotten, endless await does not block the runtime and that a finished one
 * resumes at once.
 */
namespace Zorvat.Tests.Playtest;

public sealed class FieldRuntimeTests : IDisposable
{
    private readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AnAwaitBegunBeforeTheFirstFrameResumesInlineAndOneThatNeverEndsDoesNotHoldTheTest()
    {
        var answer = new TaskCompletionSource();
        var waiter = WaitFor(answer.Task);
        new TaskCompletionSource().Task.Forget();

        run.Step();
        answer.SetResult();

        // No Step follows SetResult, so the waiter must have resumed within that call.
        Assert.True(waiter.IsCompleted);

        static async Task WaitFor(Task task) => await task;
    }
}
