using System.Collections.Concurrent;

namespace Corvane.Engine;

/// <summary>Collects callbacks from any thread and runs them on the main thread, once a frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Drain()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var job); left--)
            Log.Guard(job, static job => job.Callback(job.State));
    }
}
