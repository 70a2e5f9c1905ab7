namespace Zorvat.Tools;

/// <summary>Waits for real servers, whose answers take real time and not frames.</summary>
public static class ServerWaits
{
    public static void StepUntilServed(this TestRuntime run, Func<bool> condition) =>
        run.StepUntil(() => condition() || SpinWait.SpinUntil(condition, 1), seconds: 1000, "a real server");

    public static T AwaitServer<T>(this TestRuntime run, Task<T> request)
    {
        run.StepUntilServed(() => request.IsCompleted);
        return run.Await(request);
    }
}
