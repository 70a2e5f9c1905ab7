namespace Corvane.Engine;

/// <summary>For tasks that nobody awaits.</summary>
public static class TaskLogging
{
    /// <summary>Lets the task run on by itself and logs its failure.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
