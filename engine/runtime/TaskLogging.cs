namespace Corvane.Engine;

/// <summary>For tasks that nobody awaits.</summary>
public static class TaskLogging
{
    /// <summary>Lets the task run on by itself and logs its failure.</summary>
    public static async void Forget(this Task task)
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
