namespace Injection.Extensions.Commands;

/// <summary>A step that runs at once and, if it locked itself while running, holds its chain until it is unlocked.</summary>
public abstract class LockableCommand : ICommand
{
    private readonly TaskCompletionSource released = new();
    private bool isExecutionLocked;

    public bool IsCanceled { get; private set; }

    public abstract void Execute();

    public void Lock() => isExecutionLocked = true;

    public void Unlock() => released.TrySetResult();

    /// <summary>Stops the chain after this step; a locked step still waits for its unlock.</summary>
    public void Cancel() => IsCanceled = true;

    public Task WaitForRelease() => released.Task;

    async Task ICommand.Execute()
    {
        Execute();
        if (isExecutionLocked) await WaitForRelease();
    }
}
